namespace Zevo.Game.Merge.Upgrades;

public sealed record UpgradeDefinition(int cost);

/// <summary>The prices of one upgrade: the first row takes it from level 1 to level 2.</summary>
public sealed record UpgradeData(IReadOnlyList<UpgradeDefinition> upgradeDefinitions)
{
    const long ExtraPerLevel = 1500;

    /// <summary>From the last row's own level on, each level adds a flat amount to that row.</summary>
    public int PriceAt(int level, float factor)
    {
        var levelsPastTable = level - upgradeDefinitions.Count + 1;
        var cost = levelsPastTable > 0
            ? upgradeDefinitions[^1].cost + levelsPastTable * ExtraPerLevel
            : upgradeDefinitions[level - 1].cost;
        return (int)MathF.Round(cost * factor, MidpointRounding.ToEven);
    }
}
