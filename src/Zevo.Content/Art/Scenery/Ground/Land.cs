using Zevo.Content.Art.Scenery.Roads;

namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>
/// The lie of the land round a track that runs along +z: a valley with lakes, a river under each gap, and a flat
/// headland at the end. Places are given as a distance to the side of the track, and z.
/// </summary>
public sealed class Land(Road main, IReadOnlyList<Road> sides, float hills)
{
    public const float SeaLevel = -2, Seabed = -3, HeadlandLevel = -0.4f;

    /// <summary>How far past the track's end the land is under water.</summary>
    public const float HeadlandLength = 12;

    public const float Start = -16;

    const float Verge = -0.75f, HeadlandHalfWidth = 6.5f, SampleGap = 2;

    // The land climbs by this share of what the track climbs; piers make up the rest.
    const float Follows = 0.3f;

    // Each stretch has a landmark on one side and a lake on the other, and the next has them the other way round.
    const float StretchLength = 40, FirstLandmark = 27, LandmarkOffset = 8.6f, LandmarkRoom = 4.6f;
    const float LakeOffset = 8.2f, LakeRadius = 4.4f, LakeStretch = 2, RiverHalfWidth = 3.2f;

    public float End { get; } = main.Spline.PointAt(1).Z;

    /// <summary>Tells one track's land from another's.</summary>
    public int Seed { get; } = (int)(main.Spline.Length * 7) % 1000;

    Vector3[] Course => field ??= Sample(main);

    Vector3[] SidePoints => field ??= [.. sides.SelectMany(Sample)];

    float[] Rivers => field ??= [.. main.Gaps.Select(gap => main.FrameAt((gap.From + gap.To) / 2).Point.Z)];

    public Vector3 PointAt(float aside, float z)
    {
        var track = TrackAt(z);
        var inland = Maths.SmoothStep(End + 2, End - 14, z);
        var plain = float.Lerp(HeadlandLevel, Verge + Follows * track.Y, inland);
        var dry = plain + Relief(aside, z) * Math.Max(inland, Maths.SmoothStep(HeadlandHalfWidth, 14, MathF.Abs(aside)) / 3);
        return new Vector3(track.X + aside, float.Lerp(dry, Seabed, Maths.SmoothStep(1.6f, -2, ToWater(aside, z))), z);
    }

    public Vector3 TrackAt(float z)
    {
        var after = Course.AsSpan().BinarySearch(new AtDepth(z));
        after = Math.Clamp(after < 0 ? ~after : after, 1, Course.Length - 1);
        var (from, to) = (Course[after - 1], Course[after]);
        return Vector3.Lerp(from, to, Maths.InverseLerp(from.Z, to.Z, z)) with { Z = z };
    }

    /// <summary>Roughly how far it is to the nearest lake, river or coast; negative in the water.</summary>
    public float ToWater(float aside, float z)
    {
        var (away, landmark) = (MathF.Abs(aside), LandmarkNear(z));
        var wobble = Landscaping.Noise(aside / 4 + Seed, z / 5);
        var coast = End + HeadlandLength - 1 - (13 + 3 * wobble) * Maths.SmoothStep(HeadlandHalfWidth - 1, 22, away);
        var lake = new Vector2(aside + MathF.Sign(landmark.Aside) * LakeOffset, (z - landmark.Z) / LakeStretch);
        var nearest = landmark.Z > End - 20 ? coast - z : Math.Min(coast - z, lake.Length() - LakeRadius + 0.8f * wobble);
        foreach (var river in Rivers)
        {
            var meander = 2 * MathF.Sin(aside / 5) * Maths.SmoothStep(3, 8, away);
            nearest = Math.Min(nearest, MathF.Abs(z - river - meander) - RiverHalfWidth);
        }

        return nearest;
    }

    /// <summary>Whether something of this radius may stand here: on dry land, and clear of the roads and the board.</summary>
    public bool HasRoom(float aside, float z, float radius)
    {
        var (point, kerb) = (PointAt(aside, z), z > End - 2 ? HeadlandHalfWidth : main.Width / 2 + 0.5f);
        return MathF.Abs(aside) > kerb + radius
            && ToWater(aside, z) > 1.1f + radius / 2
            && !Array.Exists(SidePoints, side => Vector2.Distance(side.XZ, point.XZ) < main.Width / 2 + 0.6f + radius);
    }

    /// <summary>The place for the landmark that is nearest to this z, and its number.</summary>
    public (float Aside, float Z, int Number) LandmarkNear(float z)
    {
        var number = Math.Max((int)MathF.Round((z - FirstLandmark) / StretchLength), 0);
        return ((number + Seed) % 2 == 0 ? LandmarkOffset : -LandmarkOffset, FirstLandmark + number * StretchLength, number);
    }

    static Vector3[] Sample(Road road) =>
        [.. Enumerable.Range(0, (int)(road.Spline.Length / SampleGap) + 2).Select(i => road.FrameAt(i * SampleGap).Point)];

    float Relief(float aside, float z)
    {
        var (away, landmark) = (MathF.Abs(aside), LandmarkNear(z));
        var rolling = 0.55f + 0.45f * Landscaping.Noise(aside / 9 + Seed, z / 13);
        var bumps = 0.3f * (1 + Landscaping.Noise(aside / 3.5f, z / 4.5f + Seed));
        var bank = Maths.SmoothStep(-1, 8, ToWater(aside, z));
        var clearing = Maths.SmoothStep(LandmarkRoom - 1, LandmarkRoom + 4,
            Vector2.Distance(new(aside, z), new(landmark.Aside, landmark.Z)));
        return (hills * rolling * Maths.SmoothStep(5, 20, away) + bumps * Maths.SmoothStep(3, 7, away)) * clearing * bank;
    }

    readonly record struct AtDepth(float Z) : IComparable<Vector3>
    {
        public int CompareTo(Vector3 point) => Z.CompareTo(point.Z);
    }
}
