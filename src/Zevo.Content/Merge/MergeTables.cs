using Zevo.Content.Data;

namespace Zevo.Content.Merge;

/// <summary>Where a slot lies, seen from above. One with an id is locked, and is sold with its pair.</summary>
public sealed record SlotPlan(Vector2 At, string? Id = null, string? Pair = null, bool IsGolden = false);

/// <summary>The slots of the one board that every level shares.</summary>
public sealed record BoardPlan(IReadOnlyList<SlotPlan> Slots);

/// <summary>The designer's tables for the merge board.</summary>
public static class MergeTables
{
    public static BoardPlan Board { get; } = DataFile.Load("Merge/board.json", Shapes.Of.BoardPlan, Check);

    public static EconomyScriptable MeleeEconomy { get; } = LoadEconomy("Merge/melee-economy.json", MergeManager.MIN_MELEE_LEVEL);

    public static EconomyScriptable RangeEconomy { get; } = LoadEconomy("Merge/range-economy.json", MergeManager.MIN_RANGE_LEVEL);

    public static void Check(BoardPlan board, Checks checks)
    {
        var goldenSlots = board.Slots.Count(slot => slot.IsGolden);
        checks.That(goldenSlots == 1 && board.Slots[^1].IsGolden, "needs one golden slot, last");
        checks.Unique("id", board.Slots.Select(slot => slot.Id).OfType<string>());
        checks.Each("slots", board.Slots, (slot, rules) =>
            rules.That(slot.Id is null == slot.Pair is null, "needs both an id and a pair, or neither"));
    }

    /// <param name="firstPriceRow">The row that prices a dino when the board has none of its kind.</param>
    public static void Check(EconomyScriptable economy, int firstPriceRow, Checks checks)
    {
        checks.AtLeast(firstPriceRow + 1, "zevoEconomies", economy.ZevoEconomies);
        checks.Each("zevoEconomies", economy.ZevoEconomies, (row, rules) =>
            rules.That(row.sellCost > 0 && row.buyCost > row.sellCost, "needs a sell price above 0 and below the buy price"));
    }

    static EconomyScriptable LoadEconomy(string path, int firstPriceRow) =>
        DataFile.Load(path, Shapes.Of.EconomyScriptable, (economy, checks) => Check(economy, firstPriceRow, checks));
}
