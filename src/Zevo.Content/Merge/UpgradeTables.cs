/*
 * Loads the two price lists from one JSON file, checks that each has at least one cost and that
 * every cost is above 0, and turns each cost into one upgrade definition in file order.
 */
using Zevo.Content.Data;
using Zevo.Game.Merge.Upgrades;

namespace Zevo.Content.Merge;

/// <summary>The prices of the menu's two upgrades.</summary>
public static class UpgradeTables
{
    /// <summary>
    /// Stands above the two properties because static initializers run in textual order, and both
    /// read it.
    /// </summary>
    static readonly UpgradeCosts Table = DataFile.Load("Merge/upgrades.json", Shapes.Of.UpgradeCosts, (costs, checks) =>
    {
        Check("startingDino", costs.StartingDino, checks);
        Check("income", costs.Income, checks);
    });

    public static UpgradeData StartingDino { get; } = Rows(Table.StartingDino);

    public static UpgradeData Income { get; } = Rows(Table.Income);

    static UpgradeData Rows(int[] costs) => new([.. costs.Select(cost => new UpgradeDefinition(cost))]);

    static void Check(string list, int[] costs, Checks checks)
    {
        checks.AtLeast(1, list, costs);
        checks.Each(list, costs, (cost, row) => row.That(cost > 0, "needs a cost above 0"));
    }

    internal sealed record UpgradeCosts(int[] StartingDino, int[] Income);
}
