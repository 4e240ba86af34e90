/*
 * Holds the recipes for trees and other tall plants. Species that differ only in colour or snow
 * share a builder: Broadleaf, Conifer or PalmTree, with Arm for the cactus. These add to the mesh
 * they are given and return nothing. Rising colours a crown by height, and a Group before it makes
 * several shapes share one gradient. GiantMushroom is an enlarged Undergrowth.Toadstool.
 */
namespace Zevo.Content.Art.Scenery.Props;

/// <summary>The tall plants, three to four units high.</summary>
public static class Trees
{
    static readonly Color Bark = Color.Hex(0xA8693E), Char = Color.Hex(0x3A2A45), Prickly = Color.Hex(0x2FA85C);

    public static readonly Prop Oak = new(1.35f, mesh => Broadleaf(mesh, Color.Hex(0x25A04A), Color.Hex(0x86E04A)));
    public static readonly Prop Blossom = new(1.35f, mesh => Broadleaf(mesh, Color.Hex(0xF26BAE), Color.Hex(0xFFD0E4)));
    public static readonly Prop Maple = new(1.35f, mesh => Broadleaf(mesh, Color.Hex(0xF7902B), Color.Hex(0xFFDB4A)));
    public static readonly Prop Pine = new(1.1f, mesh =>
        Conifer(mesh, Color.Hex(0x178F5A), Color.Hex(0x52CC62), hasSnow: false));
    public static readonly Prop SnowyPine = new(1.1f, mesh =>
        Conifer(mesh, Color.Hex(0x16867E), Color.Hex(0x2FB596), hasSnow: true));
    /// <summary>
    /// Palms go through Prop.Leafy because fronds are thin sheets that have to be seen from both
    /// sides.
    /// </summary>
    public static readonly Prop Palm = Prop.Leafy(1.3f, mesh => PalmTree(mesh, Color.Hex(0x23A04C), Color.Hex(0x8BE04E)));
    public static readonly Prop NightPalm = Prop.Leafy(1.3f, mesh => PalmTree(mesh, Color.Hex(0x0F8074), Color.Hex(0x38D6A0)));

    public static readonly Prop Canopy = new(1.6f, mesh =>
    {
        var (low, high) = (Color.Hex(0x14607A), Color.Hex(0x2FBF9A));
        mesh.Paint(Color.Hex(0x6B4A7A)).Lathe(Vector3.Zero, [new(0.6f, -0.3f), new(0.26f, 0.6f), new(0.2f, 3)], sides: 6);
        mesh.Paint(low).Ball(new(0, 3.1f, 0), new Vector3(1.6f, 0.8f, 1.6f), sides: 9).Rising(low, high, 2.6f, 3.9f);
        mesh.Foliage(new(0.3f, 3.75f, 0.1f), 0.85f, Color.Lerp(low, high, 0.5f), high.Lighter(0.1f), sides: 7);
        // At this distance from the trunk the crown's underside is at about 2.6, so the fruit
        // hangs just beneath it, each 0.12 lower than the last.
        mesh.Around(3, (fruit, i) =>
            fruit.Paint(Palette.Lemon, glow: 1).Ball(new(0, 2.45f - 0.12f * i, 1.25f), 0.15f, sides: 5));
    });

    /// <summary>
    /// The Group lets trunk and arms take their green from one gradient. The flower comes after
    /// Rising, or it would lose its pink.
    /// </summary>
    public static readonly Prop Cactus = new(0.85f, mesh => mesh.Group(_ =>
    {
        mesh.Capsule(new(0, -0.2f, 0), new(0, 2.3f, 0), 0.34f, 0.36f, sides: 8);
        Arm(mesh, height: 0.9f, reach: 0.78f);
        Arm(mesh, height: 1.25f, reach: -0.7f);
    }).Rising(Prickly, Color.Hex(0x86DC62), 0, 2.6f).Paint(Palette.Pink, glow: 0.3f).Ball(new(0.1f, 2.68f, 0), 0.17f, sides: 5));

