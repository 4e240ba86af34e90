/*
 * Checks how new species are announced, recorded and shown in the book. ReachBoard brings in dinos
 * of chosen levels, and SettleOnBoard closes each announcement and returns the names in the order
 * shown. Walker and Flying look the expected names up in the same tables as the game.
 */
using Zevo.Content.Runner;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Merge;

public sealed class SpeciesTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSpeciesIsAnnouncedOnceWalkersFirst()
    {
        // Level 6 still belongs to the species that starts at level 4, and the first species is
        // announced too although no such walker arrived.
        game.InLevel(11).ReachBoard(Melee(6), Melee(6), Flier(1));
        Assert.Equal([Walker(1), Walker(4), Flying(1)], game.SettleOnBoard());

        // Two level 6 walkers make a 7, the first level of the next species. The merge screen
        // stays away until its announcement is closed.
        game.DragDino(0, 1);
        Assert.False(game.MergeScreen.uiActive);
        Assert.Equal([Walker(7)], game.SettleOnBoard());
        // Each name is stored with a comma before it, so the record starts with one.
        Assert.Equal($",{Walker(1)},{Walker(4)},{Walker(7)}", Preferences.GetString("LAST_MELEE_ZEVO_UNLOCK_SEEN"));
    }

    [Fact]
    public void TooEarlyInTheGameASpeciesIsRecordedSilently()
    {
        // Level 11 is below this limit, so no popup may appear, yet both species must still be
        // recorded as seen.
        game.SetRemote(RemoteKeys.MinLevelZevoUnlockPopup, 20);

        Assert.Empty(game.InLevel(11).ReachBoard(Melee(1), Flier(1)).SettleOnBoard());
        Assert.Equal($",{Walker(1)}", game.MergeScreen.LastUnlockMeleeZevoLevelPopupSeen);
        Assert.Equal($",{Flying(1)}", game.MergeScreen.LastUnlockRangeZevoLevelPopupSeen);
    }

    [Fact]
    public void TheLastWalkerIsReported()
    {
        // The number of view definitions serves as the highest walker level. The value reported,
        // 2, equals the level being played.
        game.AtMergeBoard(2, Melee(DinoViews.Walkers.zevoViewDefinitions.Count));

        Assert.Equal(2, Assert.Single(game.DesignEvents("All_Melee_Dinos_Unlocked")).Value);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(11, true)]
    public void TheBookShowsWhatHasBeenReached(int level, bool hasFliers)
    {
        game.AtMergeBoard(level, Melee(4));
        Assert.True(game.MergeScreen.zevoBookCollectionNotification.Active);
        game.Click(game.MergeScreen.zevoBookCollectionButton);
        game.Run(0.5f);
        var book = Assert.IsType<ZevoBookCollectionPopup>(UIService.Instance.CurrentActivePopup);

        Assert.Equal([Walker(1), Walker(4), "LOCKED"],
            book.allMeleeZevoBookItems.Take(3).Select(item => item.zevoNameLabel.Text));
        // Index 3 is the row for level 4, the highest walker reached; the question marks stand in
        // for what is still locked.
        Assert.True(game.Shows($"{game.Board.ZevoMeleeStatsDefinition.zevoStats[3].hp}") && game.Shows("???"));

        game.Click(book.rangeTabButton);
        game.Step();
        Assert.Equal((hasFliers, !hasFliers), (book.rangeScrollRect.Active, game.Shows("Unlocks at level 11")));
    }

    /// <summary>
    /// Fails with a null reference for a level whose definition has no collectionData, so pass one
    /// that has it.
    /// </summary>
    static string Walker(int level) => DinoViews.Walkers.RegularForLevel(level).collectionData!.zevoName;

    static string Flying(int level) => DinoViews.Fliers.RegularForLevel(level).collectionData!.zevoName;
}
