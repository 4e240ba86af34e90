namespace Zevo.Engine.Rendering;

/// <summary>The bones of an animated mesh, asked for only when it is drawn.</summary>
public interface ISkeleton
{
    const int MaxBones = 24;

    /// <summary>For each bone, the matrix that takes a vertex from the mesh's rest pose to where it is now.</summary>
    ReadOnlySpan<Matrix4x4> Bones { get; }
}

/// <summary>One shape at several levels of detail.</summary>
public interface IDetailLevels
{
    /// <summary>The mesh to draw when the shape covers this share of the view's height.</summary>
    Mesh For(float shareOfView);

    /// <summary>The same, or another detail for as long as making that one would hold up a frame.</summary>
    Mesh InTimeFor(float shareOfView) => For(shareOfView);
}

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Lazy<Mesh> mesh, Material? material = null) : Drawable
{
    // A running or lunging pose reaches past the bounds of the rest pose.
    const float PoseReach = 1.4f;

    public MeshRenderer(Mesh mesh, Material? material = null) : this(new Lazy<Mesh>(mesh), material) { }

    /// <summary>What is drawn, or just the bounds when there are <see cref="DetailLevels"/>.</summary>
    public Mesh Mesh { get => field ??= mesh.Value; set; }

    public Material Material { get; set; } = material ?? Material.Plastic;
    public IDetailLevels? DetailLevels { get; set; }
    public ISkeleton? Skeleton { get; set; }

    /// <summary>Multiplies the colours. An alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added on top, for flashes.</summary>
    public Color Emission { get; set; } = Color.Black;

    public override void Draw(View view)
    {
        ref readonly var pose = ref Object.LocalToWorld;
        var center = Vector3.Transform(Mesh.Center, pose);
        var squaredScale = Math.Max(pose.X.LengthSquared(), Math.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared()));
        var radius = Mesh.Radius * MathF.Sqrt(squaredScale);
        if (radius <= 0 || !view.Sees(center, Skeleton is null ? radius : radius * PoseReach)) return;

        // A pose reaches as far past the box of the rest pose as past its ball.
        var reach = new Vector3(Skeleton is null ? 0 : Mesh.Radius * (PoseReach - 1));
        if (view.IsCovered(Mesh.Min - reach, Mesh.Max + reach, pose)) return;

        var share = Math.Min(view.ShareOfHeight(center, radius), view.DetailLimit);
        var shown = (view.IsLive ? DetailLevels?.InTimeFor(share) : DetailLevels?.For(share)) ?? Mesh;
        view.Meshes.Add(new MeshDraw(shown, Material, pose, Tint, Emission, Skeleton, view.DepthOf(center)));
    }
}
