using Zevo.Desktop.Rendering;

namespace Zevo.Tests.Desktop.Rendering;

public sealed class BatchPlanTests
{
    public static TheoryData<string, (char Kind, float X, float Y, float Size)[], int[]> Cases => new()
    {
        // Two panels apart, each with its label: the panels go first, then both labels.
        { "labels on panels apart", [('P', 0, 0, 10), ('L', 2, 2, 6), ('P', 20, 0, 10), ('L', 22, 2, 6)], [0, 1, 0, 1] },

        // The second panel covers part of the first label, so it must come after it, and its label after it.
        { "panels that overlap", [('P', 0, 0, 10), ('L', 2, 2, 6), ('P', 5, 5, 10), ('L', 7, 7, 6)], [0, 1, 2, 3] },

        // A label may not move back past a panel that it lies on, even to join labels far away.
        { "a label stays on its panel", [('L', 50, 50, 5), ('P', 0, 0, 10), ('L', 2, 2, 6)], [0, 1, 2] },

        // Edges that only meet share no pixel.
        { "edges that meet", [('P', 0, 0, 10), ('L', 10, 0, 10), ('P', 20, 0, 10)], [0, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThingsJoinEarlierBatchesOnlyPastWhatTheyDoNotOverlap(
        string description, (char Kind, float X, float Y, float Size)[] things, int[] batches)
    {
        var plan = new BatchPlan<char>();

        var given = things.Select(thing => plan.Add(thing.Kind, Square(thing.X, thing.Y, thing.Size))).ToArray();

        Assert.True(batches.SequenceEqual(given), description);
        Assert.Equal(things.Length, Enumerable.Range(0, plan.Count).Sum(plan.SizeOf));
        Assert.All(Enumerable.Range(0, plan.Count), batch =>
            Assert.Equal(things[Array.IndexOf(batches, batch)].Kind, plan.KeyOf(batch)));
    }

    static Rect Square(float x, float y, float size) => new(new Vector2(x, y), new Vector2(x + size, y + size));
}
