/*
 * Plays a TestGame up to the merge board, clicks the buy buttons and compares the dinos, coins and
 * button states that result. Preferences and remote values are set first, because the level that
 * is then played has to start with them. Tests about coins go through Rich, which fills the purse
 * that Spent subtracts from. xUnit builds a new instance of the class for each test case, so each
 * case has its own game, ended by Dispose.
 */
using Zevo.Content.Merge;
using Zevo.Desktop.StandIns;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Merge;

public sealed class BuyingTests : IDisposable
{
    const int Purse = 5000;

    readonly TestGame game = new();

    MergeButton MeleeButton => game.MergeScreen.meleeButton;
    MergeButton RangeButton => game.MergeScreen.rangeButton;

    /// <summary>
    /// Net cost since Rich filled the purse: a sale lowers it again. Without Rich the result means
    /// nothing, as the balance did not start at Purse.
    /// </summary>
    static int Spent => Purse - CoinsManager.Instance.CurrentCoins;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Past the last row each level adds 1000 to the buying price and 500 to the selling price:
    /// level 5 is three steps past level 2, so 20 + 3 × 1000 = 3020 and 2 + 3 × 500 = 1502.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1)]
    [InlineData(2, 20, 2)]
    [InlineData(5, 3020, 1502)]
    public void PricesGoOnInEvenStepsPastTheTable(int level, int buy, int sell) =>
        Assert.Equal(new(buy, sell), new EconomyScriptable([new(10, 1), new(20, 2)]).ForLevel(level));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseMatchesTheWeakestDinoAndFollowsMergesWhenPricesDo(bool pricesFollow)
    {
        game.SetRemote(RemoteKeys.ExtraZevoAlwaysEnabled, false);
        game.SetRemote(RemoteKeys.ExtraZevoUpdatesPrice, pricesFollow);
        Rich().AtMergeBoard(2, Melee(8), Melee(4));

        game.Click(MeleeButton.buyZevoButton);
        // The bought level 4 in slot 2 merges with the one in slot 1, so the weakest walker is now
        // level 5.
        game.DragDino(2, 1);
        game.Click(MeleeButton.buyZevoButton);

        // With following prices the second purchase is a level 5 at its own price; otherwise it
        // stays at level 4 and the level 4 price.
        var second = pricesFollow ? 5 : 4;
        Assert.Equal([Melee(8), Melee(5), Melee(second)], game.Board.allDinos.Select(Describe));
        Assert.Equal(BuyPrice(4) + BuyPrice(second), Spent);
        Assert.True(Preferences.GetFlag("HasPurchasedDinosThisLevelInMerge_002"));
    }

    [Fact]
    public void WithNoneOfItsKindAWalkerIsLevel1AndAFlierLevel10AtTheNextLevelsPrice()
    {
        Rich().AtMergeBoard(11, Flier(2)).Click(MeleeButton.buyZevoButton);
        // Selling the flier leaves none of its kind, and its selling price has to come off the
        // expected cost.
        game.Drag(game.Slot(11), Ui.PixelOf(game.MergeScreen.zevoTrash.Object));
        game.Click(RangeButton.buyZevoButton);

        Assert.Equal([Melee(1), Flier(10)], game.Board.allDinos.Select(Describe));
        var fliers = MergeTables.RangeEconomy;
        Assert.Equal(BuyPrice(1) - fliers.ForLevel(2).sellCost + fliers.ForLevel(11).buyCost, Spent);
    }

    [Fact]
    public void OnAFullBoardAPurchaseRaisesTheWeakestPlainDino()
    {
        // The arriving level 9 merges into one of the fillers, so the board is still full when the
        // button is clicked.
        Rich().WithFullBoard(Melee(9), Melee(1, golden: true), Melee(4)).AtMergeBoard(11, Melee(9));
        game.Click(MeleeButton.buyZevoButton);

        // The golden level 1 is passed over although it is weaker, and the level 4 becomes 5. The
        // charge is nevertheless the level 1 price.
        Assert.Equal([Melee(1, golden: true), Melee(5)], game.Seats.Values.Take(2));
        Assert.Equal((BuyPrice(1), MergeButtonState.NOT_ENOUGH_SPACE), (Spent, RangeButton.currentState));
    }

    [Fact]
    public void WithNothingToRaiseNothingIsCharged()
    {
        Rich().WithFullBoard(Flier(9), Melee(1, golden: true)).AtMergeBoard(11, Flier(9));
        game.Click(MeleeButton.greyZevoButton);
        game.Step();
        // Calls the purchase directly, past the grey button, to show that the board itself also
        // refuses without charging.
        game.Board.OnBuyZevo((int)ZevoType.MELEE, reward: false);

        Assert.True(game.Shows("No room left"));
        Assert.Equal(0, Spent);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void TheButtonsComeInLevelByLevelAndSayWhyTheyRefuse(int level, bool hasMelee, bool hasRange)
    {
        // With no coins and no video to offer, the refusal comes down to money or the lock.
        game.Outages = Outage.AdFill;
        game.AtMergeBoard(level, Melee(1));

        Assert.Equal(hasMelee, game.CanClick(MeleeButton.greyZevoButton));
        Assert.Equal(hasRange, game.CanClick(RangeButton.greyZevoButton));
        Assert.Equal((hasMelee, hasMelee), (game.IsVisible(game.MergeScreen.zevoTrash.Object), game.MergeScreen.coinIcon.Active));
        Assert.Equal(MergeButtonState.NOT_ENOUGH_MONEY, MeleeButton.currentState);
        Assert.Equal(MergeButtonState.LOCKED, RangeButton.currentState);
    }

    [Fact]
    public void WithoutCoinsATicketPaysAndThenAVideoWhoseDinoEvenAQuickPlayKeeps()
    {
        Preferences.SetInt(SkipitsManager.Key, 1);
        game.AtMergeBoard(2, Melee(2)).Click(MeleeButton.buyZevoButton);
        Assert.Equal((2, 0), (game.Board.allDinos.Count, SkipitsManager.Instance.CurrentSkipits));
        Assert.True(MeleeButton.adIcon.IsActiveInScene);

        game.Click(MeleeButton.buyZevoButton);
        game.WatchVideo();
        game.RunUntil(() => game.CanClick(game.MergeScreen.playButton));
        // The video has been watched but its dino has not joined yet, so Play is clicked in the
        // gap before it arrives.
        Assert.Equal(2, game.Board.allDinos.Count);
        game.Click(game.MergeScreen.playButton);
        game.Run(1);

        Assert.Equal((3, Melee(2)), (game.Board.allDinos.Count, SavedBoard.Provisional[2]));
        Assert.Equal(1, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Extra_Melee_Zevo")).Value);
    }

    static int BuyPrice(int level) => MergeTables.MeleeEconomy.ForLevel(level).buyCost;

    TestGame Rich()
    {
        Preferences.SetInt(CoinsManager.Key, Purse);
        return game;
    }
}
