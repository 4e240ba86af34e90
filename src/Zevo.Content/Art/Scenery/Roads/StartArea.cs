/*
 * Builds what stands at the start of the main road, in two parts. Mesh gathers the medallion,
 * chequers, tusks and torches into one mesh coloured by a track look, while Bunting makes a
 * separate object for the flags, which have their own renderer and a GivesWay component. Both
 * parts take their places from the same gate constants, so moving the gate moves tusks and flags
 * together.
 */
namespace Zevo.Content.Art.Scenery.Roads;

/// <summary>
/// Where the leader waits while the menu is up: a stone medallion, torches, and flags strung between two tusks.
/// </summary>
static class StartArea
{
    /// <summary>Road behind the start, for the cameras to look at.</summary>
    public const float LeadIn = 9;

    const float GateAt = 8.5f, GateHeight = 3.3f, Verge = 3.05f;

    static readonly Color[] FlagColors = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Pink, Palette.Blue];

    static readonly Lazy<Mesh> Flags = MeshBuilder.Lazy(mesh => StringFlags(mesh));

    /// <summary>
    /// Each call makes a new Lazy, so the caller has to keep it for the mesh to be built once;
    /// SharedScenery does so for each biome.
    /// </summary>
    public static Lazy<Mesh> Mesh(TrackLook look) => MeshBuilder.Lazy(mesh =>
    {
        Medallion(mesh, look);
        FinishArch.Chequers(mesh, at: 3.2f, rows: 2, look.Kerb);
        mesh.Mirrored((side, _) =>
        {
            FinishArch.Tusk(side, new(Verge + 0.3f, 0, GateAt), new(Verge - 0.5f, GateHeight + 0.5f, GateAt), look.Kerb,
                look.Wall);
            side.Placed(new(Verge - 0.35f, 0, 5.4f), Quaternion.Identity, torch => Torch(torch, look));
        });
    });

    public static SceneObject Bunting() => new SceneObject("Bunting")
        .At(0, GateHeight, GateAt).With(new MeshRenderer(Flags, Material.Matte), new GivesWay());

    static void Medallion(MeshBuilder mesh, TrackLook look)
    {
        // Each layer lies 0.002 above the one before, so that no two share a plane and flicker.
        mesh.Paint(look.Wall.Lighter(0.25f)).Spot(new(0, 0.008f, 0), 1.32f, 1.32f, 36);
        mesh.Paint(look.KerbStripe).Spot(new(0, 0.01f, 0), 1.24f, 1.24f, 36);
        mesh.Around(12, (rays, _) =>
            rays.Paint(look.Kerb).Face(new(-0.2f, 0.012f, 0.9f), new(0, 0.012f, 1.19f), new(0.2f, 0.012f, 0.9f)));
        mesh.Paint(Color.Lerp(look.KerbStripe, look.Kerb, 0.3f)).Spot(new(0, 0.014f, 0), 0.86f, 0.86f, 36);
    }

    static void Torch(MeshBuilder mesh, TrackLook look)
    {
        // The pole starts one unit below the ground, so it still looks planted where the ground
        // dips.
        mesh.Paint(Palette.Wood).Rod(Vector3.Down, new(0, 1.1f, 0), 0.11f, 0.08f, 6);
        mesh.Paint(look.Wall).Lathe(new(0, 1, 0), [new(0.08f, 0), new(0.26f, 0.16f), new(0.29f, 0.3f), new(0, 0.3f)], sides: 8);
        mesh.Paint(Palette.Orange, glow: 1)
            .Lathe(new(0, 1.28f, 0), [new(0.12f, 0), new(0.22f, 0.16f), new(0.13f, 0.4f), new(0, 0.68f)], sides: 8)
            .Rising(Palette.Lemon, Color.Hex(0xFF5A1F), 1.35f, 1.9f);
    }

    static void StringFlags(MeshBuilder mesh)
    {
        const int Count = 9;
        for (var i = 0; i < Count; i++)
        {
            var (left, right) = (Knot(i), Knot(i + 1));
            mesh.Paint(Palette.Wood.Darker(0.3f)).Rod(left, right, 0.025f, 0.025f, 3);
            mesh.Paint(FlagColors[i % FlagColors.Length], glow: 0.7f)
                .Face(left, right, (left + right) / 2 + Vector3.Down * 0.55f);
        }

        static Vector3 Knot(int index)
        {
            // Runs from -1 at the first knot to 1 at the last, so the string sags as a parabola:
            // knots 0 and 9 hang at 0, and knot 3 at -0.5 * (1 - 1/9), about -0.44.
            var across = 2f * index / Count - 1;
            return new(across * (Verge - 0.2f), -0.5f * (1 - across * across), 0);
        }
    }
}
