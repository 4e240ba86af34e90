/*
 * Checks the autopilot that plays the game unaided: that a seed repeats its game, that play goes
 * on from a save on disk, and that it copes with awkward starting positions. Whole runs go through
 * Playthrough, while the other tests bring a TestGame into a certain state and hand it to an
 * Autopilot.
 */
using Zevo.Desktop.StandIns;
using Zevo.Pilot.Playing;
using Zevo.Pilot.Reports;
using Zevo.Tests.Desktop.Storage;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Pilot;

public sealed class AutopilotTests
{
    [Fact]
    public void TheSameSeedPlaysTheSameGameAndAnotherSeedAnother()
    {
        var (first, again, other) = (Play(seed: 5), Play(seed: 5), Play(seed: 6));

        // Each run has a game of its own, so equal rows and saves can come only from the seed.
        Assert.Equal(first.Rows, again.Rows);
        Assert.Equal(first.Save, again.Save);
        Assert.NotEqual(first.Rows, other.Rows);

        // Level 12 has everything: quests, races, hats and the city.
        static (LevelRow[] Rows, IReadOnlyDictionary<string, PreferenceValue> Save) Play(int seed)
        {
            using var game = new Playthrough(Style.Casual, seed);
            Rig.SaveLevel(12);
            return ([.. game.Play(levels: 2)], game.Rig.Host.Store.Load());
        }
    }

    [Fact]
    public void ItGoesOnFromASaveOnDiskAndLeavesNoRemoteValuesInIt()
    {
        using var folder = new ScratchFolder();

        // Both calls use the same folder, so the second finds the first one's save and plays level
        // 2.
        Assert.Equal([1, 2], new[] { PlayOne(), PlayOne() });
        Assert.DoesNotContain(RemoteKeys.UseShortLevels, File.ReadAllText(Path.Combine(folder.Root, LocalBackEnd.AnswerFile)));

        int PlayOne()
        {
            // Declared first and so disposed last: the game is closed before the save it is
            // mounted on.
            using var saved = new SavedGame(folder.Root);
            using var game = new Playthrough(Style.Skilled, seed: 1, [new(RemoteKeys.UseShortLevels, true)], saved.Mount);
            return game.PlayLevel().Level;
        }
    }

    [Fact]
    public void ItTakesOverInMidDragAndFinishesTheLevelWithoutAVideo()
    {
        using var game = new TestGame().AtMergeBoard(level: 3, Melee(9), Melee(9));
        // The pointer is pressed and moved but never released, so the autopilot starts with a
        // piece in hand.
        game.Press(game.Slot(game.Seats.Keys.First()));
        game.MoveTo(Screen.Center);
        var videos = 0;
        // Counts the steps during which a video is up, not the videos; only 0 matters here.
        game.Stepped += () => videos += game.Video is null ? 0 : 1;

        var row = new Autopilot(game, Style.Skilled with { WatchesVideos = false }).PlayLevel();

        Assert.Equal((3, Outcome.Won, 10, 0), (row.Level, row.Outcome, row.BestDino, videos));
        Assert.Equal(4, Gameplay.ShownLevel);
    }

    [Fact]
    public void ALoneSurvivorFromTheBackRowIsStillLedIntoTheNextFight()
    {
        using var game = new TestGame().WithFullBoard(Melee(9)).AtFight(level: 3, Melee(9));
        // Sorted by Z, the first dino is the one furthest back. Skip(1) spares it and slays the
        // rest.
        Slay(game.Army.OrderBy(dino => dino.Object.Position.Z).Skip(1));

        new Autopilot(game, Style.Casual with { Appetite = 0 }).PlayUntil(() => game.Maps.InCombat, atMostSeconds: 30);

        Assert.Single(game.Army);
    }

    [Fact]
    public void APopupThatCannotBeLeftFailsTheGameAndIsNamed()
    {
        using var game = new TestGame().InLevel(2);
        UIService.Instance.OpenPopup(nameof(DirectionalSwipePopup));

        // Passed as a method, so that PlayLevel runs inside the assertion and its exception is
        // caught there.
        var failure = Assert.Throws<PlayException>(new Autopilot(game, Style.Casual).PlayLevel);

        Assert.Contains($"level 2, {nameof(DirectionalSwipePopup)}", failure.Message);
    }
}
