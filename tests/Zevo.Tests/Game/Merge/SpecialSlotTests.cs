/*
 * Checks the slots beyond the twelve open ones: two pairs that can be unlocked, 12 to 15, and the
 * golden slot, 16, which offers a golden dino. Both are paid for with a ticket or, without one, a
 * video watched to its end. The tests tap the slots as a player would, then look at the seats, the
 * saved record and the event sent on Play.
 */
using Zevo.Desktop.StandIns;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Merge;

public sealed class SpecialSlotTests : IDisposable
{
    const int Locked = 12, Golden = 16;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each case has a single cause: level 1 with videos available, and level 2 without any.
    /// </summary>
    [Theory]
    [InlineData(1, Outage.None)]
    [InlineData(2, Outage.AdFill)]
    public void ThereIsNoGoldenOfferOnTheFirstLevelOrWithoutAVideo(int level, Outage outage)
    {
        game.Outages = outage;
        game.AtMergeBoard(level, Melee(1));

        Assert.DoesNotContain(game.Board.goldenSlot, game.Board.slotsPositions);
    }

    [Fact]
    public void TheGoldenDinoJoinsOnlyAfterAWholeVideo()
    {
        game.AtMergeBoard(2, Melee(6)).Tap(game.Slot(Golden));
        game.CloseVideoEarly();
        Assert.Single(game.Board.allDinos);

        // The next tap can start a video once the closed one is gone and another is ready, so the
        // test waits for both.
        game.RunUntil(() => ZevoAdsManager.Instance.IsVideoRewardAvailable && game.Video is null);
        game.Tap(PixelAt(game.Board.goldenSlot.adIcon.Position));
        game.WatchVideo();
        game.SettleOnBoard();
        game.Click(game.MergeScreen.playButton);

        // The golden dino is in the fight though it never left its slot. It comes at level 9
        // beside a level 6.
        Assert.Equal([Melee(6), Melee(9, golden: true)], game.Board.allDinos.Select(Describe));
        Assert.Equal(1, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Golden_Zevo")).Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGoldenDinoIsGrabbedByItsBodyAndKeptOnlyIfItMerges(bool merges)
    {
        Preferences.SetInt(SkipitsManager.Key, 2);
        game.AtMergeBoard(2, Melee(6));
        // Raises the plain walker to the golden dino's level, 9, so that the two can merge later.
        game.Board.allDinos[0].Setup(9);
        // Dropping a dino on the golden slot must neither seat it there nor buy the offer; the
        // ticket count at the end confirms the latter.
        game.DragDino(0, Golden);
        // Aims 1.3 units above the slot, at the body of the dino and not at its feet.
        var body = PixelAt(game.Board.goldenSlot.Object.Position + Vector3.Up * 1.3f);
        game.Tap(body);
        game.Drag(body, game.Slot(5));
        Assert.Equal(new() { [0] = Melee(9), [5] = Melee(9, golden: true) }, game.Seats);

        if (merges) game.DragDino(0, 5);
        game.SettleOnBoard();
        game.Click(game.MergeScreen.playButton);

        // Merged, it is saved as a golden level 10 in slot 5; unmerged, it is left out of the save
        // and slot 5 is empty.
        Assert.Equal(merges ? Melee(10, golden: true) : null, SavedBoard.Provisional[5]);
        Assert.Equal(1, SkipitsManager.Instance.CurrentSkipits);
    }

    /// <summary>
    /// Records that are empty, unreadable or without a list all have to count as nothing unlocked,
    /// and be replaced by a valid one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("""{"unlockedSpacesIDs":null}""")]
    public void UnlockingAPairMakesRoomAtOnceAndForGood(string record)
    {
        game.SetRemote(RemoteKeys.ExtraZevoAlwaysEnabled, false);
        Preferences.SetString("UnlockableSpacesData", record);
        // One ticket opens the pair and the other pays for the dino, as there are no coins.
        Preferences.SetInt(SkipitsManager.Key, 2);
        game.WithFullBoard(Melee(2)).AtMergeBoard(3, Melee(2));
        Assert.Equal(MergeButtonState.NOT_ENOUGH_SPACE, game.MergeScreen.meleeButton.currentState);

        // Taps the second slot of the pair; the dino bought next lands in the first, so one tap
        // has opened both.
        game.Tap(game.Slot(Locked + 1));
        game.Click(game.MergeScreen.meleeButton.buyZevoButton);
        Assert.Equal(Melee(2), game.Seats[Locked]);
        Assert.Equal("""{"unlockedSpacesIDs":["Left_1","Left_2"]}""", Preferences.GetString("UnlockableSpacesData"));

        game.Restart();
        Assert.Equal([true, false], game.WaitForLevel().Board.mergeUnlockableDuo.Select(duo => duo.Unlocked));
    }

    [Fact]
    public void APairOpensOnlyAfterAWholeVideoWhichPlayReports()
    {
        var pair = game.AtMergeBoard(3, Melee(1)).Board.mergeUnlockableDuo[0];
        game.Tap(game.Slot(Locked));
        game.CloseVideoEarly();
        Assert.False(pair.Unlocked);

        game.RunUntil(() => ZevoAdsManager.Instance.IsVideoRewardAvailable && game.Video is null);
        game.Tap(game.Slot(Locked));
        game.WatchVideo();
        game.SettleOnBoard();
        game.Click(game.MergeScreen.playButton);

        Assert.True(pair.Unlocked);
        Assert.Equal(1, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Unlockable_Space")).Value);
    }

    [Theory]
    [InlineData(true, 11)]
    [InlineData(false, 15)]
    public void ThePairsAreHiddenAtFirstUnlessTheyAreFree(bool areSold, int lastSlot)
    {
        game.SetRemote(RemoteKeys.UnlockableSpacesRV, areSold);
        // The flier goes to the last slot available, which shows how far the board reaches: 11
        // with the pairs hidden, 15 when they are free. The tap must not start a video in either
        // case.
        game.AtMergeBoard(1, Flier(1)).Tap(game.Slot(Locked));

        Assert.Equal((lastSlot, !areSold), (Assert.Single(game.Seats).Key, game.Board.slotsPositions[Locked].Object.Active));
        Assert.Null(game.Video);
    }
}
