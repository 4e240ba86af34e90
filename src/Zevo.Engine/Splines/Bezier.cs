namespace Zevo.Engine.Splines;

/// <summary>One cubic piece of a spline.</summary>
readonly record struct Bezier(Vector3 Start, Vector3 Leaving, Vector3 Arriving, Vector3 End)
{
    // A handle of length zero has no direction at the very end, but it has one a hair further in.
    const float Hair = 1e-3f;

    /// <summary>The piece from knot <paramref name="index"/> to the next.</summary>
    public static Bezier After(int index, ReadOnlySpan<Knot> knots, bool isLoop)
    {
        var next = (index + 1) % knots.Length;
        var (from, to) = (knots[index], knots[next]);
        var reach = Vector3.Distance(from.Position, to.Position) / 3;
        return new Bezier(
            from.Position,
            from.Position + (from.Out ?? -from.In ?? Heading(index, knots, isLoop) * reach),
            to.Position + (to.In ?? -to.Out ?? Heading(next, knots, isLoop) * -reach),
            to.Position);
    }

    public Vector3 PointAt(float u)
    {
        var v = 1 - u;
        return Start + 3 * v * v * u * (Leaving - Start) + 3 * v * u * u * (Arriving - Start) + u * u * u * (End - Start);
    }

    public Vector3 DirectionAt(float u) =>
        Slope(u).Normalized is var direction && direction != Vector3.Zero
            ? direction
            : Slope(u < 0.5f ? u + Hair : u - Hair).Normalized;

    Vector3 Slope(float u) =>
        (1 - u) * (1 - u) * (Leaving - Start) + 2 * (1 - u) * u * (Arriving - Leaving) + u * u * (End - Arriving);

    // The longer neighbour weighs more, so a long straight stays straight up to the bend that ends it.
    static Vector3 Heading(int index, ReadOnlySpan<Knot> knots, bool isLoop)
    {
        var before = isLoop ? Maths.Wrap(index - 1, knots.Length) : Math.Max(index - 1, 0);
        var after = isLoop ? Maths.Wrap(index + 1, knots.Length) : Math.Min(index + 1, knots.Length - 1);
        return (knots[after].Position - knots[before].Position).Normalized;
    }
}
