namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>A place on a tube's middle line, and how thick the tube is there.</summary>
readonly record struct Bead(float X, float Y, float Z, float Radius)
{
    public Bead(Vector3 at, float radius) : this(at.X, at.Y, at.Z, radius) { }

    public Vector3 At => new(X, Y, Z);
}

/// <summary>
/// A smooth body or limb through some beads, with round ends. A place on it is a way along, counted in beads, and an angle
/// round it from its back.
/// </summary>
sealed class Tube(params Bead[] beads)
{
    /// <summary>The bone of each bead; none to follow the sculptor's.</summary>
    public Bone[] Bones { get; init; } = [];

    /// <summary>Width over depth.</summary>
    public float Breadth { get; init; } = 1;

    /// <summary>A direction that the tube never runs in.</summary>
    public Vector3 Across { get; init; } = Vector3.Right;

    public int Last => beads.Length - 1;

    public Vector3 Center(float along) => Sample(along).AsVector3();

    public Vector3 Outward(float along, float angle) => Turn(along) * Vector2.Bearing(angle).OnScreen;

    public Vector3 Point(float along, float angle) => Center(along) + Turn(along) * Section(angle) * Sample(along).W;

    public Skin SkinAt(float along)
    {
        var bead = Math.Clamp((int)along, 0, Last - 1);
        return new Skin(Bones[bead], Bones[bead + 1], Maths.Clamp01(along - bead));
    }

    public void Sculpt(Sculptor clay, Paint paint) => Sculpt(clay, clay.Steps(1, 1, 3), (_, _) => paint);

    /// <summary>Paints by the way along and by the angle from the back, which is 0..180 on either side.</summary>
    public void Sculpt(Sculptor clay, int ringsPerBead, Func<float, float, Paint> paint)
    {
        var sides = clay.Sides(beads.Max(bead => bead.Radius) * Breadth);
        if (sides > 4) sides += sides % 2;
        var (cap, rings) = (clay.Steps(1, 1, 4), Last * ringsPerBead);

        var (along, turn, center, radius) = Ring(0, rings, cap);
        clay.Surface(sides, rings + 1 + 2 * cap, wraps: true, (column, row) =>
        {
            if (column == 0) (along, turn, center, radius) = Ring(row - cap, rings, cap);
            var angle = 360f * column / sides;
            var at = center + turn * Section(angle) * radius * Sculptor.Plumpness(sides);
            return new Dab(at, paint(along, Maths.PingPong(angle, 180)), Bones.Length > 0 ? SkinAt(along) : clay.Skin);
        });
    }

    (float Along, Quaternion Turn, Vector3 Center, float Radius) Ring(int ring, int rings, int cap)
    {
        var onTube = Math.Clamp(ring, 0, rings);
        var along = (float)onTube * Last / rings;
        var (sample, turn) = (Sample(along), Turn(along));
        var round = Sculptor.Direction(0, 90f * (ring - onTube) / cap);
        return (along, turn, sample.AsVector3() + turn * Vector3.Forward * round.Y * sample.W, round.Z * sample.W);
    }

    Vector3 Section(float angle) => new(Maths.Sin(angle) * Breadth, Maths.Cos(angle), 0);

    // Taken over a long stretch, so that the rings of a fat, tightly bent body do not cross.
    Quaternion Turn(float along)
    {
        var heading = Center(along + 1.5f) - Center(along - 1.5f);
        return Quaternion.Facing(heading, Vector3.Cross(heading.Normalized, Across));
    }

    Vector4 Sample(float along)
    {
        along = Math.Clamp(along, 0, Last);
        var bead = Math.Min((int)along, Last - 1);
        var (t, from, to) = (along - bead, BeadAt(bead), BeadAt(bead + 1));
        var (before, after) = (bead > 0 ? BeadAt(bead - 1) : 2 * from - to, bead + 1 < Last ? BeadAt(bead + 2) : 2 * to - from);
        var (square, cube) = (2 * before - 5 * from + 4 * to - after, 3 * (from - to) + after - before);
        return from + t / 2 * (to - before + t * (square + t * cube));
    }

    Vector4 BeadAt(int index) => new(beads[index].At, beads[index].Radius);
}
