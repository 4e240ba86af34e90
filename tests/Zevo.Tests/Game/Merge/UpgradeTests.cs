/*
 * Checks the price curve of the menu upgrades and the order in which they are paid for. The price
 * test needs no game; the others create their own, write preferences and then let InMenu bring up
 * the upgrade screen.
 */
using Zevo.Content.Merge;
using Zevo.Desktop.StandIns;
using Zevo.Game.Merge.Upgrades;

namespace Zevo.Tests.Game.Merge;

public class UpgradeTests
{
    /// <summary>
    /// 1501.5 and 1504.5 round to the even neighbours 1502 and 1504. The last entry, 2000, is just
    /// the base for steps of 1500: level 3 already costs 2000 + 1500, and level 5 costs 2000 + 3 ×
    /// 1500.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, 1502)]
    [InlineData(2, 1.5f, 1504)]
    [InlineData(3, 1, 3500)]
    [InlineData(5, 1, 6500)]
    public void PricesRoundToEvenAndGrowPastTheTable(int level, float factor, int price) =>
        Assert.Equal(price, new UpgradeData([new(1001), new(1003), new(2000)]).PriceAt(level, factor));

    [Fact]
    public void AnUpgradeIsPaidWithCoinsThenATicketThenAVideo()
    {
        using var game = new TestGame();
        // Exactly one upgrade's worth of coins, so the second click has to fall back on the ticket
        // and the third on a video.
        Preferences.SetInt(CoinsManager.Key, UpgradeTables.StartingDino.PriceAt(1, 1));
        Preferences.SetInt(SkipitsManager.Key, 1);
        // A damaged leader level that must count as 1: the three upgrades then give the level 4
        // expected below.
        Rig.SaveLeader(-7);
        var evolve = InMenu(game).startingZevoUpgrade.viewHandler.button;

        game.Click(evolve);
        Assert.Equal((0, 1), (CoinsManager.Instance.CurrentCoins, SkipitsManager.Instance.CurrentSkipits));
        game.Click(evolve);
        Assert.Equal(0, SkipitsManager.Instance.CurrentSkipits);
        game.Click(evolve);
        game.WatchVideo();
        game.Run(1);
        game.StartRun().Run(0.5f);

        Assert.Equal(4, game.Player.CurrentZevo.Level);
        Assert.Equal(1, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Upgrade_Evolve")).Value);
        Assert.Empty(game.DesignEvents("NoUpgradePressed"));
    }

    [Fact]
    public void WithoutCoinsOrAVideoNothingCanBeBought()
    {
        using var game = new TestGame { Outages = Outage.AdFill };
        Preferences.SetInt("incomeBonusLevel", 2);

        Assert.False(game.CanClick(InMenu(game).incomeBonusUpgrade.viewHandler.button));
        // The bonus stored at level 2 is still displayed although its button cannot be clicked.
        Assert.True(game.Shows("x1.25"));
    }

    static UpgradeUI InMenu(TestGame game)
    {
        game.InLevel(2).RunUntil(() => Gameplay.instance.upgradeUI.UIActive);
        // The screen is active before its buttons can be relied on, so it gets half a second more.
        game.Run(0.5f);
        return Gameplay.instance.upgradeUI;
    }
}
