/*
 * Tells whether a point is on the floor, and traces the floor's boundary as walls. TraceWalls has
 * Cut split each side at its crossings, then KeepIfEdge asks Contains on both hands of each piece.
 * Nothing crosses a piece between two cuts, so its middle can speak for the whole of it.
 */
namespace Zevo.Engine.Navigation;

/// <summary>The union of some ground less some obstacles, as authored: exact, but slow to ask.</summary>
sealed class Floor(Outline[] ground, Outline[] obstacles)
{
    const float Probe = 1e-3f;

    readonly Outline[] outlines = [.. ground, .. obstacles];

    /// <summary>
    /// Throws when there is no ground, since Aggregate has no seed to fall back on.
    /// </summary>
    public Vector2 Min { get; } = ground.Select(outline => outline.Min).Aggregate(Vector2.Min);

    public Vector2 Max { get; } = ground.Select(outline => outline.Max).Aggregate(Vector2.Max);

    public bool Contains(Vector2 point) => AnyContains(ground, point) && !AnyContains(obstacles, point);

    /// <summary>Cuts every side where another crosses it, and keeps the pieces that have floor on one hand only.</summary>
    public List<Wall> TraceWalls()
    {
        List<Wall> walls = [];
        List<float> cuts = [];
        foreach (var outline in outlines)
        {
            var neighbours = Array.FindAll(outlines, other => other.Meets(outline.Min - Vector2.One, outline.Max + Vector2.One));
            var start = outline.Corners[^1];
            foreach (var end in outline.Corners)
            {
                Cut(start, end, neighbours, cuts);
                for (var i = 1; i < cuts.Count; i++)
                    KeepIfEdge(Vector2.Lerp(start, end, cuts[i - 1]), Vector2.Lerp(start, end, cuts[i]), walls);
                start = end;
            }
        }

        return walls;
    }

    void KeepIfEdge(Vector2 start, Vector2 end, List<Wall> walls)
    {
        var (wall, middle) = (Wall.Between(start, end), (start + end) / 2);
        var isFloorOnLeft = Contains(middle + wall.Inward * Probe);
        // A piece with floor on both hands, as where two grounds overlap, or on neither makes no
        // wall. The ends are swapped where needed, so that the floor is on the Inward side.
        if (isFloorOnLeft != Contains(middle - wall.Inward * Probe)) walls.Add(isFloorOnLeft ? wall : Wall.Between(end, start));
    }

    static void Cut(Vector2 start, Vector2 end, Outline[] others, List<float> cuts)
    {
        cuts.Clear();
        cuts.AddRange(0, 1);
        foreach (var other in others)
        {
            var from = other.Corners[^1];
            foreach (var to in other.Corners)
            {
                var skew = Vector2.Cross(end - start, to - from);
                // Both results are shares of a side's length: (0, 0) to (4, 0) against (1, -1) to
                // (1, 1) gives 0.25 here and 0.5 there. Parallel sides divide by zero, and the
                // infinity or NaN then fails the range tests, so they make no cut.
                var here = Vector2.Cross(from - start, to - from) / skew;
                var there = Vector2.Cross(from - start, end - start) / skew;
                if (here is > 0 and < 1 && there is >= -Probe and <= 1 + Probe) cuts.Add(here);
                from = to;
            }
        }

        cuts.Sort();
    }

    static bool AnyContains(Outline[] shapes, Vector2 point)
    {
        foreach (var shape in shapes)
        {
            if (shape.Contains(point)) return true;
        }

        return false;
    }
}
