using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zevo.Engine.Physics;

/// <summary>A box with rounded edges, in world space. Without a box it is a sphere.</summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>Smears the volume from its centre along this offset.</summary>
    public Vector3 Trail { get; init; }

    /// <summary>Half the size of the upright box that holds it, without its trail.</summary>
    public Vector3 Extent =>
        Vector3.Abs(Rotation * Vector3.Right) * HalfSize.X + Vector3.Abs(Rotation * Vector3.Up) * HalfSize.Y +
        Vector3.Abs(Rotation * Vector3.Forward) * HalfSize.Z + new Vector3(Radius);

    public bool Overlaps(in Volume other)
    {
        var between = other.Center - Center;
        if (Trail == Vector3.Zero && other.Trail == Vector3.Zero)
        {
            // Two balls meet when their centres are closer than their radii together; nothing needs the general search.
            if (HalfSize == Vector3.Zero && other.HalfSize == Vector3.Zero)
            {
                var reach = Radius + other.Radius;
                return between.LengthSquared() <= reach * reach;
            }

            // Apart along any axis of the upright boxes that hold them, they cannot meet.
            if (!Vector3.LessThanOrEqualAll(Vector3.Abs(between), Extent + other.Extent)) return false;
        }

        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, between);
    }

    /// <summary>How far along the ray it is entered; null for a miss and for a ray that starts inside.</summary>
    public float? Hit(Ray ray, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(this, ray.Origin - Center, ray.Direction, out var distance, out var outward);
        normal = outward;
        return isHit && distance > 0 ? distance : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        var corner = Rotation * Vector3.CopySign(HalfSize, Quaternion.Conjugate(Rotation) * way);
        var rounding = way.Length() is var length and > 0 ? way * (Radius / length) : Vector3.Zero;
        result = corner + rounding + (Vector3.Dot(way, Trail) > 0 ? Trail : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Trail / 2;
}
