namespace Zevo.Engine.Physics;

/// <summary>
/// A volume that rays hit and that reports contacts, on its object's layer. Two colliders touch when at least one belongs
/// to a <see cref="Physics.Body"/>, not both to the same, and each <see cref="Touches"/> the other's layer. Nothing is pushed.
/// </summary>
public abstract class Collider : Component
{
    Matrix4x4 pose;
    Volume volume;
    Vector3 extent;
    Vector3? lastCenter;
    bool isStale = true;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Layers Touches { get; set; } = Layers.All;

    /// <summary>The nearest enabled body on its object or above it, as of the last contact step or its enabling.</summary>
    public Body? Body { get; private set; }

    /// <summary>The corners of the upright box that holds it in the world, enabled or not.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            Refit();
            return (volume.Center - extent, volume.Center + extent);
        }
    }

    internal int Serial { get; set; }

    internal ref readonly Volume Volume => ref volume;

    /// <summary>From where it is back to where it was at the last contact step; zero after a teleport.</summary>
    internal Vector3 Trail { get; private set; }

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    internal bool Accepts(Collider other) => (Touches & other.Object.Layer) != 0;

    internal void ForgetTrail() => lastCenter = null;

    internal void Advance(float longestTrail, bool bodiesChanged)
    {
        Refit();
        if (bodiesChanged) Body = BodyAbove(Object);

        var trail = (lastCenter ?? volume.Center) - volume.Center;
        Trail = trail.LengthSquared() <= longestTrail * longestTrail ? trail : Vector3.Zero;
        lastCenter = volume.Center;
        Min = volume.Center - extent + Vector3.MinNative(Trail, Vector3.Zero);
        Max = volume.Center + extent + Vector3.MaxNative(Trail, Vector3.Zero);
    }

    internal RayHit? Hit(Ray ray, float maxDistance)
    {
        Refit();
        var passing = ray.At(Math.Clamp(Vector3.Dot(volume.Center - ray.Origin, ray.Direction), 0, maxDistance));
        if (Vector3.DistanceSquared(passing, volume.Center) > extent.LengthSquared()) return null;

        return volume.Hit(ray, out var normal) is { } distance && distance <= maxDistance
            ? new RayHit(this, ray.At(distance), normal, distance)
            : null;
    }

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value) => (setting, isStale) = (value, true);

    protected sealed override void OnEnable()
    {
        ForgetTrail();
        isStale = true;
        Body = BodyAbove(Object);
        Contacts.Current.Add(this);
    }

    protected sealed override void OnDisable() => Contacts.Current.Remove(this);

    void Refit()
    {
        if (!isStale && pose == Object.LocalToWorld) return;

        (pose, isStale) = (Object.LocalToWorld, false);
        var (halfSize, radius) = Measure(Vector3.Abs(Object.WorldScale));
        volume = new Volume(Object.ToWorld(Center), Object.Rotation, halfSize, radius);
        extent = volume.Extent;
    }

    static Body? BodyAbove(SceneObject? place) =>
        place is null ? null : place.Find<Body>() is { IsActiveAndEnabled: true } body ? body : BodyAbove(place.Parent);
}
