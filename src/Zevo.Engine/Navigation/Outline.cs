/*
 * Each factory lists corners and hands them to the one constructor, which copies them, refuses
 * fewer than three and works out the bounding box. Round shapes are approximated by points from
 * Arc. Contains tries that box first, then counts edge crossings.
 */
namespace Zevo.Engine.Navigation;

/// <summary>An immutable shape on the ground, seen from above: a point (x, y) of it is the world's (x, z).</summary>
public sealed class Outline
{
    const int DiscSides = 16;

    readonly Vector2[] corners;

    Outline(IEnumerable<Vector2> points)
    {
        corners = [.. points];
        if (corners.Length < 3) throw new ArgumentException("An outline needs at least three corners.", nameof(points));

        (Min, Max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public ReadOnlySpan<Vector2> Corners => corners;

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>In either winding, convex or not.</summary>
    public static Outline Polygon(params IEnumerable<Vector2> corners) => new(corners);

    public static Outline Box(Vector2 center, Vector2 size, float yaw = 0)
    {
        var (right, ahead) = (Vector2.Bearing(yaw + 90, size.X / 2), Vector2.Bearing(yaw, size.Y / 2));
        return Polygon(center - right - ahead, center + right - ahead, center + right + ahead, center - right + ahead);
    }

    /// <summary>
    /// The corners lie on the circle and the sides cut inside it, to about 0.98 of the radius at
    /// their middles.
    /// </summary>
    public static Outline Disc(Vector2 center, float radius) => new(Arc(center, radius, 0, DiscSides));

    public static Outline Capsule(Vector2 from, Vector2 to, float radius)
    {
        // Nine points span eight steps of 22.5 degrees, so each end gets a full half turn with
        // both of its tips.
        const int HalfRound = DiscSides / 2 + 1;
        var yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));
        return new([.. Arc(to, radius, yaw - 90, HalfRound), .. Arc(from, radius, yaw + 90, HalfRound)]);
    }

    /// <summary>A capsule from each point to the next.</summary>
    public static Outline[] Strip(float radius, params IReadOnlyList<Vector2> points) =>
        [.. points.Zip(points.Skip(1), (from, to) => Capsule(from, to, radius))];

    public bool Contains(Vector2 point)
    {
        if (!Meets(point, point)) return false;

        var isInside = false;
        // Starting from the last corner closes the loop.
        var a = corners[^1];
        foreach (var b in corners)
        {
            // A level edge never straddles, which also keeps the division below from dividing by
            // zero.
            var straddles = a.Y > point.Y != b.Y > point.Y;
            // Each edge crossed to the right of the point flips the answer. In a unit square,
            // (0.5, 0.5) meets only the side at x = 1, so one flip leaves it inside.
            if (straddles && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) isInside = !isInside;
            a = b;
        }

        return isInside;
    }

    internal bool Meets(Vector2 min, Vector2 max) => min.Y <= Max.Y && max.Y >= Min.Y && min.X <= Max.X && max.X >= Min.X;

    static IEnumerable<Vector2> Arc(Vector2 center, float radius, float firstYaw, int count) =>
        Enumerable.Range(0, count).Select(i => center + Vector2.Bearing(firstYaw + 360f * i / DiscSides, radius));
}
