/*
 * Tests what may appear before the menu: the offer of a bonus level for a ticket or a video, and
 * the gift of a first ticket. AtMenu enables the offer remotely before loading the level, then
 * runs long enough for the popup to show. The tests answer it in different ways and check the
 * counts of answered and played offers, which decide when the next one is due.
 */
using Zevo.Game.Runner.Features;

namespace Zevo.Tests.Game.Runner.Features;

public sealed class MenuOfferTests : IDisposable
{
    readonly TestGame game = new();

    static (int, int) Counts => (Gameplay.AcknowledgedBonusLevelsCount, Gameplay.PlayedBonusLevelsCount);

    static Button Play => Gameplay.instance.upgradeUI.playButton;

    RVBonusLevelPopup? Offer => game.Running<RVBonusLevelPopup>().SingleOrDefault();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(11, 0, false)]
    [InlineData(15, 1, true)]
    [InlineData(15, 0, false)]
    public void ABonusLevelIsOfferedAtItsTurn(int level, int answered, bool isDue)
    {
        Gameplay.AcknowledgedBonusLevelsCount = answered;
        AtMenu(level);
        Assert.Equal((isDue, !isDue), (Offer is not null, game.CanClick(Play)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SkippingOrLeavingTheVideoBringsTheMenu(bool skips)
    {
        AtMenu(10);
        var offer = Offer!;
        Assert.False(game.CanClick(offer.skipBonusButton));
        game.Run(4);

        game.Click(skips ? offer.skipBonusButton : offer.playButton);
        // One answer locks both buttons, so a second click cannot answer the same offer again.
        Assert.False(offer.playButton.Interactable || offer.skipBonusButton.Interactable);
        if (!skips) game.CloseVideoEarly();
        game.RunUntil(() => game.CanClick(Play), atMostSeconds: 2);

        Assert.Equal((1, 0), Counts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void PayingLoadsABonusLevelUnderTheSameNumber(int tickets)
    {
        Preferences.SetInt(SkipitsManager.Key, tickets);
        AtMenu(10);
        // Held so that the wait below can see this flow go; Gameplay.instance will then give the
        // one that loads the bonus level.
        var flow = Gameplay.instance;
        game.Click(Offer!.playButton);
        if (tickets == 0) game.WatchVideo();
        game.RunUntil(() => !flow.IsAlive);
        game.Run(2);

        Assert.Equal((true, 10), (Gameplay.instance.levelInstance.IsBonusLevel, Gameplay.ShownLevel));
        Assert.Equal(((1, 1), 0), (Counts, SkipitsManager.Instance.CurrentSkipits));
    }

    [Fact]
    public void TheOfferWaitsForSettingsThatWereOpenedBeforeTheMenu()
    {
        game.SetRemote(RemoteKeys.EnableRVBonusLevel, true);
        game.InLevel(10).RunUntil(() => game.CanClick(Gameplay.instance.settingsBtnMenu.settingsButton));
        game.Click(Gameplay.instance.settingsBtnMenu.settingsButton);
        game.Run(2);
        // Two seconds would normally be enough for the offer, so its absence shows that the open
        // settings hold it back.
        Assert.Null(Offer);

        game.Click(SettingsPopup.Instance.closeBtn);

        game.RunUntil(() => Offer is { } offer && game.CanClick(offer.playButton), atMostSeconds: 3);
    }

    [Fact]
    public void TheFirstTicketIsGivenOnce()
    {
        game.InLevel(3);
        Preferences.SetInt(Gameplay.FirstTicketShownKey, 0);
        game.ClickWhenReady("Take it");
        game.RunUntil(() => game.CanClick(Play));

        game.Restart();
        game.WaitForLevel().RunUntil(() => game.CanClick(Play));
        // The count survives the restart through the saved preferences. A second gift would make
        // it 2.
        Assert.Equal(1, SkipitsManager.Instance.CurrentSkipits);
    }

    void AtMenu(int level)
    {
        game.SetRemote(RemoteKeys.EnableRVBonusLevel, true);
        game.InLevel(level).Run(2.2f);
    }
}
