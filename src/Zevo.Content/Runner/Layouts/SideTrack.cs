namespace Zevo.Content.Runner.Layouts;

/// <summary>The stretch beside the track that a pad or a boost leads onto: a high platform, or a narrow fast lane.</summary>
public sealed record SideTrack(Thing Entrance)
{
    // Deck behind the place where the leader arrives, for its crowd, and beyond the place where it leaves.
    const float Apron = 3;

    const float KnotGap = 4;

    public bool IsInTheAir => Entrance.Kind == ThingKind.Pad;

    public float HorizontalLimit => IsInTheAir ? Measures.HorizontalLimit : 1;

    public float Width => 2 * HorizontalLimit + 1;

    /// <summary>The distance along the main track at which the leader arrives.</summary>
    public float Arrival => Entrance.At + Hop;

    public float Departure => Entrance.Until - Hop;

    /// <summary>How far the leader advances while it crosses over.</summary>
    public float Hop => IsInTheAir ? 8 : 4;

    float From => Arrival - Apron;

    float To => Departure + 1;

    Vector3 Offset => IsInTheAir ? new(Entrance.Side * 5.8f, 2, 0) : new(Entrance.Side * 4.6f, 0.4f, 0);

    public bool Holds(Thing thing) => thing.At > Arrival && thing.At < Departure && MathF.Abs(thing.X) <= HorizontalLimit;

    /// <summary>The place on its own path that lies beside a distance along the main track.</summary>
    public float TBeside(float distance) => Maths.InverseLerp(From, To, distance);

    public Spline BuildPath(Spline main)
    {
        var steps = (int)((To - From) / KnotGap);
        return new Spline(Enumerable.Range(0, steps + 1)
            .Select(step => main.FrameAt(main.TAtDistance(float.Lerp(From, To, (float)step / steps))).At(Offset)));
    }
}
