using Zevo.Game.Runner.Themes;

namespace Zevo.Game.Runner.Levels;

public enum LevelBarNodeType
{
    Default,
    Bonus,
    MiniBoss,
    Boss,
}

/// <summary>A track that can be built, with what the leader must know of it beforehand.</summary>
public sealed record LevelTemplate(ITemplate<Level> Template, float HorizontalLimit);

/// <summary>One entry of the level sequence.</summary>
public record LevelData
{
    public virtual LevelBarNodeType levelType { get; init; }

    /// <summary>When not set, one is drawn from the pool.</summary>
    public LevelTemplate? level { get; init; }

    /// <inheritdoc cref="level"/>
    public LevelTemplate? shortLevel { get; init; }

    public required int coinsReward { get; init; }

    public required LevelThemeDefinition theme { get; init; }

    public int CoinsReward => (int)(coinsReward * CoinsManager.Instance.LevelRewardFactor);

    public bool IsBonus => levelType == LevelBarNodeType.Bonus;
}

/// <summary>A level full of coins, with no board and no fight.</summary>
public sealed record BonusLevelData : LevelData
{
    public override LevelBarNodeType levelType => LevelBarNodeType.Bonus;

    /// <summary>Without a remote spacing: its level in the fixed list, or the gap after it in the looping one.</summary>
    public required int levelToAppear { get; init; }

    public bool isKicking { get; init; }
}

public sealed record LevelZevoDefinition(IReadOnlyList<LevelData> levels);

public sealed record BonusLevelZevoDefinition(IReadOnlyList<BonusLevelData> levels)
{
    public IReadOnlyList<BonusLevelData> InOrderOfAppearance { get; } = [.. levels.OrderBy(level => level.levelToAppear)];

    public IReadOnlyList<BonusLevelData> WithoutKicking { get; } = [.. levels.Where(level => !level.isKicking)];
}