    public static readonly Prop DeadTree = new(1, mesh =>
    {
        mesh.Paint(Char).Sweep([new(new(0, -0.3f, 0), 0.38f), new(new(0.15f, 1.2f, 0), 0.21f), new(new(-0.15f, 2.9f, 0), 0.05f)],
            sides: 5, steps: 2);
        mesh.Around(3, (branch, i) =>
        {
            // Branches fork at 0.9, 1.35 and 1.8, so they climb the trunk as they go round it.
            // They start on the axis, and the trunk hides their ends.
            var fork = 0.9f + 0.45f * i;
            branch.Paint(Char).Sweep([new(new(0, fork, 0), 0.14f), new(new(0, fork + 0.3f, 0.65f), 0.1f),
                new(new(0, fork + 1, 0.85f), 0.04f)], sides: 4, steps: 1);
            branch.Paint(Palette.Orange, glow: 1).Ball(new(0, fork + 1.02f, 0.85f), 0.09f, sides: 4);
        });
    });

    /// <summary>
    /// A toadstool is 0.61 tall, so this scale makes it about 2.7.
    /// </summary>
    public static readonly Prop GiantMushroom = new(1.3f, mesh => mesh.Placed(Vector3.Zero, Quaternion.Euler(0, 0, 6),
        cap => Undergrowth.Toadstool(cap, Color.Hex(0xC04DF2), glow: 0.65f, spots: 6, sides: 11), scale: 4.4f));

    static void Arm(MeshBuilder mesh, float height, float reach)
    {
        // The sign of reach picks the side. With height 0.9 and reach 0.78 the arm leaves the axis
        // at 0.9, bends at x = 0.7 and ends upright at 1.75.
        Vector3[] joints = [new(0, height, 0), new(reach * 0.9f, height + 0.15f, 0), new(reach, height + 0.85f, 0)];
        mesh.Sweep([.. joints.Select(joint => new SweepKey(joint, 0.21f))], sides: 6, steps: 2);
    }

    static void Broadleaf(MeshBuilder mesh, Color low, Color high)
    {
        mesh.Paint(Bark).Lathe(Vector3.Zero, [new(0.4f, -0.3f), new(0.22f, 0.5f), new(0.2f, 1.6f)], sides: 6);
        // The largest ball reaches down to 1.28 and so swallows the top of the trunk at 1.6.
        mesh.Group(_ => mesh.Ball(new(0, 2.4f, 0), 1.12f, sides: 10).Ball(new(0.78f, 1.8f, 0.2f), 0.72f, sides: 7)
            .Ball(new(-0.7f, 1.85f, -0.3f), 0.78f, sides: 7))
            .Rising(low, high, 1.4f, 3.4f);
    }

    static void Conifer(MeshBuilder mesh, Color low, Color high, bool hasSnow)
    {
        mesh.Paint(Bark).Lathe(Vector3.Zero, [new(0.24f, -0.3f), new(0.18f, 0.9f)], sides: 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet lie at 0.65, 1.5 and 2.35, and a tier is 1.45 tall, so its tip ends 0.6 inside
            // the next. Higher tiers start their gradient further below the foot, which makes
            // their rims lighter.
            var (foot, radius) = (0.65f + 0.85f * tier, 1.1f - 0.24f * tier);
            mesh.Lathe(Vector3.Up * foot, [new(radius, 0), new(radius * 0.85f, 0.25f), new(0, 1.45f)], sides: 8)
                .Rising(low, high, foot - 0.2f * tier, foot + 0.9f);
            // Snow lies where the height above this tier's own foot passes SnowLine, about 0.36
            // and made ragged by noise, so the rims stay green.
            if (hasSnow) mesh.Patch(Color.White, vertex => vertex.Position.Y - foot - SnowLine(vertex.Position));
        }

        static float SnowLine(Vector3 point) => 0.36f - 0.14f * Landscaping.Noise(point.X * 5, point.Z * 5);
    }

    static void PalmTree(MeshBuilder mesh, Color low, Color high)
    {
        var crown = new Vector3(0.5f, 3, 0);
        mesh.Sweep([new(new(0, -0.3f, 0), 0.26f), new(new(0.1f, 1.5f, 0), 0.18f), new(crown, 0.15f)], sides: 5, steps: 2)
            .Rising(Bark, Bark.Lighter(0.3f), 0, 3);
        // Placed moves the origin to the crown, so the gradient's -0.5 to 0.45 is measured from
        // there and not from the ground.
        mesh.Placed(crown, Quaternion.Identity, _ => mesh.Around(7, (leaf, i) =>
            leaf.Frond(Vector3.Zero, 1.6f, 0.4f, 0.55f, i % 2 == 0 ? 0.7f : 0.15f).Rising(low, high, -0.5f, 0.45f)));
    }
}
