/*
 * Models the parts of a track that do no harm: drawbridge, gap edges, buttons, pads, podium and
 * chest coins. Sizes that the layout also depends on come from Measures, so a mesh follows when
 * the layout's numbers change. Each mesh is a static field built on its own, and the two button
 * parts share Disc for their outline.
 */
using Zevo.Content.Art.Items;
using Zevo.Content.Runner.Layouts;

namespace Zevo.Content.Art.Track;

/// <summary>The harmless things that are built into a track, lying on the origin and heading +z.</summary>
public static class FixtureMeshes
{
    public const float PodiumRadius = 4;

    /// <summary>
    /// An arrowhead whose tip is at positive y. BoostPad turns it by 90 degrees about x, which lays
    /// it flat with the tip towards +z.
    /// </summary>
    static readonly Vector2[] Chevron =
        [new(0, 0.3f), new(0.5f, -0.1f), new(0.5f, -0.38f), new(0, 0.02f), new(-0.5f, -0.38f), new(-0.5f, -0.1f)];

    /// <summary>A drawbridge's planks, from its hinge at the origin back across the gap.</summary>
    public static readonly Lazy<Mesh> Drawbridge = MeshBuilder.Lazy(mesh =>
    {
        const int Planks = 7;
        // Derived from the gap, so the planks always fill it exactly, whatever its length.
        const float Plank = Measures.GapLength / Planks;
        for (var i = 0; i < Planks; i++)
        {
            // Planks run back from the hinge, the first centred half a plank behind it. Each is
            // 0.03 short, to leave a crack, and the widths vary in steps of 0.08 so that the edge
            // looks uneven.
            mesh.Paint(Palette.Wood.Lighter(i % 2 * 0.14f), glow: 0.15f)
                .Box(new(0, -0.09f, -Plank * (i + 0.5f)), new(Measures.TrackWidth - 0.2f + i % 3 * 0.08f, 0.2f, Plank - 0.03f));
        }

        mesh.Mirrored((side, _) => side.Paint(Palette.Wood.Darker(0.3f))
            .Rod(new(2.3f, 0.06f, 0), new(2.3f, 0.06f, -Measures.GapLength), 0.12f, 0.12f, 8));
    });

    /// <summary>Warning stripes and two posts, along the edge of a gap.</summary>
    public static readonly Lazy<Mesh> Brink = MeshBuilder.Lazy(mesh =>
    {
        // Ten stripes of 0.5 have their centres from -2.25 to 2.25 and so cover -2.5 to 2.5
        // without a gap. The posts at 2.62 stand at their ends.
        for (var i = 0; i < 10; i++)
        {
            mesh.Paint(i % 2 == 0 ? Palette.Red : Palette.Bone).Box(new(0.5f * i - 2.25f, -0.1f, 0), new(0.5f, 0.28f, 0.4f), 0);
        }
        mesh.Mirrored((side, _) => side
            .Paint(Palette.Wood).Rod(new(2.62f, -0.4f, 0), new(2.62f, 0.9f, 0), 0.16f, 0.14f, sides: 8)
            .Paint(Palette.Green, glow: 0.4f).Ball(new(2.62f, 1, 0), 0.2f, sides: 10));
    });

    public static readonly Lazy<Mesh> ButtonBase =
        MeshBuilder.Lazy(mesh => Disc(mesh.Paint(Palette.Night), Measures.ButtonRadius + 0.1f, 0.1f));

    /// <summary>
    /// The cap is 0.18 narrower than the base and rises 0.18 above it, so the base shows as a dark
    /// rim round it. The ring and the dot lie at the cap's top, 0.28, and have to move with it.
    /// </summary>
    public static readonly Lazy<Mesh> ButtonCap = MeshBuilder.Lazy(mesh =>
        Disc(mesh.Paint(Palette.Green, glow: 0.35f), Measures.ButtonRadius - 0.08f, 0.28f)
            .Paint(Palette.White, glow: 0.6f).Ring(new(0, 0.28f, 0), 0.38f, 0.05f, tubeSides: 4)
            .Ball(new(0, 0.28f, 0), new Vector3(0.18f, 0.04f, 0.18f)));

