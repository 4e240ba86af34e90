namespace Zevo.Content.Art.Dinos.Sculpting;

// The shapes that dinos and hats are put together from.
sealed partial class Sculptor
{
    static Color HornRoot => Color.Hex(0xF2D2B8);

    public void Ball(Vector3 center, float radius, Paint paint) => Blob(center, new Vector3(radius), paint);

    public void Blob(Vector3 center, Vector3 radii, Paint paint) => Blob(center, radii, _ => paint);

    /// <summary>An ellipsoid, painted by the direction from its centre.</summary>
    public void Blob(Vector3 center, Vector3 radii, Func<Vector3, Paint> paint)
    {
        var sides = Sides((radii.X + radii.Y + radii.Z) / 3);
        var rings = sides / 2 + 1;
        Surface(sides, rings + 1, wraps: true, (column, row) =>
        {
            var way = Direction(360f * column / sides, 180f * row / rings - 90);
            return new Dab(center + way * radii * Plumpness(sides), paint(way), Skin);
        });
    }

    /// <summary>A low dome lying on a surface: a spot, a stud, a rosy cheek.</summary>
    public void Stud(Vector3 at, Vector3 normal, float radius, Paint paint, float rise = 0.4f)
    {
        var (sides, rings) = (Math.Max(Steps(5, 6, 10), Sides(radius * 1.6f)), Steps(1, 1, rise > 0.35f ? 3 : 2));
        var turn = Quaternion.Facing(normal);
        Surface(sides, rings + 1, wraps: true, (column, row) =>
        {
            var way = Direction(360f * column / sides, 90f * row / rings);
            var lying = new Vector3(way.X, way.Z, way.Y * (rise + 0.15f) - 0.15f);
            return new Dab(at + turn * lying * radius, paint, Skin, turn * new Vector3(way.X * rise, way.Z * rise, way.Y + 0.5f));
        });
    }

    /// <summary>A horn, claw, tooth or spike with a blunt tip, its middle pulled aside by <paramref name="bend"/>.</summary>
    public void Horn(Vector3 root, Vector3 tip, float radius, Paint paint, Vector3 bend = default)
    {
        var rings = bend == default ? Steps(1, radius * frame.X.Length() > 0.045f ? 2 : 1, 4) : Steps(2, 3, 9);
        Sweep(Sides(radius * 0.8f), rings, root, tip, bend, Vector3.Right, 1,
            along => radius * MathF.Pow(1 - along, 0.62f), along =>
                paint with { Color = Color.Lerp(paint.Color * HornRoot, paint.Color, Math.Min(1, along * 1.8f)) });
    }

    /// <summary>
    /// A feather, plate or leaf that shades from one colour to another; <paramref name="face"/> is its flat side.
    /// </summary>
    public void Leaf(Vector3 root, Vector3 tip, float width, Vector3 face, Paint from, Paint to, Vector3 bend = default) =>
        Sweep(Steps(3, 4, 8), Steps(2, IsNarrow(width) ? 2 : 3, 7), root, tip, bend, face, 0.38f,
            along => width * MathF.Pow(Math.Max(0, Maths.Sin(22 + 158 * along) - 1e-6f), 0.7f),
            along => Paint.Glowing(Color.Lerp(from.Color, to.Color, along), float.Lerp(from.Glow, to.Glow, along)));

    /// <summary>
    /// A plump membrane between two curves: a wing, sail or frill. Everything is asked for by the way along, in 0..1.
    /// </summary>
    public void Fin(int spans, Func<float, Vector3> root, Func<float, Vector3> rim, Vector3 thickness,
        Func<float, float, Paint> paint, Func<float, Skin>? skin = null)
    {
        var steps = Steps(1, 2, 4);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            Surface(spans + 1, steps + 1, wraps: false, (column, row) =>
            {
                var (along, outward) = ((float)column / spans, Maths.Sin(90f * row / steps));
                var swell = column == 0 || column == spans ? 0 : MathF.Pow(Math.Max(0, 1 - outward), 0.6f);
                var at = Vector3.Lerp(root(along), rim(along), outward) + thickness * side * swell;
                var edgeward = (rim(along) - root(along)).Normalized * outward * outward * outward;
                var normal = thickness.Normalized * side + edgeward * 0.9f;
                return new Dab(at, paint(along, outward), skin?.Invoke(along) ?? Skin, normal);
            });
        }
    }

    /// <summary>Turns an outline of (radius, height) round the y axis, rounding it off when seen close.</summary>
    public void Lathe(Func<Vector3, Paint> paint, params Vector2[] outline)
    {
        var sides = Math.Max(6, Sides(outline.Max(point => point.X)));
        var points = IsClose ? CutCorners(outline) : outline;
        Surface(sides, points.Length, wraps: true, (column, row) =>
        {
            var at = Direction(360f * column / sides, 0) * points[row].X + Vector3.Up * points[row].Y;
            return new Dab(at, paint(at), Skin);
        });
    }

    public void Lathe(Paint paint, params Vector2[] outline) => Lathe(_ => paint, outline);

    /// <summary>The unit vector this far round from +z towards +x, and this far up, in degrees.</summary>
    public static Vector3 Direction(float yaw, float rise) => MathF.Abs(rise) >= 90
        ? Vector3.Up * MathF.Sign(rise)
        : new(Maths.Sin(yaw) * Maths.Cos(rise), Maths.Sin(rise), Maths.Cos(yaw) * Maths.Cos(rise));

    /// <summary>A ring of few sides is smaller than its circle; this makes up for it.</summary>
    public static float Plumpness(int sides) => 1 + (1 - Maths.Cos(180f / sides)) / 2;

    static Vector2[] CutCorners(Vector2[] outline)
    {
        List<Vector2> cut = [outline[0]];
        for (var i = 1; i < outline.Length - 1; i++)
        {
            cut.AddRange(Vector2.Lerp(outline[i], outline[i - 1], 0.25f), Vector2.Lerp(outline[i], outline[i + 1], 0.25f));
        }

        return [.. cut, outline[^1]];
    }

    bool IsNarrow(float width) => width * frame.X.Length() < 0.08f;

    void Sweep(int sides, int rings, Vector3 root, Vector3 tip, Vector3 bend, Vector3 face, float flatness,
        Func<float, float> radius, Func<float, Paint> paint) => Surface(sides, rings + 1, wraps: true, (column, row) =>
    {
        var even = (float)row / rings;
        var along = IsClose ? float.Lerp(even, Maths.Sin(90 * even), 0.7f) : even;
        var center = Vector3.Lerp(root, tip, along) + bend * 4 * along * (1 - along);
        if (row == rings) return new Dab(tip, paint(1), Skin);

        var turn = Quaternion.Facing(
            tip - root + bend * (4 - 8 * along), flatness < 1 ? face : Vector3.Cross(tip - root, bend + face * 1e-2f));
        var angle = 360f * column / sides;
        var offset = new Vector3(Maths.Cos(angle), Maths.Sin(angle) * flatness, 0) * radius(along) * Plumpness(sides);
        return new Dab(center + turn * offset, paint(along), Skin);
    });
}
