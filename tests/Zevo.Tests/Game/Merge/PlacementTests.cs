/*
 * Checks how a crowd coming off the track is seated, and what becomes of dinos for which a full
 * board has no room. WithFullBoard lists the first slots after its filler, so slot 0 holds the
 * first dino named after it. Tests that change the board while dinos are still walking stop at
 * ReachBoard and call SettleOnBoard themselves; the others use AtMergeBoard, which does both.
 * Coins start at zero, so the balance is what the sales paid.
 */
using Zevo.Content.Merge;
using Zevo.Game.Fight.Results;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Merge;

public sealed class PlacementTests : IDisposable
{
    readonly TestGame game = new();

    static int Coins => CoinsManager.Instance.CurrentCoins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WalkersFillTheFrontAndFliersTheBackHighestFirst()
    {
        game.WithBoard(Melee(9)).AtMergeBoard(1, Melee(2), Flier(1), Melee(3), Flier(2));

        // The saved level 9 keeps slot 0 and the walkers follow it. Fliers fill from slot 11
        // downwards, so the higher one stands last.
        Assert.Equal(new() { [0] = Melee(9), [1] = Melee(3), [2] = Melee(2), [10] = Flier(1), [11] = Flier(2) }, game.Seats);
        Assert.All(game.Board.allDinos, dino =>
            Assert.Equal(0, Vector3.Distance(dino.mergeableComponent.slot!.Object.Position, dino.Object.Position), 3));
        Assert.Equal((9, 2), (game.Board.LastMeleeZevoLevelSeen, game.Board.LastRangeZevoLevelSeen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SurplusDinosMergeThenReplaceThenAreSold(bool replaces)
    {
        game.SetRemote(RemoteKeys.ReplaceLowerDinos, replaces);
        // The board starts as 4, 2, 1 and nine level 9s. The first arriving 4 makes a 5 in slot 0;
        // the second finds no partner and either takes the place of the 1 or is sold.
        game.WithFullBoard(Melee(9), Melee(4), Melee(2), Melee(1)).InLevel(1).ReachBoard(Melee(4), Melee(4), Flier(3));

        // Read before the board settles, while the messages are still on screen.
        Assert.Equal(!replaces, game.Shows("Board full! Extra dinos are sold"));
        Assert.True(game.Shows($"+ {MergeTables.RangeEconomy.ForLevel(3).sellCost}"));
        game.SettleOnBoard();
        Assert.Equal([Melee(5), Melee(2), Melee(replaces ? 4 : 1)], game.Seats.Values.Take(3));
        // The flier is sold in both cases. The replaced level 1 pays nothing, so only the sold
        // level 4 adds to the sum.
        Assert.Equal(MergeTables.RangeEconomy.ForLevel(3).sellCost + (replaces ? 0 : SellPrice(4)), Coins);
        Assert.Equal(12, game.Board.allDinos.Count);
    }

    [Fact]
    public void ADinoWhosePartnerIsReplacedOnTheWayIsSold()
    {
        // The arriving 3 is bound for the 3 in slot 0, but the golden 2 takes that slot, leaving
        // nothing to merge with.
        game.WithFullBoard(Melee(9), Melee(3)).AtMergeBoard(1, Melee(3), Melee(2, golden: true));

        Assert.Equal((Melee(2, golden: true), SellPrice(3)), (game.Seats[0], Coins));
    }

    [Fact]
    public void ADinoWhosePartnerGrowsOnTheWayIsSold()
    {
        game.WithFullBoard(Melee(9), Melee(3)).InLevel(1).ReachBoard(Melee(3));

        // Raises the partner in slot 0 to level 4 during the walk, so the levels no longer match
        // on arrival.
        game.Board.allDinos[0].mergeableComponent.MergeUp();
        game.SettleOnBoard();

        Assert.Equal((Melee(4), SellPrice(3)), (game.Seats[0], Coins));
    }

    [Fact]
    public void ADinoThatIsGoneBeforeItArrivesNeitherMergesNorPays()
    {
        game.WithFullBoard(Melee(9), Melee(3)).InLevel(1).ReachBoard(Melee(3));

        // Destroys the arriving leader, so neither the merge nor the payment may be carried out
        // for it.
        game.Player.CurrentZevo.Object.Destroy();
        game.SettleOnBoard();

        Assert.Equal((Melee(3), 0), (game.Seats[0], Coins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASurplusGoldenDinoReplacesAFlierOrIsSold(bool hasFlier)
    {
        // Level does not decide here: a golden level 2 displaces a level 8 flier, but is sold when
        // the board holds nothing but golden dinos.
        var first = hasFlier ? Flier(8) : Melee(8, golden: true);
        game.WithFullBoard(Melee(2, golden: true), first).AtMergeBoard(1, Melee(2, golden: true));

        Assert.Equal(hasFlier ? (Melee(2, golden: true), 0) : (first, SellPrice(2)), (game.Seats[0], Coins));
    }

    [Fact]
    public void PlayReportsTheWholeSecondsOfTheStayAndClosesTheBoard()
    {
        game.AtMergeBoard(1, Melee(1), Melee(1));
        // Stopping just short of 13 seconds tells cutting off from rounding, which would report
        // 13.
        game.RunUntil(() => (Time.UtcNow - game.Board.EnterMergeDate).TotalSeconds > 12.8);
        game.Click(game.MergeScreen.playButton);
        // After Play a press on an occupied slot must no longer pick up the dino.
        game.Press(game.Slot(0));

        Assert.Null(game.Board.grabbedZevo);
        Assert.False(game.CanClick(game.MergeScreen.playButton));
        Assert.Equal(12, Assert.Single(game.DesignEvents("Merge_Time:Level-0001")).Value);
    }

    [Fact]
    public void SlowProgressionEndsTheFirstLevelInTheNest()
    {
        game.SetRemote(RemoteKeys.SlowerFeaturesPerLevel, true);
        game.InLevel(1).ReachBoard(Melee(1), Melee(1));
        game.RunUntil(() => UIService.Instance.CurrentActivePopup is WinZevoPopup, atMostSeconds: 2.1f);

        Assert.Empty(game.Seats);
        Assert.Equal(0, Vector3.Distance(game.Board.SlowerProgressionEndPosition.Position, game.Player.Object.Position), 3);
    }

    [Fact]
    public void SlowProgressionSendsTheSecondLevelsCrowdStraightIntoTheFight()
    {
        game.SetRemote(RemoteKeys.SlowerFeaturesPerLevel, true);
        // Nobody clicks Play: the fight has to start by itself for HasWon to become true. The
        // crowd then stands in allDinos without having taken a slot.
        game.InLevel(2).ReachBoard(Melee(9), Melee(8)).RunUntil(() => Gameplay.instance.HasWon, atMostSeconds: 60);

        Assert.Equal([Melee(8), Melee(9)], game.Board.allDinos.Select(Describe));
        Assert.Empty(game.Seats);
    }

    static int SellPrice(int level) => MergeTables.MeleeEconomy.ForLevel(level).sellCost;
}
