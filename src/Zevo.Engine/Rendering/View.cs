namespace Zevo.Engine.Rendering;

/// <summary>One mesh to draw, with its distance ahead of the camera for sorting.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 Pose, Color Tint, Color Emission, ISkeleton? Skeleton, float Depth)
{
    public bool IsSeeThrough => Material.Blend != Blend.Opaque || Tint.A * Material.Color.A < 1;
}

/// <summary>
/// What one camera sees in one frame. It is reused from frame to frame. The screen's view leaves out what lies wholly behind
/// the opaque panels of the screen's UI, which are painted over it.
/// </summary>
public sealed class View
{
    Vector2 sideScale, screenCenter;
    float farthest;
    List<Rect>? covers;

    /// <inheritdoc cref="DrawList.IsLive"/>
    public bool IsLive { get; init; }

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <inheritdoc cref="Camera.Spread"/>
    public Vector2 Spread { get; private set; }

    public float Near { get; private set; }
    public float Far { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Day;
    public RenderTexture? Target { get; private set; }

    /// <inheritdoc cref="Camera.DetailLimit"/>
    public float DetailLimit { get; private set; }

    /// <summary>The camera's perspective, with depth from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];
    public List<Quad> Quads { get; } = [];

    /// <summary>Empties the view and points it as the camera points.</summary>
    /// <param name="hiddenBehind">Areas of the screen, in pixels, that the UI paints opaque over this view.</param>
    public void Reset(Camera camera, List<Rect>? hiddenBehind = null)
    {
        (covers, screenCenter) = (hiddenBehind, Screen.Center);
        var at = camera.Object;
        (Eye, Right, Up, Forward) = (at.Position, at.Right, at.Up, at.Forward);
        (Spread, Near, Far, Atmosphere, Target) = (camera.Spread, camera.Near, camera.Far, camera.Atmosphere, camera.Target);
        DetailLimit = camera.DetailLimit;
        sideScale = Vector2.SquareRoot(Vector2.One + Spread * Spread);
        farthest = Math.Min(Far, Atmosphere.FogEnd);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * new Matrix4x4(
            1 / Spread.X, 0, 0, 0,
            0, 1 / Spread.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
        Meshes.Clear();
        Quads.Clear();
    }

    /// <summary>Adds a rigid mesh that has no object of its own.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, float depth, Color? tint = null) =>
        Meshes.Add(new MeshDraw(mesh, material, pose, tint ?? Color.White, Color.Black, null, depth));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Whether any of a ball may be in sight, in the view and not wholly behind an opaque panel.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Eye;
        var depth = Vector3.Dot(offset, Forward);
        return depth - radius < farthest && Faces(offset, depth, radius);
    }

    /// <summary>The same, however far away it is.</summary>
    public bool Faces(Vector3 center, float radius)
    {
        var offset = center - Eye;
        return Faces(offset, Vector3.Dot(offset, Forward), radius);
    }

    bool Faces(Vector3 offset, float depth, float radius) =>
        depth + radius > Near
        && MathF.Abs(Vector3.Dot(offset, Right)) < depth * Spread.X + radius * sideScale.X
        && MathF.Abs(Vector3.Dot(offset, Up)) < depth * Spread.Y + radius * sideScale.Y
        && !IsCovered(offset, depth, radius);

    /// <summary>Whether a box of an object's space lies wholly behind an opaque panel: a closer test than a ball's.</summary>
    public bool IsCovered(Vector3 min, Vector3 max, in Matrix4x4 pose)
    {
        if (covers is not { Count: > 0 }) return false;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var offset = Vector3.Transform(point, pose) - Eye;
            var depth = Vector3.Dot(offset, Forward);
            if (depth <= Near) return false;

            var side = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / depth;
            (low, high) = (Vector2.Min(low, side), Vector2.Max(high, side));
        }

        return IsCovered(low, high);
    }

    // The ball's outline on the screen is bounded by its sides over its nearest or farthest depth, whichever widens it: a
    // little wider than the true outline, so that nothing that shows past a panel's edge is taken for hidden.
    bool IsCovered(Vector3 offset, float depth, float radius)
    {
        if (covers is not { Count: > 0 } || depth - radius <= Near) return false;

        var side = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        var (low, high) = (side - new Vector2(radius), side + new Vector2(radius));
        var (near, far) = (depth - radius, depth + radius);
        low /= new Vector2(low.X <= 0 ? near : far, low.Y <= 0 ? near : far);
        high /= new Vector2(high.X >= 0 ? near : far, high.Y >= 0 ? near : far);
        return IsCovered(low, high);
    }

    /// <param name="low">The lower left corner of an outline, as a slope from the eye.</param>
    /// <param name="high">Its upper right corner.</param>
    bool IsCovered(Vector2 low, Vector2 high)
    {
        var (first, last) = ((low / Spread + Vector2.One) * screenCenter, (high / Spread + Vector2.One) * screenCenter);
        foreach (var cover in covers!)
        {
            if (cover.Contains(first) && cover.Contains(last)) return true;
        }

        return false;
    }

    /// <summary>How much of the view's height a ball covers.</summary>
    public float ShareOfHeight(Vector3 center, float radius) => radius / (Math.Max(DepthOf(center), Near) * Spread.Y);
}
