/*
 * Builds the finish line as a scene object. Build pairs one static mesh, made on first use and
 * shared by all arches, with a child that carries the lettering. The mesh combines Chequers, used
 * on the ground and again upright on the banner, with a mirrored Tusk. BannerHeight ties banner,
 * tusks and lettering together.
 */
using Zevo.Content.Art.Scenery.Ground;

namespace Zevo.Content.Art.Scenery.Roads;

/// <summary>Two tusks that hold a banner over a chequered line.</summary>
public static class FinishArch
{
    const float HalfTrack = 2.5f, Square = 0.5f, BannerHeight = 3.3f;

    static readonly Lazy<Mesh> Mesh = MeshBuilder.Lazy(mesh =>
    {
        Chequers(mesh, at: -0.75f, rows: 3, Palette.Night);
        mesh.Mirrored((side, _) => Tusk(side, new(3.35f, 0, 0), new(2.3f, BannerHeight + 1.1f, 0), Palette.Red, Palette.Steel));
        mesh.Paint(Palette.Gold, glow: 0.5f).Box(new(0, BannerHeight, 0), new(5.7f, 1.15f, 0.2f), 0.09f);
        mesh.Paint(Palette.Red, glow: 0.7f).Box(new(0, BannerHeight, -0.06f), new(3.5f, 0.93f, 0.2f), 0);
        // Depths are layered towards -z: gold ends at -0.1, these chequers lie at about -0.12, the
        // red panel ends at -0.16 and the lettering is at -0.2. The chequers therefore show only
        // on either side of the panel.
        mesh.Placed(new(0, BannerHeight - 0.45f, -0.12f), Landscaping.Upright, banner =>
            Chequers(banner, at: 0, rows: 2, Palette.Night, 12), 0.9f);
    });

    public static SceneObject Build()
    {
        var arch = new SceneObject("Finish arch").With(new MeshRenderer(Mesh, Material.Matte));
        arch.Child("Lettering").At(0, BannerHeight, -0.2f).With(new WorldText("FINISH", TextStyles.Outlined(0.85f)));
        return arch;
    }

    internal static void Chequers(MeshBuilder mesh, float at, int rows, Color dark, int columns = (int)(2 * HalfTrack / Square))
    {
        for (var i = 0; i < rows * columns; i++)
        {
            // One index walks all squares: with 10 columns, 13 is row 1, column 3, whose even sum
            // makes it white.
            var (row, column) = Math.DivRem(i, columns);
            var corner = new Vector3((column - columns / 2f) * Square, 0.01f, at + row * Square);
            var (across, along) = (Vector3.Right * Square, Vector3.Forward * Square);
            mesh.Paint((row + column) % 2 == 0 ? Palette.White : dark, glow: 0.6f)
                .Face(corner, corner + along, corner + along + across, corner + across);
        }
    }

    /// <summary>On a stone post that reaches down to the ground.</summary>
    internal static void Tusk(MeshBuilder mesh, Vector3 foot, Vector3 tip, Color band, Color stone)
    {
        // The bow goes towards +x, which is outwards only for a tusk on that side, so the other
        // one has to come from mirroring.
        var bow = Vector3.Right * 0.32f;
        SweepKey[] keys =
            [new(foot, 0.36f), new(Vector3.Lerp(foot, tip, 0.35f) + bow, 0.33f),
            new(Vector3.Lerp(foot, tip, 0.72f) + bow, 0.22f), new(tip, 0.04f)];
        mesh.Paint(Palette.Bone, glow: 0.15f).Sweep(keys, sides: 8)
            .Patch(band, vertex => 0.25f - MathF.Abs(vertex.Position.Y - 1.25f));
        mesh.Paint(stone).Lathe(foot, [new(0.62f, Land.Seabed), new(0.56f, 0.25f), new(0.44f, 0.42f), new(0, 0.42f)], sides: 7)
            .Faceted();
    }
}
