/*
 * Films screens that the menu leads to, in three separate games. Wardrobe goes through the skins
 * panel and then the hat offer in one game, while Popup only waits at the menu for an offer to
 * appear by itself. Both start from AtMenu, which takes the level and a last change to the save or
 * the remote settings.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>The skins panel, and the popups that offer a ticket, a hat and a bonus level.</summary>
sealed class FeatureScreensSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 6;
        Wardrobe(page);
        Popup(page, "First ticket", level: 3, _ => Preferences.SetInt(Gameplay.FirstTicketShownKey, 0));
        Popup(page, "Bonus offer", level: 10, rig => rig.SetRemote(RemoteKeys.EnableRVBonusLevel, true));
    }

    static void Wardrobe(Page page)
    {
        using var rig = AtMenu(level: 17, _ => Preferences.SetInt(SkipitsManager.Key, 1));
        var skins = Gameplay.instance.skinsUI;
        Rig.SaveLeader(30);
        page.Screen("Menu", rig.World);
        rig.Click(skins.skinButton);
        page.Film("Skins panel", rig, 1);
        rig.Click(skins.allSkinItems[2].button);
        rig.Click(skins.allSkinItems[5].button);
        page.Film("One bought, one locked", rig, 0.5f);

        // The panel is closed first, so that the hat offer opens over the menu.
        rig.Click(skins.closeButton);
        SkinsManager.Instance.EquipTemporalySkin(SkinsManager.Instance.allHatSkins[1]);
        UIService.Instance.OpenPopup(SkinRewardVideo.Name);
        page.Film("Hat offer", rig, 3.5f);
    }

    static void Popup(Page page, string caption, int level, Action<Rig> prepare)
    {
        using var rig = AtMenu(level, prepare);
        page.Film(caption, rig, 4);
    }

    /// <summary>
    /// The preparation runs after the level is saved and before the first frame, so the game starts
    /// up with it. The caller has to dispose the rig.
    /// </summary>
    static Rig AtMenu(int level, Action<Rig> prepare)
    {
        var rig = new GameRig();
        Rig.SaveAtLevel(level);
        prepare(rig);
        rig.RunUntil(() => Gameplay.Existing is not null);
        rig.Run(2);
        return rig;
    }
}
