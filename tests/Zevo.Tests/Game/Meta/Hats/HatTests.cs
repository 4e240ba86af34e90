/*
 * Follows a hat from the track or a stored choice through the fight, the offer to keep it, the
 * result, the city and the next level. Each test case gets its own game from the field, put away
 * by Dispose. Stored hats, tickets and remote values are set before the level loads, so that
 * loading finds them. WinInAHat is the shared way to the end of a fight: it puts Hats[1] on for
 * the level only and stops at the first popup.
 */
using Zevo.Content.Meta.Hats;
using Zevo.Desktop.StandIns;
using Zevo.Game.Fight.Results;
using Zevo.Game.OpenWorld.City;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Meta.Hats;

public sealed class HatTests : IDisposable
{
    readonly TestGame game = new();

    static SkinsManager Skins => SkinsManager.Instance;

    static IReadOnlyList<SkinDefinition> Hats => Skins.allHatSkins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void HatsComeUpOnTheHatLevelsInTurn()
    {
        game.InLevel(1);
        var levels = Hats.Select(Skins.UnlockLevel).ToList();

        // The first hat has no level and gives -1, which is why the way back through
        // GetSkinInLevel is checked from the second hat on. Level 4 lies between 3 and 9 and so
        // has no hat.
        Assert.Equal([-1, 3, 9], levels[..3]);
        Assert.Equal(Hats.Skip(1), levels.Skip(1).Select(Skins.GetSkinInLevel));
        Assert.Null(Skins.GetSkinInLevel(4));
    }

    [Fact]
    public void AStoredHatThatNoLongerExistsLeavesTheLeaderBare()
    {
        Preferences.SetString(SkinsManager.CURRENT_SKIN_PREF_KEY, "gone");
        game.InLevel(2).Run(1);
        Assert.Equal((null, null), (Skins.CurrentHatSkinEquip, game.Player.CurrentZevo.view.WornSkin));
    }

    [Fact]
    public void AHatFromTheTrackIsWornByAllForOneLevel()
    {
        game.BeforeFeature(HatLevel).PutDinoAhead(4);
        // By 8 metres the dino placed 4 ahead has joined, so the two hats expected below show that
        // the whole group puts it on, not just the one that touched it.
        game.RunTo(8);
        game.SteerIntoFeature(() => Skins.TemporalyHat is not null);
        game.Step();

        Assert.Equal([Hats[1], Hats[1]], game.Player.allDinos.Select(dino => dino.view.WornSkin));
        Assert.Empty(game.OnTheTrack<SkinTrackSpawner>());

        GameEvents.Dispatch(new FailedPopupClosedEvent());
        // The temporary hat ends with the popup, but it stays on the heads until the next level
        // loads. It was never unlocked, so loading goes back to Hats[0].
        Assert.Equal((null, Hats[1]), (Skins.TemporalyHat, Skins.CurrentHatSkinEquip));
        game.Restart();
        game.WaitForLevel();
        Assert.Equal((Hats[0], false), (Skins.CurrentHatSkinEquip, SkinsManager.HasSkin(Hats[1])));
    }

