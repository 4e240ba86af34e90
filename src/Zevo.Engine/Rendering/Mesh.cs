using System.Runtime.InteropServices;

namespace Zevo.Engine.Rendering;

/// <summary>A corner of a triangle, laid out as the graphics card reads it. Colours are <see cref="Color.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public uint Color;

    /// <summary>
    /// Shown instead of <see cref="Color"/> wherever <see cref="Patch"/>, blended across the triangle, is above 0.
    /// </summary>
    public uint PatchColor;

    /// <summary>A signed distance to the edge of a belly, stripe or spot, which keeps that edge crisp on a coarse mesh.</summary>
    public float Patch;

    public byte Bone;
    public byte SecondBone;

    /// <summary>How much of the vertex follows <see cref="SecondBone"/>, in 0..255.</summary>
    public byte SecondWeight;

    /// <summary>How far the colour ignores light and shade, in 0..255: for lava, lamps and eye glints.</summary>
    public byte Glow;
}

/// <summary>
/// Triangles, never changed once built, so every world may share them. Seen from outside, a triangle runs clockwise:
/// <c>Cross(b - a, c - a)</c> points out.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length == 0) return;

        Min = Max = vertices[0].Position;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }

        // Worked out once: every view asks for them, for every mesh it might draw.
        (Center, Radius) = ((Min + Max) / 2, Vector3.Distance(Min, Max) / 2);
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }
    public ReadOnlyMemory<int> Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public Vector3 Center { get; }
    public float Radius { get; }
    public int TriangleCount => Indices.Length / 3;
}
