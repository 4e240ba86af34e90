/*
 * Holds the recipes for bushes, flowers, grass and mushrooms. Toadstool builds all the mushrooms,
 * including the giant one in Trees, and Flowers builds the three kinds of blossom from a petal and
 * a heart colour. Around repeats a part about the upright axis, and the remainder of its index by
 * 2 varies neighbours without any randomness. Plants made of flat faces go through Prop.Leafy,
 * whose material is two-sided.
 */
namespace Zevo.Content.Art.Scenery.Props;

/// <summary>The low plants. Those modelled in white take the tint that a theme gives them.</summary>
public static class Undergrowth
{
    static readonly Color Leaf = Color.Hex(0x2FAE4C), Sprout = Color.Hex(0x8FE552), Dim = new(0.62f, 0.7f, 0.74f);

    public static readonly Prop Bush = new(0.75f, mesh =>
        mesh.Foliage(new(0, 0.3f, 0), 0.6f, Dim, Color.White)
            .Foliage(new(0.55f, 0.15f, 0.15f), 0.4f, Dim, Color.White, sides: 6));

    /// <summary>
    /// Berries start straight above the bush's centre, 0.62 out, and are then tipped by 30 or 58
    /// degrees, which lays them on its surface in two rings.
    /// </summary>
    public static readonly Prop BerryBush = new(0.7f, mesh =>
        mesh.Foliage(new(0, 0.3f, 0), 0.66f, Leaf, Sprout).Around(5, (bush, i) =>
        bush.Paint(Palette.Red, glow: 0.6f).Placed(new(0, 0.3f, 0), Quaternion.Euler(30 + i % 2 * 28, 0, 0), berry =>
            berry.Spot(Vector3.Up * 0.62f, 0.1f, 0.1f, 6))));

    public static readonly Prop Fern = Prop.Leafy(0.7f, mesh => mesh.Around(6, (leaf, i) =>
        leaf.Frond(Vector3.Zero, 0.9f - i % 2 * 0.25f, 0.2f, 0.4f, -0.2f - i % 2 * 0.45f).Rising(Dim, Color.White, 0, 0.6f)));

    /// <summary>
    /// Blades are single triangles rooted 0.1 below the ground, with tips at 0.36 and 0.52 in turn.
    /// </summary>
    public static readonly Prop Tuft = Prop.Leafy(0.2f, mesh => mesh.Around(5, (blade, i) => blade.Paint(Color.White, glow: 0.6f)
        .Face(new(-0.08f, -0.1f, 0.05f), new(0, 0.36f + i % 2 * 0.16f, 0.24f), new(0.08f, -0.1f, 0.05f))
        .Rising(Dim, Color.White, 0, 0.4f)));

    public static readonly Prop Daisies = Prop.Leafy(0.35f, mesh => Flowers(mesh, Color.White, Palette.Gold));
    public static readonly Prop Poppies = Prop.Leafy(0.35f, mesh => Flowers(mesh, Color.Hex(0xFF5F7E), Palette.Lemon));
    public static readonly Prop Moonflowers = Prop.Leafy(0.35f, mesh => Flowers(mesh, Color.Hex(0xFF7BE0), Color.White));
    public static readonly Prop Mushroom = new(0.3f, mesh => Toadstool(mesh, Palette.Red, glow: 0.2f, spots: 3, sides: 7));

    public static readonly Prop Glowcaps = new(0.4f, mesh =>
    {
        // With no spots, Around has nothing to repeat and the cap stays plain.
        Toadstool(mesh, Color.Hex(0x4DF2F0), glow: 1, spots: 0, sides: 7);
        mesh.Placed(new(0.32f, 0, 0.1f), Quaternion.Euler(0, 0, -15), small =>
            Toadstool(small, Color.Hex(0x7DB8FF), glow: 1, spots: 0, sides: 5), 0.6f);
    });

    public static readonly Prop BarrelCactus = new(0.45f, mesh =>
        mesh.Foliage(new(0, 0.25f, 0), 0.42f, Color.Hex(0x2FA85C), Color.Hex(0x86DC62), sides: 7)
            .Paint(Palette.Pink, glow: 0.4f).Ball(new(0, 0.66f, 0), 0.13f, sides: 5));

    internal static void Toadstool(MeshBuilder mesh, Color cap, float glow, int spots, int sides)
    {
        // The stem has two sides fewer than the cap, so sides must be at least 5 to leave it
        // three. It ends at 0.42, inside the cap that begins at 0.36.
        mesh.Paint(Palette.Cream, glow / 2).Lathe(Vector3.Zero, [new(0.1f, -0.1f), new(0.055f, 0.42f)], sides: sides - 2);
        mesh.Paint(cap, glow)
            .Lathe(new(0, 0.36f, 0), [new(0.3f, 0), new(0.26f, 0.12f), new(0.14f, 0.22f), new(0, 0.25f)], sides: sides)
            .Rising(cap, cap.Lighter(0.3f), 0.4f, 0.65f);
        // Dots sit about 0.02 outside the cap's slope and are tilted to follow it. Every second
        // one is drawn at 0.7 of the size.
        mesh.Around(spots, (dots, i) => dots.Paint(Color.White, glow)
            .Placed(new(0, 0.545f, 0.205f), Quaternion.Euler(40, 0, 0), dot =>
                dot.Spot(Vector3.Zero, 0.055f, 0.055f, 7), 1 - i % 2 * 0.3f));
    }

    static void Flowers(MeshBuilder mesh, Color petal, Color heart) => mesh.Around(3, (flower, i) =>
    {
        // Heads stand at 0.22, 0.3 and 0.38. The stem is a triangle that ends in the head, and the
        // heart lies 0.02 above the petals so that the two discs don't coincide.
        var head = new Vector3(0, 0.22f + 0.08f * i, 0.24f);
        flower.Paint(Leaf, glow: 0.5f).Face(new(-0.04f, -0.1f, 0.1f), head, new(0.04f, -0.1f, 0.1f));
        flower.Paint(petal, glow: 0.9f).Spot(head, 0.15f, 0.15f, 6).Paint(heart, glow: 0.9f)
            .Spot(head + Vector3.Up * 0.02f, 0.06f, 0.06f, 5);
    });
}
