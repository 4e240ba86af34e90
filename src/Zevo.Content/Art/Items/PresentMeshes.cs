/*
 * Builds gift boxes and their lids on first use, one pair for each colouring in the table. Wrap
 * makes both parts from Tied, and Of picks a pair by number. Each part has its own origin: the box
 * stands on y = 0, while the lid reaches from -0.06 to 0.14 before its bow, so a lid raised by
 * Height overlaps the rim.
 */
namespace Zevo.Content.Art.Items;

/// <summary>A box and a lid with a bow in each wrapping.</summary>
public static class PresentMeshes
{
    public const float Height = 0.6f;

    static readonly (Lazy<Mesh> Box, Lazy<Mesh> Lid)[] All =
    [
        Wrap(Palette.Red, Palette.Gold),
        Wrap(Palette.Blue, Palette.White),
        Wrap(Palette.Green, Palette.Red),
        Wrap(Palette.Purple, Palette.Gold),
        Wrap(Palette.Gold, Palette.Red),
    ];

    public static int Wrappings => All.Length;

    internal static (Lazy<Mesh> Box, Lazy<Mesh> Lid) Of(int wrapping) => All[Maths.Wrap(wrapping, Wrappings)];

    /// <summary>
    /// The box's dark slab tops out at 0.617, just over the ribbon's 0.61, and so covers the
    /// crossing ribbons like an opening.
    /// </summary>
    static (Lazy<Mesh>, Lazy<Mesh>) Wrap(Color paper, Color ribbon) => (
        MeshBuilder.Lazy(mesh => Tied(mesh, Height / 2, 0.76f, Height, paper.Darker(0.04f), ribbon)
            .Paint(paper.Darker(0.6f)).Box(new(0, Height + 0.012f, 0), new(0.66f, 0.01f, 0.66f), 0)),
        MeshBuilder.Lazy(mesh => Bow(Tied(mesh, 0.04f, 0.88f, 0.2f, paper.Lighter(0.08f), ribbon))));

    static MeshBuilder Tied(MeshBuilder mesh, float y, float width, float height, Color paper, Color ribbon) => mesh
        .Paint(paper, glow: 0.4f).Box(new(0, y, 0), new(width, height, width), 0.05f, steps: 2)
        .Paint(ribbon, glow: 0.55f)
        .Box(new(0, y + 0.005f, 0), new(0.2f, height + 0.01f, width + 0.03f), 0.03f)
        .Box(new(0, y + 0.005f, 0), new(width + 0.03f, height + 0.01f, 0.2f), 0.03f);

    /// <summary>
    /// Sets no paint, so it takes the ribbon's, which Tied leaves on the builder.
    /// </summary>
    static void Bow(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.2f, 0), 0.1f)
        .Mirrored((side, _) => side.Ring(Vector3.Zero, 0.12f, 0.05f, tubeSides: 8)
            .Move(Matrix4x4.Pose(new(0.2f, 0.29f, 0), Quaternion.Euler(0, 0, 28) * Quaternion.Euler(90, 0, 0),
                new(1.25f, 1.9f, 0.9f))));
}
