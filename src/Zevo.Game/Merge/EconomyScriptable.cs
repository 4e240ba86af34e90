namespace Zevo.Game.Merge;

/// <summary>What a dino of one level costs and fetches, in coins.</summary>
public readonly record struct ZevoEconomy(int buyCost, int sellCost);

/// <summary>The prices of one kind of dino, from level 1 up.</summary>
public sealed record EconomyScriptable(IReadOnlyList<ZevoEconomy> ZevoEconomies)
{
    const int BuyCostPerExtraLevel = 1000, SellCostPerExtraLevel = 500;

    /// <summary>Past the last row both prices go on in even steps.</summary>
    public ZevoEconomy ForLevel(int level)
    {
        var row = ZevoEconomies[Math.Min(level, ZevoEconomies.Count) - 1];
        long extraLevels = Math.Max(level - ZevoEconomies.Count, 0);
        return new(
            int.CreateSaturating(row.buyCost + BuyCostPerExtraLevel * extraLevels),
            int.CreateSaturating(row.sellCost + SellCostPerExtraLevel * extraLevels));
    }
}
