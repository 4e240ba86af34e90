using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

/// <summary>One of the ellipsoids that melt together into a head.</summary>
readonly record struct Lump(Vector3 Center, Vector3 Radii, float Taper = 0)
{
    /// <summary>About how far outside a point is.</summary>
    public float Distance(Vector3 point)
    {
        var offset = (point - Center) / Radii;
        var narrowing = Math.Max(0.2f, 1 - Taper * offset.Z);
        offset /= new Vector3(narrowing, narrowing, 1);
        return (offset.Length() - 1) * Math.Min(Radii.X, Radii.Y);
    }
}

/// <summary>A head. All but its place and size is measured in the head's own space, where the skull has a radius of 1.</summary>
sealed record Face(float Y, float Z, float Size)
{
    const float Melting = 0.28f;

    public Vector3 Skull { get; init; } = new(1.06f, 0.96f, 1);
    public Lump Snout { get; init; } = new(new(0, -0.36f, 0.78f), new(0.76f, 0.47f, 0.72f));
    public Lump Chin { get; init; } = new(new(0, -0.62f, 0.45f), new(0.78f, 0.38f, 0.82f));

    /// <summary>The height of the lips at the front.</summary>
    public float Lips { get; init; } = -0.55f;

    /// <summary>How far the corners of the mouth turn up, in degrees.</summary>
    public float Smile { get; init; } = 13;

    /// <summary>How far round the head the mouth reaches on each side, in degrees.</summary>
    public float Grin { get; init; } = 78;

    /// <summary>How far the mouth hangs open at rest, in degrees.</summary>
    public float Gape { get; init; }

    /// <summary>Where a beak begins, along z.</summary>
    public float? Beak { get; init; }

    /// <summary>Teeth on each side of the upper jaw.</summary>
    public int Teeth { get; init; }

    public float ToothSize { get; init; } = 0.2f;
    public float EyeSize { get; init; } = 0.38f;
    public float EyeYaw { get; init; } = 37;
    public float EyeRise { get; init; } = 17;

    /// <summary>How far the lids hang, in 0..1.</summary>
    public float Droop { get; init; }

    /// <summary>How far the lids slant towards the nose, in degrees.</summary>
    public float Frown { get; init; }

    public bool Blushes { get; init; }

    public Vector3 At => new(0, Y, Z);
    public Matrix4x4 Frame => Matrix4x4.Pose(At, Quaternion.Identity, new Vector3(Size));
    public float Nose => Snout.Center.Z + Snout.Radii.Z;
    public Vector3 Throat => new(0, Lips, 0.3f);
    public Vector3 Hinge => new(0, Lips + 0.15f, 0.1f);

    /// <summary>Takes a unit ball, looking along z, to the right eye.</summary>
    public Matrix4x4 Eye => Matrix4x4.Pose(
        Sculptor.Direction(EyeYaw, EyeRise) * Skull * (1 - EyeSize * 0.22f),
        Quaternion.Facing(Sculptor.Direction(EyeYaw * 0.96f, EyeRise * 0.85f)),
        new Vector3(0.9f, 1.08f, 0.52f) * EyeSize);

    /// <summary>Where a ray from inside leaves the head.</summary>
    public Vector3 Exit(Vector3 from, Vector3 way)
    {
        way = Vector3.Normalize(way);
        var (inside, outside) = (0f, 0.4f);
        while (Distance(from + way * outside) < 0) (inside, outside) = (outside, outside + 0.25f);

        for (var i = 0; i < 2; i++)
        {
            var middle = (inside + outside) / 2;
            if (Distance(from + way * middle) < 0) inside = middle;
            else outside = middle;
        }

        var (depth, height) = (-Distance(from + way * inside), Distance(from + way * outside));
        return from + way * float.Lerp(inside, outside, depth / (depth + height));
    }

    /// <summary>The skin in a direction from the middle of the skull.</summary>
    public Vector3 OnSkull(float yaw, float rise) => Exit(Vector3.Zero, Sculptor.Direction(yaw, rise));

    public Vector3 OnSnout(float yaw, float rise) => Exit(Snout.Center, Sculptor.Direction(yaw, rise) * Snout.Radii);

    public Vector3 NormalAt(Vector3 point)
    {
        const float Step = 0.02f;
        var beside = new Vector3(
            Distance(point + Vector3.Right * Step), Distance(point + Vector3.Up * Step),
                Distance(point + Vector3.Forward * Step));
        return Vector3.Normalize(beside - new Vector3(Distance(point)));
    }

    static float Melt(float a, float b)
    {
        var overlap = Math.Max(Melting - MathF.Abs(a - b), 0);
        return Math.Min(a, b) - overlap * overlap / (4 * Melting);
    }

    float Distance(Vector3 point) =>
        Melt((point / Skull).Length() - 1, Melt(Snout.Distance(point), Chin.Distance(point)) + 0.02f);
}
