/*
 * Checks which board survives a restart, and how damaged saves and unsuitable tables are handled.
 * Two saves are involved: SavedBoard.Provisional holds the board taken into the fight, and
 * SavedBoard.Committed, kept under the slot_ and type_ preferences, is what the next start loads.
 * The first becomes the second when the player leaves the result popup. WithBoard writes the
 * committed save, so it has to come before the game runs.
 */
using Zevo.Content.Data;
using Zevo.Content.Merge;
using Zevo.Game.Fight.Results;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Merge;

public sealed class SavedBoardTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBoardOfPlayIsKeptOnlyOnceTheResultIsLeft(bool commits)
    {
        game.SetRemote(RemoteKeys.NonOpenWorldEasyFights, true);
        game.WithBoard(Melee(3, golden: true)).AtMergeBoard(1, Melee(3), Flier(2));
        // The golden 3 from slot 0 merges onto the plain 3 in slot 1; the result is a level 4 that
        // is still golden.
        game.DragDino(0, 1);
        game.SettleOnBoard();
        game.Click(game.MergeScreen.playButton);
        game.RunUntil(() => game.Running<WinZevoPopup>().Any(result => game.CanClick(result.continueButton)), atMostSeconds: 60);
        Assert.True(game.Board.fireWorksVFXContainer.Active);
        // Leaving out this click stands for quitting while the result is still on screen.
        if (commits) game.Click(game.Running<WinZevoPopup>().Single().continueButton);
        game.Run(2);

        game.Restart();
        game.WaitForLevel();

        // Committed, the merged board comes back; otherwise the save from before the level does,
        // without the arrivals or the merge.
        if (commits) Assert.Equal(new() { [1] = Melee(4, golden: true), [11] = Flier(2) }, game.Seats);
        else Assert.Equal(new() { [0] = Melee(3, golden: true) }, game.Seats);
        Assert.Equal(game.Seats.Values, game.Board.allDinos.Select(Describe));
    }

    [Fact]
    public void ARunLostOnTheTrackForgetsThePaidPurchasesOfAnUnfinishedLevel()
    {
        // One ticket for each purchase. Paying by ticket sets the same flags as watching the ad.
        Preferences.SetInt(SkipitsManager.Key, 2);
        game.AtMergeBoard(11, Melee(2)).Click(game.MergeScreen.meleeButton.buyZevoButton);
        game.Click(game.MergeScreen.rangeButton.buyZevoButton);
        Assert.True(game.Board.HasSeenMeleeAd && game.Board.HasSeenRangeAd);

        // Returns to the level without having clicked Play, so the flags are still stored when the
        // new run begins.
        game.ComeBackAfter(TimeSpan.Zero).StartRun().Run(1);
        game.Player.CurrentZevo.Fall();
        game.ClickThrough("No thanks").RunUntil(() => UIService.Instance.CurrentActivePopup is LosePopup);

        Assert.Equal((0, 0), (Preferences.GetInt("MeleeViewAdSeen"), Preferences.GetInt("RangeViewAdSeen")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void ACommitWithoutThisLevelsOwnSaveChangesNothing(int level)
    {
        // A leftover provisional dino that this level did not save. Committing it would put a 1
        // over the 7 in slot_0.
        SavedBoard.Provisional[0] = Melee(1);
        game.WithBoard(Melee(7), Melee(5)).InLevel(level).Board.SaveDinosLevels(temp: false);

        Assert.Equal((7, 5), (Preferences.GetInt("slot_0"), Preferences.GetInt("slot_1")));
    }

    [Fact]
    public void TheWaitingBoardPutsOnAHatThatIsChosenDuringTheLevel()
    {
        game.WithBoard(Melee(2), Flier(2)).InLevel(2);
        var hat = SkinsManager.Instance.allHatSkins[1];

        // The dinos on the board were dressed when the level loaded, so both the walker and the
        // flier have to change afterwards.
        SkinsManager.Instance.EquipTemporalySkin(hat);

        Assert.Equal([hat, hat], game.Board.allDinos.Select(dino => dino.view.WornSkin));
    }

    [Fact]
    public void ADamagedSaveStillGivesABoard()
    {
        // Three kinds of damage: a negative level leaves slot 1 empty, the type 7 still loads as a
        // walker, and the level stored for slot 16 seats no dino.
        game.WithBoard(Melee(2), Melee(-4));
        Preferences.SetInt("type_0", 7);
        Preferences.SetInt("slot_16", 3);

        Assert.Equal(new() { [0] = Melee(2) }, game.InLevel(2).Seats);
    }

    [Fact]
    public void TablesThatWouldBreakSavesOrPricesAreRefused()
    {
        // Reversing the slots moves the golden one from last to first, while its number stays
        // right.
        var goldenFirst = new BoardPlan([.. MergeTables.Board.Slots.Reverse()]);
        var tenRows = new EconomyScriptable([.. MergeTables.RangeEconomy.ZevoEconomies.Take(10)]);

        // Both problems are expected in one exception, so a check must record its finding and let
        // the next one run.
        var refusal = Assert.Throws<DataException>(() => Checks.Run("tables", checks =>
        {
            MergeTables.Check(goldenFirst, checks);
            MergeTables.Check(tenRows, MergeManager.MIN_RANGE_LEVEL, checks);
        }));

        Assert.Equal(["needs one golden slot, last", "zevoEconomies needs at least 11 entries, and has 10"], refusal.Problems);
    }
}