    /// <summary>A springy toadstool.</summary>
    public static readonly MeshLevels JumpPad = new(mesh =>
    {
        mesh.Paint(Palette.Bone).Rod(Vector3.Zero, new(0, 0.2f, 0), 0.48f, 0.42f);
        mesh.Paint(Palette.Blue, glow: 0.25f).Ball(new(0, 0.26f, 0), new Vector3(0.72f, 0.2f, 0.72f), sides: 18);
        for (var i = 0; i < 7; i++)
        {
            // The first spot is on the crown and the other six surround it, 60 degrees apart. At
            // 0.45 from the middle the cap's surface is at about 0.42, so spots centred at 0.39
            // are partly sunk and look like low bumps.
            var spot = i == 0
                ? new Vector3(0, 0.44f, 0)
                : Vector2.Bearing(60 * i, 0.45f).OnGround with { Y = 0.39f };
            mesh.Paint(Palette.White, glow: 0.4f).Ball(spot, new Vector3(0.13f, 0.05f, 0.13f), sides: 8);
        }
    });

    public static readonly Lazy<Mesh> BoostPad = MeshBuilder.Lazy(mesh =>
    {
        mesh.Paint(Palette.Purple, glow: 0.3f).Box(Vector3.Zero, new(1.2f, 0.1f, 2.2f));
        for (var i = -1; i <= 1; i++)
        {
            // The pad's top is at 0.05, half its thickness, and the arrows start from there.
            mesh.Paint(Palette.Lemon, glow: 1)
                .Extrude(new(0, 0.05f, 0.62f * i), Chevron, 0.04f, turn: Quaternion.Euler(90, 0, 0));
        }
    });

    /// <summary>The round stage on which a bonus level ends. Its top is level with the track.</summary>
    public static readonly Lazy<Mesh> Podium = MeshBuilder.Lazy(mesh =>
    {
        const float Top = 0.02f;
        // Runs from the foot up the outside and ends on the axis, which closes the top. The foot
        // is left open, 6 below the track.
        Vector2[] profile = [new(1.5f, -6), new(3.4f, -1.2f), new(PodiumRadius, -0.8f), new(PodiumRadius, Top), new(0, Top)];
        mesh.Paint(Palette.Purple).Lathe(Vector3.Zero, profile, sides: 36);
        mesh.Paint(Palette.Gold, glow: 0.3f).Ring(new(0, -0.08f, 0), PodiumRadius, 0.14f, sides: 36);
        // Reaches 0.03, just above the stage's top at 0.02, so that the two surfaces do not
        // flicker.
        mesh.Paint(Palette.Purple.Lighter(0.3f)).Rod(Vector3.Zero, new(0, 1.5f * Top, 0), 2.6f, 2.6f, sides: 36);
        mesh.Paint(Palette.Lemon, glow: 0.3f)
            .Extrude(new(0, Top, 0), Polygons.Star(5, 2.2f, 1.1f), 2 * Top, turn: Quaternion.Euler(90, 0, 0));
    });

    /// <summary>Coins heaped in an open chest.</summary>
    public static readonly MeshLevels Hoard = new(mesh =>
    {
        mesh.Paint(Palette.Gold, glow: 0.4f)
            .Ball(new(0, 0.48f, 0), new Vector3(0.42f, 0.16f, 0.27f), squareness: 0.3f, sides: 24);
        for (var i = 0; i < 7; i++)
        {
            // Coins spread from -0.3 to 0.3 in x, highest in the middle at 0.68 and 0.075 lower at
            // both ends, and i % 3 deals them into three rows. The flattened ball beneath gives
            // the heap its bulk, so seven coins are enough.
            var place = new Vector3(0.1f * i - 0.3f, 0.68f - 0.025f * Math.Abs(i - 3), 0.14f * (i % 3 - 1));
            mesh.Placed(place, Quaternion.Euler(-40, 25 * i - 75, 0), coin => coin.Coin(), scale: 0.42f);
        }
    }, detail: 0.4f);

    /// <summary>
    /// The side is straight for 60 percent of the height and then slopes in by 0.08, so the radius
    /// has to be larger than that. It returns the builder, so that ButtonCap can go on adding to
    /// it.
    /// </summary>
    static MeshBuilder Disc(MeshBuilder mesh, float radius, float height) =>
        mesh.Lathe(
            Vector3.Zero, [new(radius, 0), new(radius, height * 0.6f), new(radius - 0.08f, height), new(0, height)], sides: 20);
}
