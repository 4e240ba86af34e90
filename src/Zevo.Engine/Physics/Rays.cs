namespace Zevo.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Casts rays at the enabled colliders, where they are now. A collider that holds the ray's origin is not hit.</summary>
public static class Rays
{
    public static RayHit? FirstHit(Ray ray, float maxDistance, Layers mask = Layers.All)
    {
        RayHit? first = null;
        foreach (var collider in Contacts.Current.Colliders)
        {
            if (Cast(collider, ray, maxDistance, mask) is { } hit && (first is null || Compare(hit, first.Value) < 0))
                first = hit;
        }

        return first;
    }

    /// <summary>Refills <paramref name="hits"/>, nearest first, and returns it.</summary>
    public static List<RayHit> AllHits(Ray ray, float maxDistance, List<RayHit> hits, Layers mask = Layers.All)
    {
        hits.Clear();
        foreach (var collider in Contacts.Current.Colliders)
        {
            if (Cast(collider, ray, maxDistance, mask) is { } hit) hits.Add(hit);
        }

        hits.Sort(Compare);
        return hits;
    }

    static RayHit? Cast(Collider collider, Ray ray, float maxDistance, Layers mask) =>
        (collider.Object.Layer & mask) != 0 ? collider.Hit(ray, maxDistance) : null;

    static int Compare(RayHit a, RayHit b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial));
}