    /// <summary>
    /// A ticket plays no video and so reports no conversion at all, which is the null. A video
    /// watched to its end reports 1, while one broken off and an offer declined both report 0.
    /// </summary>
    [Theory]
    [InlineData("ticket", true, null)]
    [InlineData("video", true, 1f)]
    [InlineData("half a video", false, 0f)]
    [InlineData("nothing", false, 0f)]
    public void AfterTheFightTheHatCanBeKept(string payment, bool isKept, float? conversions)
    {
        Preferences.SetInt(SkipitsManager.Key, payment == "ticket" ? 1 : 0);
        WinInAHat();
        var offer = game.Running<SkinRewardVideo>().Single();
        // The close button can't be clicked at first; the three seconds let it come up before the
        // declining case needs it.
        Assert.False(game.CanClick(offer.closeButton));
        game.Run(3);

        game.Click(payment == "nothing" ? offer.closeButton : offer.adButton);
        if (payment == "video") game.WatchVideo();
        if (payment == "half a video") game.CloseVideoEarly();
        game.Run(2);

        Assert.IsType<WinZevoPopup>(Assert.Single(game.Running<BasePopUp>()));
        Assert.Equal(conversions, game.DesignEvents("ConversionRate_RV:RV_Track_Skin").SingleOrDefault()?.Value);
        Assert.Equal(isKept ? 1 : 0, game.DesignEvents($"Hat_PopUP_Accepted:Hat-{Hats[1].ID}").Count);
        game.Restart();
        game.WaitForLevel();
        Assert.Equal((isKept, Hats[isKept ? 1 : 0]), (SkinsManager.HasSkin(Hats[1]), Skins.CurrentHatSkinEquip));
    }

    /// <summary>
    /// Hats[2] is the stored hat and Hats[1] the one worn in the fight. Only paying with the ticket
    /// makes Hats[1] the stored one; otherwise the city and the next level must show Hats[2] again.
    /// </summary>
    [Theory]
    [InlineData("declined", 2)]
    [InlineData("no video", 2)]
    [InlineData("ticket", 1)]
    public void TheCityThatTheResultLeadsToShowsTheStoredHat(string choice, int worn)
    {
        var hats = Wardrobe.Hats;
        Preferences.SetString(SkinsManager.CURRENT_SKIN_PREF_KEY, hats[2].ID);
        Preferences.SetInt(SkipitsManager.Key, choice == "ticket" ? 1 : 0);
        // With no ticket and no video to pay with, the offer is left out and the result is the
        // first popup.
        if (choice == "no video") game.Outages = Outage.AdFill;
        game.SetRemote(RemoteKeys.OpenWorldForced, true);
        game.SetRemote(RemoteKeys.OpenWorldOptional, false);
        WinInAHat(level: 8);

        var offer = game.Running<SkinRewardVideo>().SingleOrDefault();
        Assert.Equal(choice != "no video", offer is not null);
        if (offer is not null)
        {
            game.Run(3);
            game.Click(choice == "ticket" ? offer.adButton : offer.closeButton);
        }

        game.RunUntil(() => UIService.Instance.CurrentActivePopup is WinZevoPopup);
        game.ClickWhenReady(((WinZevoPopup)UIService.Instance.CurrentActivePopup!).continueButton);
        game.RunUntil(() => game.IsInCity);
        game.Run(1);

        var avatar = game.Running<OpenWorldMapPlayer>().Single().zevoView;
        Assert.Equal(hats[worn], avatar.WornSkin);
        Assert.Equal((hats[worn].ID, choice == "ticket"),
            (Preferences.GetString(SkinsManager.CURRENT_SKIN_PREF_KEY), SkinsManager.HasSkin(hats[1])));

        game.LeaveCity("NEXT LEVEL");
        Assert.Equal(hats[worn], game.Player.CurrentZevo.view.WornSkin);
    }

    [Fact]
    public void WithoutAVideoTheResultComesAtOnce()
    {
        game.Outages = Outage.AdFill;
        WinInAHat();
        Assert.IsType<WinZevoPopup>(Assert.Single(game.Running<BasePopUp>()));
    }

    /// <summary>
    /// The hat goes on after the level is loaded, since loading would put the stored one back. The
    /// last half second lets the popup settle, so callers find either the offer or the result
    /// running.
    /// </summary>
    void WinInAHat(int level = 2)
    {
        game.SetRemote(RemoteKeys.NonOpenWorldEasyFights, true);
        game.AtFight(level, Melee(3));
        Skins.EquipTemporalySkin(Hats[1]);
        Slay(game.Groups[0]);
        game.RunUntil(() => UIService.Instance.ArePopupsOpen);
        game.Run(0.5f);
    }
}
