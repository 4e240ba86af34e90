/*
 * Opens the result popup in three fresh games, each with its own saved dino progress and, in the
 * last, no video to offer. The values are saved before the game runs, and the popup is opened
 * directly, without a fight.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Fight.Results;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>The result popup in each of its looks.</summary>
sealed class ResultSheet : Sheet
{
    public override void Fill(Page page)
    {
        Show(page, "first victory", victory: true, percent: 0, silhouette: 0);
        Show(page, "new dino, by video", victory: false, percent: 90, silhouette: 3);
        Show(page, "no dino left, no video", victory: true, percent: 0, silhouette: 99, Outage.AdFill);
    }

    static void Show(Page page, string caption, bool victory, float percent, int silhouette, Outage outages = default)
    {
        using var rig = new GameRig(new DesktopServices { Outages = outages });
        // Only the first victory, with silhouette 0, leaves the flag off; 3 and 99 set it.
        Preferences.SetFlag(WinZevoPopup.HAS_ALREADY_RECIEVE_FREE_AD_KEY, silhouette > 0);
        Preferences.SetInt("silhoutte", silhouette);
        SilhouetteDefinition.SavedPercent = percent;
        rig.Run(3);
        Gameplay.instance.OpenResultPopup(victory);
        page.Film(caption, rig, 5);
    }
}
