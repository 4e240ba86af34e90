using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery;

/// <summary>A real level to look at: the things on its track are there to be seen, but cannot be touched.</summary>
sealed class ThemeTour : GameRig
{
    public static readonly (string Theme, int Level)[] Levels =
        [("Meadow", 4), ("Desert", 9), ("Snow", 11), ("Jungle", 17), ("Volcano", 22)];

    /// <summary>Waits at the level's menu.</summary>
    public ThemeTour(int level)
    {
        SaveAtLevel(level);
        RunUntil(() => Gameplay.Existing is { } flow && (StartsOnTap || CanClick(flow.upgradeUI.playButton)));
        Run(1);
        Gameplay.instance.levelInstance.Object.AllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
    }

    public void RunTo(float shareOfTrack)
    {
        var flow = Gameplay.instance;
        if (!flow.HasStarted) PressPlay();
        RunUntil(() => flow.player.CurrentZevo.walker.NormalizedT >= shareOfTrack, atMostSeconds: 60);
    }
}
