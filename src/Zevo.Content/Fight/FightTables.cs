/*
 * Loads the fight's stats from JSON once, when the class is first used, and offers them by kind of
 * dino and for bosses. A broken table makes that first use fail, with all the broken rules listed
 * together.
 */
using Zevo.Content.Data;

namespace Zevo.Content.Fight;

/// <summary>The designer's tables for the fight.</summary>
public static class FightTables
{
    static readonly StatsTable Table = DataFile.Load("Fight/stats.json", Shapes.Of.StatsTable, Check);

    /// <summary>By the kind of dino: walkers, then fliers.</summary>
    public static ZevoStatsDefinition[] Stats => [Table.Melee, Table.Range];

    public static ZevoStatsDefinition Boss => Table.Boss;

    static void Check(StatsTable table, Checks checks)
    {
        Check(table.Melee, checks.In("melee"));
        Check(table.Range, checks.In("range"));
        Check(table.Boss, checks.In("boss"));
    }

    static void Check(ZevoStatsDefinition kind, Checks checks)
    {
        checks.AtLeast(1, "zevoStats", kind.zevoStats);
        // The nested names locate the row: a bad third walker reads "melee: zevoStats[2]: needs
        // hp, damage and ats above 0".
        checks.Each("zevoStats", kind.zevoStats, (row, rules) =>
            rules.That(row is { hp: > 0, damage: > 0, ats: > 0 }, "needs hp, damage and ats above 0"));
    }

    internal sealed record StatsTable(ZevoStatsDefinition Melee, ZevoStatsDefinition Range, ZevoStatsDefinition Boss);
}
