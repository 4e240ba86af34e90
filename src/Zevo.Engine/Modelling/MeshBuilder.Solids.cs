namespace Zevo.Engine.Modelling;

/// <summary>A point on the spine of a swept shape, with the half-width and half-height of the shape there.</summary>
public readonly record struct SweepKey(Vector3 Position, float Width, float Height)
{
    public SweepKey(Vector3 position, float radius) : this(position, radius, radius) { }
}

public sealed partial class MeshBuilder
{
    // A bend in a turned profile that is sharper than about 50 degrees is an edge.
    const float SmoothBend = 0.64f;

    public MeshBuilder Ball(Vector3 center, float radius, int sides = 12) => Ball(center, new Vector3(radius), sides: sides);

    /// <summary>An ellipsoid. Squareness, from 0 to just under 1, swells it towards a box.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, Quaternion? turn = null, float squareness = 0, int sides = 12)
    {
        var columns = Sides(sides);
        var rows = Math.Max(columns * 2 / 3, 2) + 1;
        var power = 2 / (1 - squareness);
        return Surface(columns, rows, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi((float)row / (rows - 1));
            var round = Around(column, columns) * sin + Vector3.Down * cos;
            return squareness == 0 ? round : round / MathF.Pow(Power(round.X) + Power(round.Y) + Power(round.Z), 1 / power);
        }, wraps: true).Move(Matrix4x4.Pose(center, turn ?? Quaternion.Identity, radii));

