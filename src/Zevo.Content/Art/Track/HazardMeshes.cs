/*
 * Models the obstacles, with the sizes that play depends on taken from Measures, so that looks and
 * reach change together. Rocks and Spikes hold interchangeable looks for the same kind of
 * obstacle, while the saw and the mill are split into a still part and a moving one. Thorny makes
 * the spiked stone that the rock, the mill's clubs and the boulder share, and Rough gives stone
 * its uneven surface. The shapes are worked out from loop indices and fixed numbers, with no
 * random source here.
 */
using static Zevo.Content.Art.Scenery.Landscaping;
using Zevo.Content.Runner.Layouts;

namespace Zevo.Content.Art.Track;

/// <summary>The obstacles, standing on the origin. Whatever hurts is pointed, and has red on it.</summary>
public static class HazardMeshes
{
    /// <summary>
    /// Lava has to be told from the red that marks what hurts, so it is kept here beside the two
    /// stone colours.
    /// </summary>
    static readonly Color Slate = Color.Hex(0x6A6394), Basalt = Color.Hex(0x453A66), Lava = Color.Hex(0xFF5A1F);

    /// <summary>The looks of a block that fills one lane.</summary>
    public static readonly Lazy<Mesh>[] Rocks =
        [MeshBuilder.Lazy(ThornyRock), MeshBuilder.Lazy(Cactus), MeshBuilder.Lazy(Crystals)];

    /// <summary>The looks of a low trap that fills one lane.</summary>
    public static readonly Lazy<Mesh>[] Spikes =
    [
        MeshBuilder.Lazy(mesh => Trap(mesh, Palette.Red, Palette.Silver, lean: 0)),
        MeshBuilder.Lazy(mesh => Trap(mesh, Basalt, Palette.Bone, lean: 0.5f)),
        MeshBuilder.Lazy(mesh => Trap(mesh, Palette.Wood.Darker(0.3f), Palette.Bronze, lean: -0.3f)),
    ];

    /// <summary>A spiked drum that spins about y.</summary>
    public static readonly Lazy<Mesh> Saw = MeshBuilder.Lazy(mesh =>
    {
        mesh.Paint(Palette.Red)
            .Lathe(Vector3.Zero, [new(0.12f, 0), new(0.3f, 0.2f), new(0.3f, 0.95f), new(0.18f, 1.08f), new(0, 1.1f)]);
        mesh.Paint(Palette.Gold).Ring(new(0, 0.58f, 0), 0.3f, 0.05f, sides: 12, tubeSides: 4)
            .Rod(new(0, 1.05f, 0), new(0, 1.35f, 0), 0.1f, 0, 6);
        for (var i = 0; i < 10; i++)
        {
            // Even and odd spikes go to two heights. Each height gets five, 72 degrees apart, and
            // the upper five stand in the gaps between the lower.
            var (height, outwards) = (Vector3.Up * (i % 2 == 0 ? 0.36f : 0.8f), Bearing(36 * i));
            // Starts at 0.26, inside the drum's radius of 0.3, so that no gap shows at the root.
            mesh.Paint(Palette.Silver, glow: 0.2f).Rod(height + outwards * 0.26f, height + outwards * 0.56f, 0.11f, 0, sides: 6);
        }
    });

