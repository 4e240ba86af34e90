/*
 * Tests how a level number becomes a track: the order of regular and bonus levels, the pool that
 * avoids recently played tracks, and the lists that remote settings switch in. The sequence tests
 * are pure arithmetic on small made-up lists whose rewards identify the entries. The pool tests
 * work on its saved text, and the list tests load the fourth level and measure it through Survey.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Runner;
using Zevo.Game.Runner.Levels;
using Zevo.Game.Runner.Themes;
using Zevo.Game.Runner.Track.Gates;
using Zevo.Game.Runner.Track.Obstacles;
using Zevo.Game.Runner.Track.Platforms;

namespace Zevo.Tests.Game.Runner;

public class LevelSequenceTests
{
    static readonly LevelThemeDefinition Meadow = Themes.Named("Meadow");

    // Each entry is known by its reward: main 0.., loop 100.., fixed bonus 200.., looping bonus 300...
    static LevelSequence Sequence(int spacing) => new(
        new([.. Enumerable.Range(0, 20).Select(i => new LevelData { theme = Meadow, coinsReward = i })]),
        new([.. Enumerable.Range(100, 6).Select(i => new LevelData { theme = Meadow, coinsReward = i })]),
        new([BonusLevel(201, levelToAppear: 9), BonusLevel(200, levelToAppear: 4)]),
        new([BonusLevel(300, levelToAppear: 6), BonusLevel(301, levelToAppear: 3)]),
        spacing);

    [Theory]
    [InlineData(4, 3, 200, 3)]
    [InlineData(5, 200, 3, 4)]
    [InlineData(9, 7, 201, 8)]
    [InlineData(10, 201, 7, 9)]
    [InlineData(15, 300, 300, 14)]
    [InlineData(20, 301, 16, 19)]
    [InlineData(21, 100, 301, 102)]
    [InlineData(22, 101, 101, 103)]
    [InlineData(24, 103, 300, 105)]
    [InlineData(25, 300, 103, 100)]
    [InlineData(30, 301, 301, 105)]
    public void BonusLevelsFallAmongTheRegularOnes(int level, int everyFifth, int byOwnPlaces, int withoutBonuses)
    {
        Assert.Equal(everyFifth, Sequence(5).At(level).coinsReward);
        Assert.Equal(byOwnPlaces, Sequence(0).At(level).coinsReward);
        Assert.Equal(withoutBonuses, Sequence(5).WithoutBonusesAt(level).coinsReward);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void TheCountOfEarlierBonusesAgreesWithTheSequence(int spacing)
    {
        var sequence = Sequence(spacing);

        // Counting level by level is the slow but obvious answer. The bound is exclusive, so
        // levels 1 to 999 are compared with BonusesBefore(1000).
        Assert.Equal(Enumerable.Range(1, 999).Count(level => sequence.At(level).IsBonus), sequence.BonusesBefore(1000));
    }

    [Theory]
    [InlineData(",1,2,x,-4", ",1,2,x,-4", new[] { 3, 4, 5 })]
    [InlineData(",1,2,3,5", ",5", new[] { 0, 1, 2, 3, 4 })]
    public void ThePoolAvoidsRecentTracksAndForgetsThemWhenFewAreLeft(string saved, string savedAfter, int[] possible)
    {
        using var rig = new Rig();
        Preferences.SetString(LevelPool.Key, saved);

        // A hundred draws make it practically certain that each possible track turns up. Drawing
        // does not add to the history, as the next check shows.
        Assert.Equal(possible, Enumerable.Range(0, 100).Select(level => LevelPool.Draw(6, level)).Distinct().Order());
        Assert.Equal(savedAfter, Preferences.GetString(LevelPool.Key));
    }

    [Fact]
    public void ATrackThatTheListPlaysIsRememberedByThePool()
    {
        using var game = new TestGame().InLevel(26);
        var flow = Gameplay.instance;

        flow.SaveLevelIndex();

        // The track is the pool's entry 0, so that index is saved in the form the pool reads back,
        // and a later draw can avoid it.
        Assert.Equal((LevelLists.Pool[0], ",0"), (flow.levelToLoad, Preferences.GetString(LevelPool.Key)));
    }

    // The fourth level climbs, has a pad and spikes, and meets its first gates well down the track.
    [Theory]
    [InlineData(null)]
    [InlineData(RemoteKeys.UseFlatLevels)]
    [InlineData(RemoteKeys.UseOldLevels)]
    [InlineData(RemoteKeys.UseEarlyGatesLevels)]
    [InlineData(RemoteKeys.UseShortLevels)]
    public void EachSwitchedListIsWhatItsNameSays(string? key)
    {
        // The unswitched list is the yardstick for length. For the null case both surveys see the
        // same track, so it must not count as short.
        var usual = Survey(null);
        var track = Survey(key);

        Assert.Equal(key != RemoteKeys.UseFlatLevels, track.Climb > 1);
        Assert.Equal(key != RemoteKeys.UseOldLevels, track.HasPad);
        Assert.Equal(key == RemoteKeys.UseOldLevels ? ["Rock"] : ["Rock", "Spikes"], track.Hazards);
        Assert.Equal(key == RemoteKeys.UseEarlyGatesLevels, track.FirstGate < 20);
        Assert.Equal(key == RemoteKeys.UseShortLevels, track.Length < usual.Length - 10);
    }

    static (float Length, float Climb, bool HasPad, string[] Hazards, float FirstGate) Survey(string? key)
    {
        using var game = new TestGame();
        if (key is not null) game.SetRemote(key, true);
        game.InLevel(4);
        var level = Gameplay.instance.levelInstance;
        // Samples 101 evenly spaced points from start to end, so a climb in the middle is noticed
        // even if both ends are level.
        var heights = Enumerable.Range(0, 101).Select(step => level.path.PointAt(step / 100f).Y).ToList();
        return (
            level.path.Length,
            heights.Max() - heights.Min(),
            level.Object.AllInChildren<JumpingPad>().Count > 0,
            [.. level.Object.AllInChildren<Obstacle>().Select(obstacle => obstacle.Object.Name).Distinct().Order()],
            level.Object.AllInChildren<Gate>().Min(gate => gate.Object.Position.Z));
    }

    [Fact]
    public void TheSearchForAHatEndsWhenNoLevelHasOne()
    {
        using var game = new TestGame().InLevel(1);
        var features = LevelFeatureManager.instance;
        // The fixed part is empty and the repeating part holds only meat, so no level number,
        // however high, brings a hat. The search has to give up with -1 instead of running on.
        features.defaultList = features.meatFeatureList = new([], [new(LevelFeatureType.Meat)]);

        Assert.Equal(-1, SkinsManager.Instance.UnlockLevel(SkinsManager.Instance.allHatSkins[1]));
    }

    static BonusLevelData BonusLevel(int coins, int levelToAppear) =>
        new() { theme = Meadow, coinsReward = coins, levelToAppear = levelToAppear };
}
