/*
 * Walks through the debug menu of a running game and pictures its pages, then closes it and films
 * the level behind. Settings are saved before the first frame, and the menu is opened once the
 * level exists.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Framework.DebugMenu;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>Every page of the debug menu over the first level, and the end of each that is longer than the screen.</summary>
sealed class DebugMenuSheet : Sheet
{
    public override void Fill(Page page)
    {
        using var game = new GameRig(host => host with { IsDebug = true });
        Preferences.SetString("DebugABTestUseShortLevels", """{"overridenData":true,"modifiedData":true}""");
        Preferences.SetString("DebugABTestFloatUpgradePriceFormula", """{"overridenData":true,"modifiedData":2.5}""");
        game.RunUntil(() => Gameplay.Existing is not null);
        game.Run(1.5f);
        game.OpenDebugMenu();
        foreach (var shown in DebugMenu.Instance.Pages)
        {
            game.TurnTo(shown);
            page.Screen(shown.pageDescriptionLabel.Text, game.World);
            // A page whose options fit into its scroll view needs one picture. A taller one is
            // scrolled to its last option for a second.
            if (shown.PageOptionContainer.Box.Height <= shown.pageScrollRect.Box.Height) continue;

            game.ScrollTo(shown.PageOptionContainer.Children[^1]);
            page.Screen("its end", game.World);
        }

        // The loop leaves the last page open, so the first is turned to before its option is
        // clicked.
        game.TurnTo(DebugMenu.Instance.Pages[0]);
        game.ClickInDebugMenu("Toggle FPS Counter");
        game.PressF1();
        page.Film("closed, with the FPS graph", game, 2);
    }
}
