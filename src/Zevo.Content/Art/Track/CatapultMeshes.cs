/*
 * Models the catapult and its target wheel as separate meshes, so that the arm can turn on the
 * carriage and the slots can be tinted one by one. The constants are the contract between them:
 * the arm is modelled with its hinge at the origin and belongs at Hinge on the carriage, while
 * slots sit at SlotOrbit from the wheel's centre. Round gives evenly spread places on an upright
 * circle, for the bulbs and the sight here.
 */
namespace Zevo.Content.Art.Track;

/// <summary>A catapult that throws along +z, and the wheel that it throws at.</summary>
public static class CatapultMeshes
{
    /// <summary>
    /// Also the number of points on the star in the wheel's middle.
    /// </summary>
    public const int Slots = 6;
    /// <summary>
    /// With six slots, neighbouring centres are as far apart as the orbit's radius, 1.8. Two slot
    /// radii take 1.64 of that and leave a gap of 0.16, so more slots or a larger radius would soon
    /// make them overlap.
    /// </summary>
    public const float SlotOrbit = 1.8f, SlotRadius = 0.82f;

    public static readonly Vector3 Hinge = new(0, 0.42f, 0.35f);

    /// <summary>From the hinge.</summary>
    public static readonly Vector3 Cup = new(0, 0.1f, -1.25f);

    /// <summary>
    /// A ring lies flat unless turned. Upright makes it face along z, and Sideways makes its axis
    /// run along x, like the carriage's axle.
    /// </summary>
    static readonly Quaternion Upright = Quaternion.Euler(90, 0, 0), Sideways = Quaternion.Euler(0, 0, 90);

    public static readonly MeshLevels Carriage = new(mesh =>
    {
        mesh.Mirrored((side, _) =>
        {
            side.Paint(Palette.Wood, glow: 0.15f)
                .Box(new(0.58f, 0.36f, 0), new(0.22f, 0.24f, 2))
                .Box(new(0.58f, 0.95f, 0.5f), new(0.2f, 1.2f, 0.22f))
                .Rod(new(0.58f, 0.4f, -0.35f), new(0.58f, 1.2f, 0.45f), 0.07f, 0.07f, sides: 6)
                .Paint(Palette.Bone).Rod(new(0.58f, 1.5f, 0.5f), new(0.72f, 2, 0.5f), 0.11f, 0, sides: 8);
            // The wheels' centres are at 0.36 and their radius is 0.37, so they just touch the
            // ground.
            foreach (var z in (float[])[-0.68f, 0.68f])
            {
                side.Paint(Palette.Steel.Lighter(0.2f)).Ball(new(0.82f, 0.36f, z), new(0.13f, 0.37f, 0.37f), squareness: 0.15f)
                    .Paint(Palette.Gold).Ball(new(0.93f, 0.36f, z), 0.11f, sides: 8);
            }
        });
        // The axle goes through Hinge, so it moves with the point that the arm turns on.
        mesh.Paint(Palette.Wood.Darker(0.25f))
            .Rod(Hinge with { X = -0.7f }, Hinge with { X = 0.7f }, 0.11f, 0.11f)
            .Box(new(0, 0.3f, -0.8f), new(1.2f, 0.14f, 0.2f))
            .Paint(Palette.Blue, glow: 0.2f).Capsule(new(-0.55f, 1.42f, 0.5f), new(0.55f, 1.42f, 0.5f), 0.18f, 0.18f);
    });

    /// <summary>
    /// The golden ring sits at the height of the cup's lip, 0.16, and its radius of 0.43 lies
    /// between the lip's edges at 0.38 and 0.46.
    /// </summary>
    public static readonly Lazy<Mesh> Arm = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Wood.Lighter(0.25f), glow: 0.15f).Rod(Vector3.Zero, Cup with { Y = 0 }, 0.12f, 0.1f)
        .Paint(Palette.Bone).Ring(Vector3.Zero, 0.15f, 0.07f, Sideways)
        .Paint(Palette.Red, glow: 0.25f).Lathe(
            Cup,
            [new(0, -0.14f), new(0.3f, -0.08f), new(0.46f, 0.16f), new(0.38f, 0.16f), new(0.25f, 0.04f), new(0, 0.02f)],
            sides: 16)
        .Paint(Palette.Gold, glow: 0.3f).Ring(Cup + Vector3.Up * 0.16f, 0.43f, 0.06f));

    /// <summary>What the leader curls up in. It stands on the origin.</summary>
    public static readonly Lazy<Mesh> Egg = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Bone, glow: 0.3f).Ball(new(0, 0.42f, 0), new Vector3(0.35f, 0.46f, 0.35f), sides: 24)
        .Patch(Palette.Green, vertex => MathF.Sin(9 * vertex.Position.X + 1) * MathF.Sin(9 * vertex.Position.Y) - 0.4f));

    /// <summary>It stands upright round the origin, with its face to -z.</summary>
    public static readonly MeshLevels Wheel = new(mesh =>
    {
        const int Bulbs = 24;
        // Comes to 2.82, which leaves 0.2 of the disc showing outside the slots.
        const float Rim = SlotOrbit + SlotRadius + 0.2f;
        mesh.Paint(Palette.Night, glow: 0.6f).Rod(new(0, 0, 0.1f), new(0, 0, 0.2f), Rim, Rim, sides: 48)
            .Paint(Palette.Red, glow: 0.4f).Ring(Vector3.Zero, Rim, 0.16f, Upright, sides: 48)
            .Paint(Palette.Gold, glow: 0.5f).Extrude(Vector3.Zero, Polygons.Star(Slots, 0.8f, 0.45f), 0.12f, bevel: 0.05f);
        // An even number of bulbs keeps the two colours alternating where the circle closes. They
        // sit at a negative z because the wheel's face is on that side.
        for (var i = 0; i < Bulbs; i++)
        {
            mesh.Paint(i % 2 == 0 ? Palette.Lemon : Palette.White, glow: 1)
                .Ball(Round(i, Bulbs, Rim) with { Z = -0.14f }, 0.1f, sides: 8);
        }
    });

    /// <summary>White, to be tinted.</summary>
    public static readonly Lazy<Mesh> Slot = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.White, glow: 0.6f).Rod(Vector3.Zero, new(0, 0, 0.1f), SlotRadius, SlotRadius, sides: 28)
        .Paint(Palette.White, glow: 1).Ring(Vector3.Zero, SlotRadius - 0.04f, 0.06f, Upright, sides: 28));

    public static readonly Lazy<Mesh> Sight = MeshBuilder.Lazy(mesh =>
    {
        const float Radius = SlotRadius + 0.06f;
        mesh.Paint(Palette.White, glow: 1).Ring(Vector3.Zero, Radius, 0.07f, Upright, sides: 32);
        // Four spikes a quarter turn apart point inwards, from 1.2 at the thick end to 0.72 at the
        // tip, so each crosses the ring at 0.88 and reaches just over the slot's edge at 0.82.
        for (var i = 0; i < 4; i++) mesh.Rod(Round(i, 4, Radius + 0.32f), Round(i, 4, Radius - 0.16f), 0.17f, 0, sides: 8);
    });

    /// <summary>One of some places spread evenly round an upright circle.</summary>
    public static Vector3 Round(int index, int count, float radius) =>
        Vector2.Bearing(360f * index / count, radius).OnScreen;
}
