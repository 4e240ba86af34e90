/*
 * Builds the meshes of a chest from boxes and half-round domes, coloured by a finish per grade.
 * Bodies and Lids run parallel to Finishes and are indexed by the grade's number, each mesh being
 * wrapped in a Lazy. A body stands on the origin, while a lid is modelled from its hinge forwards,
 * z running from 0 at the back to Depth at the front, so that it fits once placed at Hinge and
 * opens by a plain rotation.
 */
namespace Zevo.Content.Art.Items;

/// <summary>A body and a lid for each <see cref="ChestGrade"/>; a lid's origin is its hinge.</summary>
static class ChestMeshes
{
    const float Width = 1, Depth = 0.7f, Height = 0.48f;

    /// <summary>
    /// In the order of ChestGrade, whose values index the arrays made from this.
    /// </summary>
    static readonly Finish[] Finishes =
    [
        new(Color.Hex(0xD08238), Color.Hex(0x8F9CC6), Palette.Silver, Jewel: null),
        new(Color.Hex(0x2F86F0), Palette.Silver, Palette.Gold, Jewel: null),
        new(Color.Hex(0x9A3FF0), Palette.Gold, Palette.Lemon, Palette.Red),
    ];

    /// <summary>
    /// The top back edge of the body, at (0, 0.48, -0.35).
    /// </summary>
    public static readonly Vector3 Hinge = new(0, Height, -Depth / 2);
    public static readonly Lazy<Mesh>[] Bodies = [.. Finishes.Select(finish => MeshBuilder.Lazy(mesh => Body(mesh, finish)))];
    public static readonly Lazy<Mesh>[] Lids = [.. Finishes.Select(finish => MeshBuilder.Lazy(mesh => Lid(mesh, finish)))];

    static void Body(MeshBuilder mesh, Finish finish)
    {
        mesh.Paint(finish.Boards.Darker(0.1f), glow: 0.35f)
            .Box(new(0, 0.12f, 0), new(Width - 0.06f, 0.22f, Depth - 0.06f), 0.04f);
        mesh.Paint(finish.Boards, glow: 0.35f).Box(new(0, 0.32f, 0), new(Width - 0.04f, 0.22f, Depth - 0.04f), 0.04f);
        mesh.Paint(finish.Bands, glow: 0.45f)
            .Box(new(0, Height - 0.045f, 0), new(Width + 0.05f, 0.09f, Depth + 0.05f), 0.03f)
            .Mirrored((side, _) => side.Box(new(0.35f, Height / 2 - 0.02f, 0),
                new(0.17f, Height - 0.04f, Depth + 0.03f), 0.04f));
        // A dark sheet that ends 0.005 above the rim, so that an open chest looks hollow although
        // the body is solid.
        mesh.Paint(Palette.Ink).Box(new(0, Height, 0), new(Width - 0.14f, 0.01f, Depth - 0.14f), 0);
    }

    static void Lid(MeshBuilder mesh, Finish finish)
    {
        // Measured from the hinge, so the lid's centre is at half the depth and not at 0.
        const float Middle = Depth / 2, Front = Depth + 0.03f;
        Dome(mesh.Paint(finish.Boards, glow: 0.35f), 0, Width - 0.04f, Middle - 0.02f);
        mesh.Paint(finish.Bands, glow: 0.45f)
            .Box(new(0, 0.055f, Middle), new(Width + 0.05f, 0.09f, Depth + 0.05f), 0.03f)
            .Mirrored((side, _) => Dome(side, 0.35f, 0.17f, Middle + 0.015f));
        // Closes the underside, which shows when the lid stands open.
        mesh.Paint(finish.Boards.Darker(0.4f)).Box(new(0, 0.01f, Middle), new(Width - 0.14f, 0.01f, Depth - 0.14f), 0);
        // Centred on the height of the hinge, so half of it, 0.16, hangs down over the body's
        // front.
        mesh.Paint(finish.Clasp, glow: 0.6f).Box(new(0, 0, Front), new(0.27f, 0.32f, 0.1f), 0.045f, steps: 2);
        mesh.Placed(new(0, 0, Front + 0.04f), Quaternion.Identity, _ => Ornament(mesh, finish.Jewel));
    }

    /// <summary>
    /// A faceted stone if there is a jewel, else a keyhole made of a ball above a narrow slot.
    /// </summary>
    static MeshBuilder Ornament(MeshBuilder mesh, Color? jewel) => jewel is { } color
        ? mesh.Paint(color, glow: 0.4f).Ball(Vector3.Zero, new Vector3(0.1f, 0.125f, 0.07f), sides: 6).Faceted()
        : mesh.Paint(Palette.Ink)
            .Ball(new(0, 0.03f, -0.01f), new Vector3(0.055f, 0.055f, 0.03f))
            .Box(new(0, -0.04f, 0), new(0.05f, 0.12f, 0.035f), 0.01f);

    /// <summary>
    /// Turns a profile of (radius, position along the axis) about an axis laid along x. The warp
    /// then raises whatever is below 0.05 to that height, which leaves a half-round with a flat
    /// base: a radius of 0.33 about y = 0.06 would reach down to -0.27, but stops at 0.05.
    /// </summary>
    static void Dome(MeshBuilder mesh, float x, float width, float radius)
    {
        const float Bevel = 0.03f;
        var (inner, end) = (radius - Bevel, width / 2);
        Vector2[] profile =
            [new(0, -end), new(inner, -end), new(radius, Bevel - end), new(radius, end - Bevel), new(inner, end), new(0, end)];
        mesh.Lathe(new(x, 0.06f, Depth / 2), profile, Quaternion.Euler(0, 0, 90), sides: 20)
            .Warp(point => point with { Y = MathF.Max(point.Y, 0.05f) });
    }

    sealed record Finish(Color Boards, Color Bands, Color Clasp, Color? Jewel);
}
