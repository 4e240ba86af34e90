/*
 * Pictures five themes at four points of a level, one row for each point and one column for each
 * theme. Every picture starts a game of its own, 20 in all, so nothing carries over between them.
 * Show brings the game to the menu, and RunTo plays on from there.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets;

/// <summary>A real level of each theme, from the menu's camera and from the run's.</summary>
public sealed class ThemesSheet : Sheet
{
    static readonly (string Theme, int Level)[] Levels = [("Meadow", 2), ("Desert", 7), ("Snow", 11), ("Jungle", 17), ("Volcano", 22)];

    public override void Fill(Page page)
    {
        page.Columns = Levels.Length;
        foreach (var share in (float[])[0, 0.25f, 0.6f, 0.93f])
        {
            foreach (var (theme, level) in Levels) Show(page, theme, level, share);
        }
    }

    static void Show(Page page, string theme, int level, float share)
    {
        using var game = new Rig(new DesktopServices().Start);
        // The saved level counts from 0, so level 7 is saved as 6.
        Preferences.SetInt(GameManager.CURRENT_LEVEL_KEY, level - 1);
        Preferences.SetInt(IRatingPrompt.AnswerKey, IRatingPrompt.NeverAgain);
        game.RunUntil(() => Gameplay.Existing is { } flow && game.CanClick(flow.upgradeUI.playButton));
        game.Run(1);
        // A share of 0 stays at the menu and keeps its camera.
        if (share > 0) RunTo(game, share);
        page.Screen($"{theme}, level {level}", game.World);
    }

    /// <summary>The things on the track are left to be seen, but cannot be touched.</summary>
    static void RunTo(Rig game, float share)
    {
        var flow = Gameplay.instance;
        // Colliders go off before play is pressed, so the run meets nothing that could stop it on
        // its way.
        flow.levelInstance.Object.AllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        game.Click(flow.upgradeUI.playButton);
        game.RunUntil(() => flow.player.CurrentZevo.walker.NormalizedT >= share, atMostSeconds: 60);
    }
}
