/*
 * Draws meshes while sending the graphics card only what has changed since the last draw. Begin
 * works out the sight vectors for a view and must come before its draws. Draw then picks a shader
 * variant, compiling it on first use, and sets view, material and per-draw values in that order.
 * The remembered shader and material mirror the state of the GL context, so Forget must follow any
 * drawing done elsewhere.
 */
using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>Draws lit meshes one by one, each with the cheapest shader that its material and skeleton allow.</summary>
sealed class MeshPainter(GL gl) : IDisposable
{
    // Three seconds at the game's pace. The rasteriser's copy of a mesh costs as much memory as the mesh, and never
    // goes back to the system; making it again costs a copy, a fraction of a millisecond.
    const int FramesKept = 180;

    static readonly VertexField[] Fields =
    [
        VertexField.Floats(nameof(Vertex.Position), 3),
        VertexField.Floats(nameof(Vertex.Normal), 3),
        VertexField.Color(nameof(Vertex.Color)),
        VertexField.Color(nameof(Vertex.PatchColor)),
        VertexField.Floats(nameof(Vertex.Patch), 1),
        VertexField.Bytes(nameof(Vertex.Bone)),
    ];

    /// <summary>
    /// One slot for each combination of the three flags, 0 to 7. The size holds only while Coated
    /// is the highest flag.
    /// </summary>
    readonly Shader?[] shaders = new Shader[2 * (int)MeshVariant.Coated];
    readonly Vector4[] sight = new Vector4[3];
    Shader? shader;
    Material? material;

    public GpuCache<Mesh, VertexArray<Vertex>> Meshes { get; } = new(
        mesh => new VertexArray<Vertex>(gl, mesh.Indices.Span, Fields).Upload(mesh.Vertices.Span, BufferUsageARB.StaticDraw),
        FramesKept);

    /// <summary>
    /// A skinned, coated draw without gloss or rim gives 1 | 4 = 5, which is also its slot in the
    /// shader array.
    /// </summary>
    public static MeshVariant VariantOf(in MeshDraw draw) =>
        (draw.Skeleton is null ? 0 : MeshVariant.Skinned)
        | (draw.Material is { IsUnlit: true } or { Gloss: 0, Rim: 0 } ? 0 : MeshVariant.Shiny)
        | (draw.Material.Coat.A > 0 ? MeshVariant.Coated : 0);

    public void Begin(View view, Viewport viewport)
    {
        // Chosen so that corner + x * across + y * up is the sight direction through window pixel
        // (x, y), and the viewport's middle gives Forward. With Left 0, Width 100 and Spread.X
        // 0.5, across is 0.01 * Right, so x = 100 gives half of Right beside Forward.
        var across = view.Right * view.Spread.X * 2 / viewport.Width;
        var up = view.Up * view.Spread.Y * 2 / viewport.Height;
        var corner = view.Forward - across * (viewport.Left + viewport.Width / 2f) - up * (viewport.Bottom + viewport.Height / 2f);
        (sight[0], sight[1], sight[2]) = (corner.AsVector4(), across.AsVector4(), up.AsVector4());
        // Without this, a shader still in use would keep the previous view's values.
        Forget();
    }

    /// <summary>To be called when something else has drawn.</summary>
    public void Forget() => shader = null;

    public void Draw(View view, in MeshDraw draw)
    {
        var wanted = shaders[(int)VariantOf(draw)] ??= Compile(VariantOf(draw));
        if (wanted != shader) Use(wanted, view);
        // Must follow the shader's Use, which clears the material so that a newly chosen shader
        // gets its values too.
        if (!ReferenceEquals(draw.Material, material)) Use(wanted, draw.Material);

        var look = draw.Material;
        wanted.Set("pose", draw.Pose);
        wanted.SetRgba("tint", look.Color * draw.Tint);
        wanted.SetRgb("emission", draw.Emission);
        wanted.Set("surface", new Vector4(
            look.IsUnlit ? 1 : 0, look.IgnoresFog ? 0 : 1, draw.IsSeeThrough ? 0 : 1, look.Blend == Blend.Additive ? 0 : 1));
        if (draw.Skeleton is { } skeleton) Pose(wanted, skeleton.Bones);

        // A mirroring pose reverses the winding of the triangles, so culling would remove the
        // wrong side unless the front face is swapped as well.
        var isMirrored = draw.Pose.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Meshes[draw.Mesh].Draw(draw.Mesh.Indices.Length);
    }

    public void Dispose()
    {
        Meshes.Dispose();
        foreach (var compiled in shaders) compiled?.Dispose();
    }

    /// <summary>
    /// A flags value prints as "Skinned, Coated", which becomes the defines SKINNED and COATED; no
    /// flags at all gives PLAIN.
    /// </summary>
    Shader Compile(MeshVariant variant) => new(gl, "Mesh", variant.ToString().ToUpperInvariant().Split(", "));

    /// <summary>
    /// Uniforms belong to one shader program, so the view's values are sent again at each switch,
    /// and the material is forgotten.
    /// </summary>
    void Use(Shader next, View view)
    {
        (shader, material) = (next, null);
        var air = view.Atmosphere;
        next.Use();
        next.Set("worldToClip", view.WorldToClip);
        next.Set("sight", sight);
        next.Set("toLight", -air.LightDirection.Normalized);
        // The second number is the reciprocal of the fog's length: fog from 10 to 60 gives 0.02.
        // The floor prevents a division by zero when start and end coincide.
        next.Set("fogRange", new Vector2(air.FogStart, 1 / Math.Max(air.FogEnd - air.FogStart, 1e-3f)));
        next.SetRgb("light", air.Light);
        next.SetRgb("shade", air.Shade);
        next.SetRgb("fogColor", air.FogColor);
        next.SetRgb("skyBottom", air.SkyBottom ?? air.FogColor);
        next.SetRgb("skyTop", air.SkyTop);
    }

    void Use(Shader current, Material next)
    {
        material = next;
        current.SetRgba("coat", next.Coat);
        current.Set("shine", new Vector3(next.Gloss, next.Rim, next.Metal));
        // Culling is state of the context, not of the shader, and other painters change it. It is
        // set right again because Forget leads to a new Use of shader and material.
        if (next.IsTwoSided) gl.Disable(EnableCap.CullFace);
        else gl.Enable(EnableCap.CullFace);
    }

    static void Pose(Shader current, ReadOnlySpan<Matrix4x4> bones)
    {
        // Bones beyond MaxBones are dropped, which also bounds the stack space.
        Span<Vector4> rows = stackalloc Vector4[3 * Math.Min(bones.Length, ISkeleton.MaxBones)];
        for (var row = 0; row < rows.Length; row += 3)
        {
            // Matrix4x4 keeps its translation in the fourth row. Transposed, it lies in the W of
            // the first three, and the fourth row of an affine matrix is constant and need not be
            // sent.
            var bone = Matrix4x4.Transpose(bones[row / 3]);
            (rows[row], rows[row + 1], rows[row + 2]) = (bone.X, bone.Y, bone.Z);
        }

        current.Set("bones", rows);
    }
}
