namespace Zevo.Content.OpenWorld;

/// <summary>A line with a width, seen from above; a circle when its ends are the same.</summary>
readonly record struct Stretch(Vector2 From, Vector2 To, float Radius)
{
    public Outline Outline => From == To ? Outline.Disc(From, Radius) : Outline.Capsule(From, To, Radius);

    public static Stretch Circle(Vector2 center, float radius) => new(center, center, radius);

    public static IEnumerable<Stretch> Along(IReadOnlyList<Vector2> line, float radius) =>
        line.Zip(line.Skip(1), (from, to) => new Stretch(from, to, radius));

    /// <summary>From its edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var way = To - From;
        var share = From == To ? 0 : Maths.Clamp01(Vector2.Dot(point - From, way) / way.LengthSquared());
        return Vector2.Distance(point, From + way * share) - Radius;
    }
}
