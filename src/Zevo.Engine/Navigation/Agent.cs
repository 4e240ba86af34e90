namespace Zevo.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and apart from other agents. It steps onto the scene's walkable area
/// and never leaves it; without one it walks straight. While it is disabled, orders do nothing and it moves nothing.
/// </summary>
public sealed partial class Agent : Component
{
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;

    public float Radius { get; set; } = 0.3f;

    public float StoppingDistance { get; set; }

    /// <summary>Whether it turns its object the way it walks.</summary>
    public bool AutoRotate { get; set; } = true;

    /// <summary>A stopped agent brakes and keeps its destination.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            if (IsActiveAndEnabled) field = value;
        }
    }

    /// <summary>Null when it has none. It is cheap to set every frame.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (IsActiveAndEnabled && value is null or { AllFinite: true }) field = value;
        }
    }

    /// <summary>How it really moved in the last frame. Setting it replaces its momentum.</summary>
    public Vector3 Velocity
    {
        get => travel.OnGround;
        set
        {
            if (IsActiveAndEnabled) travel = momentum = value.XZ;
        }
    }

    public bool IsOnArea => IsActiveAndEnabled && WalkableSurface.Current?.Contains(Object.Position) == true;

    /// <summary>Along its path, to the point of the area nearest the destination; zero without a destination.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!IsActiveAndEnabled || Destination is null) return 0;

            Locate(WalkableSurface.Current);
            return Plan();
        }
    }

    /// <summary>Forgets its orders, a stop included: it stands until it is given a destination, and then walks.</summary>
    public void ClearPath() => (Destination, IsStopped) = (null, false);

    /// <summary>Puts it on the area, as near as can be to <paramref name="position"/>, at rest and with no goal.</summary>
    public void Warp(Vector3 position)
    {
        if (!IsActiveAndEnabled) return;

        Object.Teleport(WalkableSurface.Current?.NearestPoint(position) ?? position);
        Halt();
    }

    protected override void OnEnable()
    {
        Halt();
        Traffic.Current.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        travel = Vector2.Zero;
        Traffic.Current.Agents.Remove(this);
    }

    void Halt()
    {
        ClearPath();
        Velocity = Vector3.Zero;
    }
}
