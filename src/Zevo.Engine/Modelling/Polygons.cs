/*
 * Makes outlines and prepares them for being extruded into slabs. Anticlockwise has to come first,
 * since Grown takes the right-hand side of each edge for the outside and Triangulate accepts only
 * left turns as ears. The outlines handed in are left as they were.
 */
namespace Zevo.Engine.Modelling;

/// <summary>Flat outlines that do not cross themselves.</summary>
public static class Polygons
{
    /// <summary>A star with one point straight up; with equal radii, a regular polygon.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(-Maths.Sin(i * 180f / points), Maths.Cos(i * 180f / points)) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Sums twice the signed areas of the triangles from the origin; a negative total means
        // that the outline runs clockwise.
        var area = outline.Select((corner, i) => Turn(Vector2.Zero, corner, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    internal static Vector2[] Grown(Vector2[] corners, float margin) =>
    [
        .. corners.Select((corner, i) =>
        {
            var before = (corner - corners[Maths.Wrap(i - 1, corners.Length)]).Normalized;
            var after = (corners[(i + 1) % corners.Length] - corner).Normalized;
            var along = (before + after).Normalized;
            // Dividing by the cosine of half the turn moves both edges out by the full margin: a
            // right angle shifts by the margin in x and in y. The floor of 0.5 stops a sharp
            // corner at twice the margin.
            return corner + new Vector2(along.Y, -along.X) * margin / Math.Max(Vector2.Dot(along, after), 0.5f);
        }),
    ];

    /// <summary>Cuts ears off an anticlockwise outline until nothing is left.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] corners)
    {
        var left = corners.ToList();
        // A whole round of misses ends the loop, as when the corners left lie in one line.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[Maths.Wrap(i - 1, left.Count)], left[i], left[(i + 1) % left.Count]);
            var isEar = Turn(a, b, c) > 0 && !left.Exists(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            misses = isEar ? 0 : misses + 1;
            if (!isEar) continue;

            left.RemoveAt(i);
            yield return (a, b, c);
        }
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
