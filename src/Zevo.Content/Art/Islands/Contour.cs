namespace Zevo.Content.Art.Islands;

/// <summary>
/// A distance field sampled on a grid of square cells and cut, cell by cell, where it crosses 0. Inside is negative. A crossing
/// is worked out the same way from both cells that share its side, so cut cells fit together and loops close exactly.
/// </summary>
sealed class Contour
{
    static readonly Vector2[] ClockwiseCorners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    readonly float[,] samples;
    readonly Vector2 firstCell;
    readonly float cellSize;

    /// <param name="firstCell">The lowest corner of the grid, counted in cells from the origin.</param>
    public Contour(Func<Vector2, float> field, Vector2 firstCell, int columns, int rows, float cellSize)
    {
        (this.firstCell, this.cellSize, Columns, Rows) = (firstCell, cellSize, columns, rows);
        samples = new float[columns + 1, rows + 1];
        for (var x = 0; x <= columns; x++)
        {
            for (var z = 0; z <= rows; z++) samples[x, z] = field((firstCell + new Vector2(x, z)) * cellSize);
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Refills <paramref name="outline"/> with the inside part of a cell, clockwise.</summary>
    /// <remarks>A corner that leaves the inside begins a side that runs along the line. Its side is the grid line that it lies
    /// on, numbered, and -1 for a corner of the cell.</remarks>
    public void Cut(int column, int row, List<(Vector2 At, int Side, bool LeavesInside)> outline)
    {
        outline.Clear();
        var cell = new Vector2(column, row);
        for (var side = 0; side < 4; side++)
        {
            var (a, b) = (cell + ClockwiseCorners[side], cell + ClockwiseCorners[(side + 1) % 4]);
            var (atA, atB) = (SampleAt(a), SampleAt(b));
            if (atA < 0) outline.Add(((firstCell + a) * cellSize, -1, false));
            if (atA < 0 != atB < 0) outline.Add((Crossing(a, b), SideOf(a, b), atA < 0));
        }
    }

    /// <summary>The whole line, as closed loops: clockwise round the inside, so a loop round a hole runs the other way.</summary>
    public List<Vector2[]> Loops()
    {
        Dictionary<int, (int Next, Vector2 At)> leaving = [];
        List<(Vector2 At, int Side, bool LeavesInside)> outline = [];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                Cut(column, row, outline);
                for (var i = 0; i < outline.Count; i++)
                {
                    if (outline[i].LeavesInside) leaving[outline[i].Side] = (outline[(i + 1) % outline.Count].Side, outline[i].At);
                }
            }
        }

        List<Vector2[]> loops = [];
        while (leaving.Count > 0)
        {
            List<Vector2> loop = [];
            for (var side = leaving.Keys.First(); leaving.Remove(side, out var step); side = step.Next) loop.Add(step.At);
            loops.Add([.. loop]);
        }

        return loops;
    }

    float SampleAt(Vector2 corner) => samples[(int)corner.X, (int)corner.Y];

    // From the lower corner always, so that the neighbour that goes the other way finds the very same point.
    Vector2 Crossing(Vector2 a, Vector2 b)
    {
        var (low, high) = a.X + a.Y < b.X + b.Y ? (a, b) : (b, a);
        var (atLow, atHigh) = (SampleAt(low), SampleAt(high));
        return (firstCell + Vector2.Lerp(low, high, atLow / (atLow - atHigh))) * cellSize;
    }

    int SideOf(Vector2 a, Vector2 b)
    {
        var low = Vector2.Min(a, b);
        var isAcross = a.Y == b.Y;
        return (((int)low.Y * (Columns + 1) + (int)low.X) * 2) + (isAcross ? 0 : 1);
    }
}
