/*
 * Starts the game at a chosen level, brings it to a menu or popup and photographs it. AtMenu makes
 * the rig for Wardrobe and Popup, which own it and dispose of it when they are done.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets;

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
        // The level and this preference are saved before the game is run, so it finds them on
        // reaching the menu.
        using var rig = AtMenu(level: 17, _ => Preferences.SetInt(SkipitsManager.Key, 1));
        var skins = Gameplay.instance.skinsUI;
        Preferences.SetInt("startingZevoLevel", 30);
        page.Screen("Menu", rig.World);
        rig.Click(skins.skinButton);
        rig.Run(1);
        page.Screen("Skins panel", rig.World);
        rig.Click(skins.allSkinItems[2].button);
        // The captions of the next picture rest on these two clicks: one item gets bought, the
        // other stays locked.
        rig.Click(skins.allSkinItems[5].button);
        rig.Run(0.5f);
        page.Screen("One bought, one locked", rig.World);

        rig.Click(skins.closeButton);
        SkinsManager.Instance.EquipTemporalySkin(SkinsManager.Instance.allHatSkins[1]);
        UIService.Instance.OpenPopup(SkinRewardVideo.Name);
        rig.Run(3.5f);
        page.Screen("Hat offer", rig.World);
    }

    static void Popup(Page page, string caption, int level, Action<Rig> prepare)
    {
        using var rig = AtMenu(level, prepare);
        rig.Run(4);
        page.Screen(caption, rig.World);
    }

    /// <summary>
    /// Writes the level first and lets prepare add to it, then runs until Gameplay exists and two
    /// seconds more. The caller must dispose of the rig it gets.
    /// </summary>
    static Rig AtMenu(int level, Action<Rig> prepare)
    {
        var rig = new Rig(new DesktopServices().Start);
        Rig.SaveAtLevel(level);
        prepare(rig);
        rig.RunUntil(() => Gameplay.Existing is not null);
        rig.Run(2);
        return rig;
    }
}
