/*
 * Describes flat shapes as functions from a point to a signed distance, so they can be joined,
 * cut, bent and moved with no stored outline. Each factory, operator or method returns a new
 * Figure that calls the functions of its parts. Nothing is worked out until DistanceTo is asked,
 * and then the whole chain runs again for that point. Arc and Star only work out corners with
 * Polar and leave the rest to Stroke and Polygon.
 */
namespace Zevo.Content.Art.Iconography;

/// <summary>A flat shape within -1..1, y up, known by the distance from any point to its edge: negative inside.</summary>
public sealed class Figure(Func<Vector2, float> distance)
{
    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>
    /// The smaller distance wins: 0.3 from one shape and -0.1 from the other give -0.1, which is
    /// inside.
    /// </summary>
    public static Figure operator +(Figure a, Figure b) => new(point => MathF.Min(a.DistanceTo(point), b.DistanceTo(point)));

    public static Figure operator -(Figure a, Figure b) => new(point => MathF.Max(a.DistanceTo(point), -b.DistanceTo(point)));

    public static Figure operator &(Figure a, Figure b) => new(point => MathF.Max(a.DistanceTo(point), b.DistanceTo(point)));

    public static Figure Disc(float x, float y, float radius) => new(point => Vector2.Distance(point, new(x, y)) - radius);

    public static Figure Box(float x, float y, float width, float height, float corner = 0.1f) => new(point =>
    {
        // The corner radius comes off here and is given back below, so the outer size holds: width
        // 1 and corner 0.1 leave 0.4, and x = 0.5 gives 0.1 - 0.1 = 0. Keep the corner within half
        // the shorter side.
        var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width / 2 - corner, height / 2 - corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
    });

    /// <summary>A round-ended line through the points.</summary>
    public static Figure Stroke(float width, params (float X, float Y)[] points) => new(point =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++) nearest = MathF.Min(nearest, SquaredGap(point, points[i - 1], points[i]));
        return MathF.Sqrt(nearest) - width / 2;
    });

    public static Figure Polygon(params (float X, float Y)[] corners) => new(point =>
    {
        // Starting from the last corner closes the loop. With no corners this throws, but only
        // once a distance is asked.
        var (nearest, isInside, from) = (float.MaxValue, false, corners[^1]);
        foreach (var to in corners)
        {
            nearest = MathF.Min(nearest, SquaredGap(point, from, to));
            // A corner level with the point counts as below it, so two edges that meet there
            // agree, and level edges never reach the division.
            var spansRow = from.Y > point.Y != to.Y > point.Y;
            if (spansRow && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y))) isInside = !isInside;
            from = to;
        }

        return isInside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });

    /// <summary>A stroke along a circle, between two angles that run clockwise from the top.</summary>
    public static Figure Arc(float radius, float width, float from, float to)
    {
        const int Steps = 20;
        return Stroke(width,
            [.. Enumerable.Range(0, Steps + 1).Select(i => Polar(float.Lerp(from, to, (float)i / Steps), radius))]);
    }

    public static Figure Star(int points, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, 2 * points).Select(i => Polar(180f * i / points, i % 2 == 0 ? outer : inner))]);

    /// <summary>Wider all round, which also rounds its corners.</summary>
    public Figure Grown(float margin) => new(point => distance(point) - margin);

    /// <summary>Only a line along its edge.</summary>
    public Figure Traced(float width) => new(point => MathF.Abs(distance(point)) - width / 2);

    public Figure Moved(float x, float y) => new(point => distance(point - new Vector2(x, y)));

    /// <summary>
    /// Multiplying back keeps the distance in outer units, so a later Grown or Melted is not
    /// scaled. The scale must be above zero.
    /// </summary>
    public Figure Scaled(float scale) => new(point => distance(point / scale) * scale);

    /// <summary>Turned anticlockwise.</summary>
    public Figure Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        return new(point => distance(Vector2.Transform(point, back)));
    }

    /// <summary>Its right half, on both sides.</summary>
    public Figure Mirrored() => new(point => distance(point with { X = MathF.Abs(point.X) }));

    /// <summary>Copies of what stands at the top, all round the middle.</summary>
    public Figure Repeated(int count) => new(point =>
    {
        var step = MathF.Tau / count;
        // The half step centres each slice on its copy: with seven copies, a point at 60 degrees
        // is read at about 8.6.
        var angle = Maths.Wrap(MathF.Atan2(point.X, point.Y) + step / 2, step) - step / 2;
        return distance(new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * point.Length());
    });

    /// <summary>Joined to another with the crease between them filled in.</summary>
    public Figure Melted(Figure other, float reach = 0.15f) => new(point =>
    {
        var (a, b) = (distance(point), other.DistanceTo(point));
        // This is 1 where both edges are equally near and 0 once they differ by the reach. At 0.15
        // the crease gains at most 0.0375.
        var overlap = MathF.Max(reach - MathF.Abs(a - b), 0) / reach;
        return MathF.Min(a, b) - overlap * overlap * reach / 4;
    });

    static (float X, float Y) Polar(float degrees, float radius) => (Maths.Sin(degrees) * radius, Maths.Cos(degrees) * radius);

    static float SquaredGap(Vector2 point, (float X, float Y) from, (float X, float Y) to)
    {
        var (offset, along) = (point - new Vector2(from.X, from.Y), new Vector2(to.X - from.X, to.Y - from.Y));
        // Clamping holds the nearest spot between the ends, which rounds them. The ends must
        // differ, or the division has no result.
        return (offset - along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared())).LengthSquared();
    }
}
