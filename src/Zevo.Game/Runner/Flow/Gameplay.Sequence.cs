/*
 * Works out the data of the level to play and picks its track. currentLevelDifinition takes the
 * rewarded bonus or the level that ShownLevel asks for, from a LevelSequence built out of the
 * current switches. ChooseTrack then uses the track that the data names, or draws one from the
 * long or short pool, and notes its place in levelIndex for SaveLevelIndex.
 */
using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Runner.Flow;

// Which level comes when, and which track it is run on.
public sealed partial class Gameplay
{
    public required LevelZevoDefinition levelZevoDefinition, levelEarlyGatesZevoDefinition, levelOldZevoDefinition;
    public required LevelZevoDefinition levelFlatZevoDefinition, loopLevelZevoDefinition;
    public required BonusLevelZevoDefinition bonusLevelDefinitions, loopBonusLevelDefinitions;
    public required IReadOnlyList<LevelTemplate> allLevels, allShortLevels;

    /// <summary>The track's place in its pool, or -1.</summary>
    public int levelIndex { get; private set; } = -1;

    /// <summary>
    /// Chosen on the first read and kept, so later reads give the same track; levelIndex stays -1
    /// until then.
    /// </summary>
    public LevelTemplate levelToLoad => field ??= ChooseTrack();

    public LevelData currentLevelDifinition =>
        OverridenRVBonusLoadedLevel ? GetRVBonusLevelDefinition() : GetLevelDefinition(ShownLevel);

    /// <summary>
    /// The first switch that is on wins: with flat and old levels both on, the flat ones are used.
    /// </summary>
    LevelZevoDefinition MainLevels =>
        UseFlatLevels ? levelFlatZevoDefinition
        : UseOldLevels ? levelOldZevoDefinition
        : UseEarlyGatesLevels ? levelEarlyGatesZevoDefinition
        : levelZevoDefinition;

    LevelSequence Sequence => new(
        MainLevels, loopLevelZevoDefinition, bonusLevelDefinitions, loopBonusLevelDefinitions, SurfaceBonusLevelsEveryXLevels);

    /// <param name="level">From 1 up.</param>
    public LevelData GetLevelDefinition(int level) =>
        RVBonusLevelsEnabled ? Sequence.WithoutBonusesAt(level) : Sequence.At(level);

    public BonusLevelData GetRVBonusLevelDefinition() => Sequence.RewardedBonus(PlayedBonusLevelsCount);

    public int BonusLevelsBefore(int level) => RVBonusLevelsEnabled ? 0 : Sequence.BonusesBefore(level);

    public void SaveLevelIndex()
    {
        // -1 means that no track is chosen yet or that the named one is outside the pool; neither
        // has a place to remember.
        if (levelIndex >= 0) LevelPool.Remember(levelIndex);
    }

    LevelTemplate ChooseTrack()
    {
        var data = currentLevelDifinition;
        var (named, pool) = UseShortLevels ? (data.shortLevel, allShortLevels) : (data.level, allLevels);
        levelIndex = named is null
            ? LevelPool.Draw(pool.Count, GameManager.Instance.CurrentLevel)
            : pool.ToList().IndexOf(named);
        return named ?? pool[levelIndex];
    }
}