    /// <summary>The groove that a saw slides in, along x.</summary>
    public static readonly Lazy<Mesh> Groove = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Steel).Box(Vector3.Zero, new(Measures.SawTravel + 0.8f, 0.1f, 0.44f))
        .Paint(Palette.Ink).Box(Vector3.Zero, new(Measures.SawTravel + 0.5f, 0.12f, 0.16f), 0.02f));

    /// <summary>With a ring on the ground, which shows the reach of the sails whichever way they point.</summary>
    public static readonly Lazy<Mesh> MillPost = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Red, glow: 0.3f).Ring(new(0, 0.02f, 0), Measures.MillReach, 0.06f, sides: 28, tubeSides: 4)
        .Paint(Slate).Lathe(Vector3.Zero, [new(0.46f, 0), new(0.4f, 0.18f), new(0, 0.18f)], sides: 8).Faceted()
        .Paint(Palette.Wood).Rod(Vector3.Zero, new(0, 1.1f, 0), 0.24f, 0.22f)
        .Paint(Palette.Red).Rod(new(0, 1.05f, 0), new(0, 1.55f, 0), 0.42f, 0));

    /// <summary>Two striped clubs, along x.</summary>
    public static readonly Lazy<Mesh> MillSails = MeshBuilder.Lazy(mesh => mesh.Mirrored((side, _) =>
    {
        // The club's stone has a radius of 0.25, so its centre is set back by that much and its
        // edge meets the ring that MillPost draws at MillReach.
        var head = new Vector3(Measures.MillReach - 0.25f, 0, 0);
        for (var i = 0; i < 4; i++)
        {
            // Each piece covers a quarter of the way from the hub to the head and starts where the
            // last one ended. Mirrored makes the second arm.
            side.Paint(i % 2 == 0 ? Palette.Red : Palette.Bone).Rod(head * i / 4, head * (i + 1) / 4, 0.12f, 0.12f, 8);
        }
        side.Placed(head, Quaternion.Identity, club => Thorny(club, Basalt, radius: 0.25f, thorns: 10));
    }));

    /// <summary>Centred on the origin.</summary>
    public static readonly Lazy<Mesh> Boulder =
        MeshBuilder.Lazy(mesh => Thorny(mesh, Palette.Wood, Measures.BoulderRadius - 0.05f, thorns: 18));

    /// <inheritdoc cref="Boulder"/>
    public static readonly Lazy<Mesh> Meteorite = MeshBuilder.Lazy(mesh => mesh
        .Paint(Lava, glow: 1).Ball(Vector3.Zero, 0.5f, sides: 8)
        .Paint(Basalt).Ball(Vector3.Zero, 0.53f, sides: 7).Warp(Rough).Faceted());

    /// <summary>Shows where meteorites land, between strikes too.</summary>
    public static readonly Lazy<Mesh> Crater = MeshBuilder.Lazy(mesh =>
    {
        const float Radius = Measures.BlastRadius;
        // The rim rises to 0.13 just inside the blast radius and drops to a flat floor at 0.03.
        // The star and the glowing middle are placed at 0.04, so that the floor does not hide
        // them.
        Vector2[] profile = [new(Radius + 0.15f, 0), new(Radius - 0.05f, 0.13f), new(Radius - 0.25f, 0.03f), new(0, 0.03f)];
        mesh.Paint(Basalt).Lathe(Vector3.Zero, profile, sides: 9).Faceted();
        mesh.Paint(Lava, glow: 1)
            .Extrude(new(0, 0.04f, 0), Polygons.Star(7, Radius - 0.22f, 0.24f), 0.02f, turn: Quaternion.Euler(90, 0, 0));
        mesh.Paint(Palette.Lemon, glow: 1).Ball(new(0, 0.04f, 0), new Vector3(0.17f, 0.04f, 0.17f), sides: 8);
    });

    /// <summary>
    /// The centre is 0.36 up and the radius 0.43, so the stone sinks about 0.07 into the ground and
    /// looks settled.
    /// </summary>
    static void ThornyRock(MeshBuilder mesh) =>
        mesh.Placed(new(0, 0.36f, 0), Quaternion.Identity, rock => Thorny(rock, Slate, 0.43f, thorns: 14));

    static void Cactus(MeshBuilder mesh)
    {
        // The side number goes into the height of the arm's tip, so that the two arms are not
        // exact mirror images.
        mesh.Paint(Color.Hex(0x1F9E5A)).Capsule(new(0, 0.1f, 0), new(0, 0.95f, 0), 0.23f, 0.25f)
            .Mirrored((arm, side) => arm
                .Capsule(new(0.1f, 0.48f, 0), new(0.38f, 0.5f, 0), 0.1f, 0.11f, sides: 8)
                .Capsule(new(0.38f, 0.5f, 0), new(0.4f, 0.82f + 0.08f * side, 0), 0.11f, 0.11f, sides: 8));
        // Thorns climb from 0.2 to 0.98. Turning by 137.5 degrees, the golden angle, from one to
        // the next keeps them from lining up in columns.
        for (var i = 0; i < 14; i++)
        {
            var (height, outwards) = (Vector3.Up * (0.2f + 0.06f * i), Bearing(137.5f * i));
            mesh.Paint(Palette.Red, glow: 0.2f).Rod(height + outwards * 0.2f, height + outwards * 0.42f, 0.05f, 0, sides: 4);
        }

        // The top thorn sets no colour and takes the red left by the loop's last pass, so it has
        // to come after the loop.
        mesh.Rod(new(0, 1.15f, 0), new(0, 1.42f, 0), 0.08f, 0, sides: 5);
    }

    static void Crystals(MeshBuilder mesh)
    {
        mesh.Paint(Basalt).Ball(Vector3.Zero, new Vector3(0.46f, 0.22f, 0.46f), sides: 7).Faceted();
        for (var i = 0; i < 6; i++)
        {
            // The first crystal stands upright and is 1.25 tall. The other five lean by 32
            // degrees, 72 degrees apart all the way round, with lengths that repeat: 0.73, 0.81,
            // 0.65, 0.73, 0.81.
            var (length, lean) = i == 0 ? (1.25f, 0) : (0.65f + 0.08f * (i % 3), 32);
            Vector2[] profile = [new(0.1f, 0), new(0.19f, length * 0.65f), new(0, length)];
            mesh.Paint(i % 2 == 0 ? Palette.Red : Color.Hex(0xE02E7A), glow: 0.3f)
                .Lathe(Vector3.Zero, profile, Quaternion.Euler(lean, 72 * i, 0), sides: 5).Faceted();
        }
    }

    static void Trap(MeshBuilder mesh, Color plate, Color spike, float lean)
    {
        mesh.Paint(plate).Box(new(0, 0.04f, 0), new(0.92f, 0.16f, 0.92f));
        for (var i = 0; i < 5; i++)
        {
            // The first four spikes stand at the plate's corners and the fifth in the middle.
            var foot = i == 4 ? Vector3.Zero : Bearing(45 + 90 * i) * 0.35f;
            // Lean moves a tip along its foot's own direction: from a foot at 0.35, a lean of 0.5
            // puts it at 0.525, splayed outwards, and -0.3 at 0.245, drawn inwards. The middle
            // spike's foot is zero, so it stays upright whatever the lean.
            var tip = foot * (1 + lean) + Vector3.Up * (i == 4 ? 0.78f : 0.6f);
            // The red begins at 62 percent of each spike's own height: at about 0.37 on the corner
            // spikes and 0.48 on the middle one.
            mesh.Paint(spike, glow: 0.2f).Rod(foot, tip, 0.17f, 0, sides: 7)
                .Patch(Palette.Red, vertex => vertex.Position.Y - 0.62f * tip.Y);
        }
    }

    /// <summary>
    /// Expects to build round the origin; callers that want the stone elsewhere use Placed, as
    /// ThornyRock does.
    /// </summary>
    static void Thorny(MeshBuilder mesh, Color stone, float radius, int thorns)
    {
        mesh.Paint(stone).Ball(Vector3.Zero, radius, sides: 9).Warp(Rough).Faceted();
        for (var i = 0; i < thorns; i++)
        {
            // Splits the height from top to bottom into equal steps and takes the middle of each,
            // which spreads the thorns evenly over the ball. With 14 thorns it runs from about
            // 0.93 to -0.93 and never reaches a pole.
            var height = 1 - (2 * i + 1f) / thorns;
            // The square root is the circle's radius at that height, which makes this a direction
            // of length 1.
            var outwards = Bearing(137.5f * i) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
            // The root is at 0.8 of the radius, below the deepest dent that Rough makes, at 0.91,
            // so no thorn floats off the stone.
            mesh.Paint(Palette.Red, glow: 0.2f)
                .Rod(outwards * radius * 0.8f, outwards * (radius + 0.2f), 0.05f + radius * 0.2f, 0, sides: 5);
        }
    }

    /// <summary>
    /// Moves a point along its line from the origin by at most 9 percent. The shift depends only on
    /// the position, so corners that coincide move together and the surface does not tear.
    /// </summary>
    static Vector3 Rough(Vector3 point) => point * (1 + 0.09f * MathF.Sin(17 * point.X + 23 * point.Y + 31 * point.Z));
}
