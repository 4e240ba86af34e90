/*
 * Makes a camp's ground ring and its victory flag from lazily built meshes that all copies share.
 * The ring is modelled at unit size and gets its radius and colour per object, while the flag
 * keeps its cloth as a child so that it can move apart from the pole.
 */
namespace Zevo.Content.Art.Islands;

/// <summary>The marks that say whose a camp is.</summary>
public static class CampModels
{
    const int Dashes = 18;
    const float PoleHeight = 2.5f;

    static readonly Material Chalk = Material.Matte with { IsUnlit = true };

    static readonly Lazy<Mesh> DashedRing = MeshBuilder.Lazy(mesh =>
    {
        for (var dash = 0; dash < Dashes; dash++)
        {
            // Dashes start 20 degrees apart and each column advances 4.2 degrees, leaving a gap
            // before the next. Row 1 lies at radius 1, so scaling the object by a radius puts the
            // dashes' outer edge right there.
            mesh.Surface(4, 2, (column, row) =>
                Quaternion.Euler(0, 360f / Dashes * (dash + column * 0.21f), 0) * Vector3.Forward * (0.94f + 0.06f * row));
        }
    });

    static readonly Lazy<Mesh> Pole = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Silver).Ball(Vector3.Zero, new Vector3(0.42f, 0.26f, 0.42f), sides: 7).Faceted()
        .Paint(Palette.Wood).Rod(Vector3.Zero, Vector3.Up * PoleHeight, 0.08f, 0.06f, sides: 7)
        .Paint(Palette.Gold).Ball(Vector3.Up * PoleHeight, 0.16f, sides: 8));

    /// <summary>
    /// The cloth starts at x = 0, so turning it about the vertical swings it from the pole.
    /// </summary>
    static readonly Lazy<Mesh> Cloth = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Blue, glow: 0.5f)
        .Extrude(Vector3.Zero, [new(0, 0.5f), new(1.55f, 0.5f), new(1.25f, 0), new(1.55f, -0.5f), new(0, -0.5f)], 0.06f)
        .Paint(Palette.Lemon, glow: 0.7f).Extrude(Vector3.Right * 0.62f, Polygons.Star(5, 0.36f, 0.17f), 0.1f));

    /// <summary>A slowly turning ring of dashes on the ground.</summary>
    public static SceneObject Boundary(float radius, Color color) => new SceneObject("Boundary")
        .At(0, 0.018f, 0).Scaled(radius).Spinning(Vector3.Up, 40).With(new MeshRenderer(DashedRing, Chalk) { Tint = color });

    public static SceneObject VictoryFlag()
    {
        var flag = new SceneObject("Flag").With(new MeshRenderer(Pole), new BlobShadow(0.6f));
        var cloth = flag.Child("Cloth").At(0, PoleHeight - 0.7f, 0).With(new MeshRenderer(Cloth, Material.Matte));
        // The loop overwrites the rotation each frame, so it runs on the cloth and leaves the flag
        // itself free to be turned. The cloth swings 16 degrees either way every 2.2 seconds.
        cloth.Looping(2.2f, t => cloth.Turned(0, 16 * Maths.Sin(360 * t), 0));
        return flag;
    }
}
