/*
 * Plays whole tracks with steering to show that what the layouts promise holds in the running
 * game. One test follows the computed safe line through each shipped track, one takes a side track
 * and comes back, and one asks the feature manager about the first levels.
 */
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Levels;

namespace Zevo.Tests.Game.Runner.Track;

public class PlayedLevelTests
{
    public static TheoryData<string> Tracks => [.. LevelLists.Tracks.Keys];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheSafeLineReallyTakesNoDamage(string name)
    {
        var layout = LevelLists.Tracks[name].Value;
        var line = SafeLine.Through(layout, out _)!;
        using var game = new TestGame { FrameSeconds = 1f / 30 }.OnTrack(layout);
        var best = game.LeaderLevel;

        while (game.TrackDistance < layout.Length - Measures.RunOut)
        {
            game.SteerTo(line.XAt(game.TrackDistance));
            Assert.True(game.Player.runnerInput.IsRunning && game.LeaderLevel >= best, $"Hurt at {game.TrackDistance}");
            // The mark rises with the leader, so a loss after a gain is caught too: going from 1
            // to 5 and then to 4 fails although 4 is above the start.
            best = game.LeaderLevel;
        }
    }

    [Theory]
    [InlineData("20-56 . pad . . .", -1)]
    [InlineData("20-56 . . . boost .", 1)]
    public void ASideTrackCarriesTheLeaderPastTheMainOneAndBack(string entrance, float x)
    {
        // Rocks block the main track's middle and right lanes at 38, while the row marked > puts
        // coins on the side track at the same distance.
        using var game = new TestGame().OnTrack(1, entrance, "36-39 > . coin . coin .", "38 . . rock rock rock");
        var (walker, main) = (game.Player.CurrentZevo.walker, Gameplay.instance.levelInstance.path);
        game.RunTo(17, x);
        game.RunUntil(() => walker.spline != main);
        game.RunTo(20, x: 1);
        game.RunUntil(() => walker.spline == main);

        // The side track lasts as long as its entrance row, 20 to 56, so the walker must be back
        // on the main spline at 56 and at normal speed.
        Assert.Equal(56, game.TrackDistance, tolerance: 0.5f);
        Assert.Equal((3, LeaderTemplates.RunSpeed), (Gameplay.instance.bonusPickedCoins, walker.speed));
    }

    [Fact]
    public void EveryFeatureTurnsUpWithinTwelveLevels()
    {
        using var game = new TestGame().InLevel(1);
        Assert.Empty(Enum.GetValues<LevelFeatureType>()
            .Except(Enumerable.Range(1, 12).Select(LevelFeatureManager.instance.LevelFeatureInLevel)));
    }
}
