namespace Zevo.Game.Runner.Levels;

public enum LevelFeatureType
{
    None,
    GoldenTrackZevo,
    CatapultsOnTrack,
    HatsOnTrack,
    GoldenGate,
    Meat,
}

public sealed record LevelFeature(LevelFeatureType type);

/// <summary>One feature for each regular level, and then some that go round and round.</summary>
public sealed record LevelFeatureList(
    IReadOnlyList<LevelFeature> allLevelFeatures, IReadOnlyList<LevelFeature> loopLevelFeatures);

/// <summary>Says which one special thing a level has on its track.</summary>
public sealed class LevelFeatureManager : Singleton<LevelFeatureManager>
{
    public required LevelFeatureList defaultList, meatFeatureList;
    public required int startingFeaturesLevelOneBased;

    public static LevelFeatureManager instance => Instance;

    public LevelFeatureList currentLevelFeatureList =>
        CorvaneRemoteConfig.GetBooleanValue(RemoteKeys.MeatFeatureList) ? meatFeatureList : defaultList;

    /// <param name="level">From 1 up.</param>
    public LevelFeatureType LevelFeatureInLevel(int level)
    {
        var gameplay = Gameplay.instance;
        var index = level - gameplay.BonusLevelsBefore(level) - startingFeaturesLevelOneBased;
        if (index < 0 || gameplay.GetLevelDefinition(level).IsBonus) return LevelFeatureType.None;

        var (first, loop) = currentLevelFeatureList;
        return (index < first.Count ? first[index] : loop[(index - first.Count) % loop.Count]).type;
    }
}
