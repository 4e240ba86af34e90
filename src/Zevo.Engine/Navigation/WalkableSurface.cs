namespace Zevo.Engine.Navigation;

/// <summary>Lays a walkable area at its object's position for agents and bodies, unturned and unscaled.</summary>
public sealed class WalkableSurface : Component
{
    /// <summary>The last one enabled that has an area.</summary>
    public static WalkableSurface? Current => Traffic.Current.Surface;

    /// <summary>May be replaced at any time; agents then step onto the new one.</summary>
    public WalkableArea? Area { get; set; }

    internal Vector3 Origin => Object.Position;

    /// <summary>Null when no point of the area is within that distance, heights included.</summary>
    public Vector3? NearestPoint(Vector3 point, float within = float.PositiveInfinity) =>
        Area?.NearestPoint(ToPlan(point), within) is { } found && Vector3.Distance(ToWorld(found), point) <= within
            ? ToWorld(found)
            : null;

    public bool Contains(Vector3 point) => Area?.Contains(ToPlan(point)) ?? false;

    public bool CanReach(Vector3 from, Vector3 to) => Area?.CanReach(ToPlan(from), ToPlan(to)) ?? false;

    /// <summary>Where a move ends that may not leave the area. One that starts outside starts from the nearest point.</summary>
    public Vector3 Slide(Vector3 from, Vector3 to) =>
        Area?.NearestPoint(ToPlan(from)) is { } start ? ToWorld(Area.Slide(start, start + (to - from).XZ)) : to;

    protected override void OnEnable() => Traffic.Current.Surfaces.Add(this);

    protected override void OnDisable() => Traffic.Current.Surfaces.Remove(this);

    Vector2 ToPlan(Vector3 point) => (point - Origin).XZ;

    Vector3 ToWorld(Vector2 point) => Origin + point.OnGround;
}