        float Power(float value) => MathF.Pow(MathF.Abs(value), power);
    }

    /// <summary>A box with rounded edges, or sharp ones at a bevel of 0.</summary>
    /// <param name="steps">Facets in each rounded edge at full detail; there is always at least one.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0.05f, Quaternion? turn = null, int steps = 1)
    {
        var pose = Matrix4x4.Pose(center, turn ?? Quaternion.Identity, Vector3.One);
        if (bevel <= 0)
        {
            var (x, y) = (size.X / 2, size.Y / 2);
            return Extrude(Vector3.Zero, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)], size.Z).Move(pose);
        }

        bevel = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) * 0.499f);
        var core = size / 2 - new Vector3(bevel);
        steps = Math.Max((int)MathF.Round(steps * detail), 1);
        var perCorner = steps + 1;
        Surface(4 * perCorner, 2 * perCorner + 2, (column, row) =>
        {
            var (corner, isUpper) = (column / perCorner, row > perCorner);
            if (row == 0 || row > 2 * perCorner) return Vector3.Up * size.Y * (isUpper ? 0.5f : -0.5f);

            var (sin, cos) = float.SinCosPi((row - (isUpper ? 2 : 1)) / (2f * steps));
            var outwards = Around(column - corner, 4 * steps) * sin + Vector3.Down * cos;
            return core * new Vector3(corner < 2 ? -1 : 1, isUpper ? 1 : -1, corner is 0 or 3 ? 1 : -1) + outwards * bevel;
        }, wraps: true);

        foreach (ref var vertex in LastVertices)
        {
            vertex.Normal = Direction(vertex.Position - Vector3.Clamp(vertex.Position, -core, core));
        }

        return Move(pose);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, turned round the y axis.</summary>
    public MeshBuilder Lathe(Vector3 at, IReadOnlyList<Vector2> profile, Quaternion? turn = null, int sides = 12) =>
        Placed(at, turn ?? Quaternion.Identity, _ =>
        {
            var columns = Sides(sides);
            for (int start = 0, end = 1; end < profile.Count; end++)
            {
                if (end < profile.Count - 1 && Vector2.Dot(Along(end - 1), Along(end)) > SmoothBend) continue;

                var first = start;
                Surface(columns, end - first + 1,
                    (column, row) => Around(column, columns) * profile[first + row].X + Vector3.Up * profile[first + row].Y,
                    wraps: true);
                start = end;
            }

            Vector2 Along(int i) => (profile[i + 1] - profile[i]).Normalized;
        });

    /// <summary>A cylinder with flat ends, or a cone when a radius is 0.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        Vector2[] profile = [new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)];
        return Lathe(from, [.. profile.Distinct()], Upright(to - from), sides);
    }

    /// <summary>A limb with round ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10)
    {
        var (columns, length) = (Sides(sides), Vector3.Distance(from, to));
        var perEnd = Math.Max(columns / 4, 1);
        return Surface(columns, 2 * perEnd + 2, (column, row) =>
        {
            var isFar = row > perEnd;
            var (sin, cos) = float.SinCosPi((isFar ? row - 1 : row) / (2f * perEnd));
            var round = Around(column, columns) * sin + Vector3.Down * cos;
            return isFar ? round * toRadius + Vector3.Up * length : round * fromRadius;
        }, wraps: true).Move(Matrix4x4.Pose(from, Upright(to - from), Vector3.One));
    }

    /// <summary>A ring that lies flat.</summary>
    public MeshBuilder Ring(
        Vector3 center, float radius, float thickness, Quaternion? turn = null, int sides = 16, int tubeSides = 6)
    {
        var (columns, rows) = (Sides(sides), Sides(tubeSides));
        Surface(columns, rows + 1, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * row / rows);
            return Around(column, columns) * (radius + cos * thickness) + Vector3.Up * sin * thickness;
        }, wraps: true);

        foreach (ref var vertex in LastVertices)
        {
            vertex.Normal = Direction(vertex.Position - vertex.Position.Flat.Normalized * radius);
        }

        return Move(Matrix4x4.Pose(center, turn ?? Quaternion.Identity, Vector3.One));
    }

    /// <summary>
    /// A smooth tube through the keys, closed at both ends: a tail, a neck, a horn, a trunk. Width starts along x.
    /// </summary>
    /// <param name="steps">Rings from one key to the next.</param>
    public MeshBuilder Sweep(IReadOnlyList<SweepKey> keys, int sides = 10, int steps = 3)
    {
        var columns = Sides(sides);
        var ringsPerKey = Math.Max((int)MathF.Round(steps * detail), 1);
        var rings = new (SweepKey Key, Vector3 Right, Vector3 Up)[(keys.Count - 1) * ringsPerKey + 1];
        var right = Vector3.Right;
        for (var i = 0; i < rings.Length; i++)
        {
            var t = (float)i / (rings.Length - 1);
            var along = Direction(KeyAt(keys, t + 0.01f).Position - KeyAt(keys, t - 0.01f).Position);
            right = Direction(right - along * Vector3.Dot(right, along));
            rings[i] = (KeyAt(keys, t), right, Vector3.Cross(right, along));
        }

        return Surface(columns, rings.Length + 2, (column, row) =>
        {
            var (key, side, up) = rings[Math.Clamp(row - 1, 0, rings.Length - 1)];
            var dome = Vector3.Cross(up, side) * Math.Min(key.Width, key.Height) * 0.6f;
            if (row == 0) return key.Position - dome;
            if (row > rings.Length) return key.Position + dome;

            var round = Around(column, columns);
            return key.Position + side * round.X * key.Width + up * round.Z * key.Height;
        }, wraps: true);
    }

    /// <summary>The spine of a sweep at <paramref name="t"/> in 0..1, for placing plates and spikes along it.</summary>
    public static SweepKey KeyAt(IReadOnlyList<SweepKey> keys, float t)
    {
        var place = Maths.Clamp01(t) * (keys.Count - 1);
        var i = Math.Min((int)place, keys.Count - 2);
        var f = place - i;
        var (a, b, c, d) = (keys[Math.Max(i - 1, 0)], keys[i], keys[i + 1], keys[Math.Min(i + 2, keys.Count - 1)]);
        var (wa, wb) = (f * (f * (2 - f) - 1) / 2, (f * f * (3 * f - 5) + 2) / 2);
        var (wc, wd) = (f * (f * (4 - 3 * f) + 1) / 2, f * f * (f - 1) / 2);
        return new SweepKey(
            a.Position * wa + b.Position * wb + c.Position * wc + d.Position * wd,
            Math.Max(a.Width * wa + b.Width * wb + c.Width * wc + d.Width * wd, 0),
            Math.Max(a.Height * wa + b.Height * wb + c.Height * wc + d.Height * wd, 0));
    }

    int Sides(int atFullDetail) => Math.Max((int)MathF.Round(atFullDetail * detail), 3);

    // Starts at +z, so that a shape with any number of sides is the same left and right.
    static Vector3 Around(int column, int columns)
    {
        var (sin, cos) = float.SinCosPi(2f * column / columns);
        return new Vector3(-sin, 0, cos);
    }

    static Quaternion Upright(Vector3 up) => Quaternion.Facing(up) * Quaternion.Euler(90, 0, 0);
}
