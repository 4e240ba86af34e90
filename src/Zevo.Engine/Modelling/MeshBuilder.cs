using System.Runtime.InteropServices;

namespace Zevo.Engine.Modelling;

/// <summary>
/// Makes a mesh out of simple shapes. The paint holds for the shapes that follow;
/// <see cref="Patch"/>, <see cref="Shade"/>, <see cref="Warp"/> and <see cref="Faceted"/> change the last one.
/// </summary>
/// <param name="detail">
/// Multiplies the number of sides of every round shape, so that one recipe gives each level of detail.
/// </param>
public sealed partial class MeshBuilder(float detail = 1)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Vertex brush = new() { Color = Color.White.Packed, PatchColor = Color.White.Packed, Patch = -1 };
    (int Vertex, int Index) lastShape;

    public float Detail => detail;

    (int Vertex, int Index) End => (vertices.Count, indices.Count);

    Span<Vertex> LastVertices => CollectionsMarshal.AsSpan(vertices)[lastShape.Vertex..];

    /// <summary>A mesh that is built when it is first drawn, and so never in a headless game.</summary>
    public static Lazy<Mesh> Lazy(Action<MeshBuilder> recipe, float detail = 1) =>
        new(() => new MeshBuilder(detail).Group(recipe).Build());

    public Mesh Build() => new([.. vertices], [.. indices]);

    public MeshBuilder Paint(Color color, float glow = 0)
    {
        brush.Color = brush.PatchColor = color.Packed;
        brush.Glow = ToByte(glow);
        return this;
    }

    /// <summary>Makes several shapes count as the last one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> shapes)
    {
        var start = End;
        shapes(this);
        lastShape = start;
        return this;
    }

    /// <summary>Builds shapes round the origin, then moves them into place.</summary>
    public MeshBuilder Placed(Vector3 at, Quaternion turn, Action<MeshBuilder> shapes, float scale = 1) =>
        Group(shapes).Move(Matrix4x4.Pose(at, turn, new Vector3(scale)));

    /// <summary>Builds shapes on the right (+x) twice, and flips the second lot to the left. The side is 1, then -1.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder, int> shapes) => Group(_ =>
    {
        shapes(this, 1);
        Group(_ => shapes(this, -1)).Move(Matrix4x4.CreateScale(-1, 1, 1));
    });

    /// <summary>Copies a finished mesh in, with its own colours: many props become one draw.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 pose)
    {
        lastShape = End;
        vertices.AddRange(mesh.Vertices.Span);
        foreach (var index in mesh.Indices.Span) indices.Add(lastShape.Vertex + index);
        return Move(pose);
    }

    public MeshBuilder Move(Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in LastVertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Direction(Vector3.TransformNormal(vertex.Normal, forNormals));
        }

        if (pose.GetDeterminant() < 0) CollectionsMarshal.AsSpan(indices)[lastShape.Index..].Reverse();
        return this;
    }

    /// <summary>Paints, with a crisp edge, wherever <paramref name="inside"/> of a vertex is above 0.</summary>
    public MeshBuilder Patch(Color color, Func<Vertex, float> inside)
    {
        foreach (ref var vertex in LastVertices) (vertex.PatchColor, vertex.Patch) = (color.Packed, inside(vertex));
        return this;
    }

    /// <summary>Colours each vertex, for soft gradients.</summary>
    public MeshBuilder Shade(Func<Vertex, Color> colorOf)
    {
        foreach (ref var vertex in LastVertices) vertex.Color = colorOf(vertex).Packed;
        return this;
    }

    /// <summary>Rewrites each vertex whole, for what the other steps cannot say.</summary>
    public MeshBuilder Reshape(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in LastVertices) vertex = change(vertex);
        return this;
    }

    /// <summary>Moves each vertex, to bend, taper or roughen.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in LastVertices) vertex.Position = move(vertex.Position);
        SmoothNormals();
        return this;
    }

    /// <summary>Gives each triangle its own flat shading, for rocks and gems.</summary>
    public MeshBuilder Faceted()
    {
        var corners = indices[lastShape.Index..].ConvertAll(index => vertices[index]);
        CollectionsMarshal.SetCount(vertices, lastShape.Vertex);
        vertices.AddRange(corners);
        for (var i = 0; i < corners.Count; i++) indices[lastShape.Index + i] = lastShape.Vertex + i;
        SmoothNormals();
        return this;
    }

    void SmoothNormals()
    {
        foreach (ref var vertex in LastVertices) vertex.Normal = Vector3.Zero;

        var all = CollectionsMarshal.AsSpan(vertices);
        for (var i = lastShape.Index; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var face = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
            all[a].Normal += face;
            all[b].Normal += face;
            all[c].Normal += face;
        }

        foreach (ref var vertex in LastVertices) vertex.Normal = Direction(vertex.Normal);
    }

    // The faces of a claw or a pupil are far smaller than what Normalized takes for a direction.
    static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Up;

    static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}
