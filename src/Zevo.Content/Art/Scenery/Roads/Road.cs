namespace Zevo.Content.Art.Scenery.Roads;

/// <summary>Says that a level has ground along a spline. The level's theme decides what it looks like.</summary>
/// <param name="spline">In the level's space.</param>
/// <param name="gaps">Distances along the spline between which there is no ground, in order.</param>
public sealed class Road(Spline spline, float width, IReadOnlyList<(float From, float To)> gaps) : Component
{
    public Spline Spline => spline;
    public float Width => width;
    public IReadOnlyList<(float From, float To)> Gaps => gaps;

    /// <summary>Before its start and after its end, it runs straight on.</summary>
    public PathFrame FrameAt(float distance)
    {
        var frame = spline.FrameAt(spline.TAtDistance(distance));
        return frame with { Point = frame.Point + frame.Forward * (distance - Math.Clamp(distance, 0, spline.Length)) };
    }

    /// <summary>Its unbroken stretches, the first of which starts <paramref name="leadIn"/> early.</summary>
    public IEnumerable<(float From, float To)> Stretches(float leadIn)
    {
        var from = -leadIn;
        foreach (var gap in gaps)
        {
            yield return (from, gap.From);
            from = gap.To;
        }

        yield return (from, spline.Length);
    }
}
