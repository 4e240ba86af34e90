using Zevo.Content.Runner.Layouts;

namespace Zevo.Content.Art.Track;

/// <summary>A gate: a pane of coloured light, hung between two carved posts.</summary>
public static class GateMeshes
{
    public const float Height = 2.1f;

    const float Half = Measures.GateWidth / 2 - 0.1f;

    public static readonly Material Light = new() { IsUnlit = true, Blend = Blend.Alpha, IsTwoSided = true };

    public static readonly Lazy<Mesh> Posts = MeshBuilder.Lazy(mesh => mesh.Mirrored((side, _) => side
        .Paint(Palette.Steel).Box(new(Half, 0.1f, 0), new(0.22f, 0.24f, 0.44f))
        .Paint(Palette.Bone, glow: 0.2f).Rod(new(Half, 0, 0), new(Half, Height, 0), 0.1f, 0.085f, sides: 8)
        .Ball(new(Half, Height + 0.14f, 0), 0.13f, sides: 8)
        .Paint(Palette.Wood).Ring(new(Half, Height, 0), 0.09f, 0.04f, sides: 8, tubeSides: 4)));

    /// <summary>White, to be tinted. It thins out towards the ground, so that what lies beyond can be seen.</summary>
    public static readonly Lazy<Mesh> Pane = MeshBuilder.Lazy(mesh => mesh
        .Surface(2, 3, (column, row) => new(column == 0 ? -Half : Half, 0.02f + row * (Height - 0.1f) / 2, 0))
        .Shade(vertex => Color.White.WithAlpha(0.3f + 0.62f * Maths.InverseLerp(0, Height / 2, vertex.Position.Y)))
        .Paint(Color.White.Darker(0.25f)).Box(new(0, Height - 0.06f, 0), new(2 * Half, 0.16f, 0.06f), bevel: 0)
        .Box(new(0, 0.03f, 0), new(2 * Half, 0.06f, 0.14f), bevel: 0));
}
