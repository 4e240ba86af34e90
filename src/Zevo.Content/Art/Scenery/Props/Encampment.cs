/*
 * Holds the recipes for camp and ruin props, modelled in code with a MeshBuilder. A static field
 * hands its recipe to Prop, which passes it on to MeshLevels, and Prop.ByName lists the prop under
 * the field's name, so renaming a field here changes its key. Within a recipe, Paint sets the
 * colour of the shapes that follow, so the order of calls matters. Pot is the one shared shape,
 * which Pots places at two sizes.
 */
namespace Zevo.Content.Art.Scenery.Props;

/// <summary>What the enemy puts up round its camps, and what earlier islanders left behind.</summary>
public static class Encampment
{
    static readonly Color Hide = Color.Hex(0xFFE3B0), Timber = Color.Hex(0x96562F), Marble = Color.Hex(0xE6E1F5);

    public static readonly Prop Tent = new(1.1f, mesh =>
    {
        // Neighbouring bands share a point of this profile, so five points give four bands that
        // change colour sharply and leave no gap.
        Vector2[] skin = [new(1.15f, -0.1f), new(0.88f, 0.45f), new(0.62f, 1), new(0.38f, 1.5f), new(0.12f, 2.05f)];
        for (var band = 0; band < skin.Length - 1; band++)
        {
            mesh.Paint(band % 2 == 0 ? Palette.Red : Hide)
                .Lathe(Vector3.Zero, [skin[band], skin[band + 1]], Quaternion.Euler(0, 22.5f, 0), 8).Faceted();
        }

        // The skin's radius is about 1.10 at the ground and 0.60 at a height of 1.05. The doorway
        // lies slightly inside both, so it shows only because the half-side turn of 22.5 degrees
        // brings a flat face, not a corner, to +z.
        mesh.Paint(Palette.Ink).Face(new(0.36f, 0, 1.05f), new(0, 1.05f, 0.59f), new(-0.36f, 0, 1.05f));
        mesh.Paint(Timber).Around(3, (poles, _) => poles.Rod(new(0, 1.7f, -0.12f), new(0, 2.6f, 0.26f), 0.06f, 0.05f, sides: 4));
    });

    public static readonly Prop Stakes = new(0.65f, mesh =>
    {
        for (var i = -1; i <= 1; i++)
        {
            // Shaft and tip share foot and lean, so they stay in line. The middle stake is taller
            // and the outer two lean opposite ways.
            var (foot, lean, top) = (new Vector3(0.4f * i, -0.1f, 0), Quaternion.Euler(-8, 0, -5 * i), i == 0 ? 1.35f : 1.1f);
            mesh.Paint(Palette.Wood).Lathe(foot, [new(0.19f, 0), new(0.19f, top - 0.4f)], lean, sides: 6);
            mesh.Paint(Hide).Lathe(foot, [new(0.19f, top - 0.4f), new(0, top)], lean, sides: 6);
        }

        mesh.Paint(Timber).Box(new(0, 0.38f, 0.14f), new(1.3f, 0.14f, 0.1f), bevel: 0);
    });

    public static readonly Prop Torch = new(0.35f, mesh => mesh
        .Paint(Timber).Lathe(Vector3.Zero, [new(0.1f, -0.1f), new(0.08f, 1.1f), new(0.3f, 1.4f), new(0, 1.4f)], sides: 6)
        .Paint(Palette.Orange, glow: 1)
        .Lathe(Vector3.Up * 1.35f, [new(0.1f, 0), new(0.25f, 0.2f), new(0.15f, 0.48f), new(0, 0.8f)], sides: 6)
        .Rising(Palette.Lemon, Color.Hex(0xFF5A1F), 1.45f, 2.05f));

    public static readonly Prop Totem = new(0.9f, mesh =>
    {
        foreach (var (tier, color) in ((Color[])[Palette.Wood, Palette.Teal, Palette.Orange]).Index())
        {
            // Tiers are as far apart as they are tall, 0.85, so the blocks meet, with middles at
            // 0.4, 1.25 and 2.1.
            var middle = Vector3.Up * (0.4f + 0.85f * tier);
            mesh.Paint(color).Box(middle, new(1.05f, 0.85f, 0.95f), 0.16f);
            mesh.Paint(Palette.Ink).Box(middle + new Vector3(0, -0.2f, 0.46f), new(0.55f, 0.14f, 0.06f), bevel: 0);
            mesh.Mirrored((side, _) => side
                .Paint(Color.White, glow: 0.5f).Ball(middle + new Vector3(0.24f, 0.14f, 0.44f), 0.16f, sides: 6)
                .Paint(Palette.Ink).Ball(middle + new Vector3(0.24f, 0.16f, 0.56f), 0.08f, sides: 4));
        }

        mesh.Paint(Palette.Red).Mirrored((side, _) =>
            side.Extrude(new(0.45f, 2.1f, 0), [new(0, -0.3f), new(0.6f, -0.1f), new(0.95f, 0.5f), new(0, 0.25f)], 0.18f));
    });

    /// <summary>
    /// The warp slants the broken top and leaves the base alone, which ends at 0.25. At x = 0.33, z
    /// = 0 the top rises from 1.5 to about 1.7.
    /// </summary>
    public static readonly Prop Column = new(0.55f, mesh => mesh
        .Paint(Marble.Darker(0.12f)).Box(Vector3.Up * 0.05f, new(0.95f, 0.4f, 0.95f), bevel: 0)
        .Paint(Marble).Rod(Vector3.Zero, Vector3.Up * 1.5f, 0.36f, 0.33f, sides: 8)
        .Warp(point => point.Y > 1 ? point + Vector3.Up * (0.6f * point.X + 0.3f * point.Z) : point).Faceted());

    public static readonly Prop Ribs = new(0.65f, mesh =>
    {
        mesh.Paint(Palette.Bone, glow: 0.3f);
        for (var rib = 0; rib < 3; rib++)
        {
            var (foot, height) = (new Vector3(-0.3f, -0.1f, 0.42f * (rib - 1)), 1.25f - 0.2f * rib);
            var (bend, tip) = (foot + new Vector3(0.05f, 0.65f, 0) * height, foot + new Vector3(0.6f, 1, 0) * height);
            mesh.Sweep([new(foot, 0.13f), new(bend, 0.11f), new(tip, 0.03f)], sides: 5, steps: 2);
        }
    });

    public static readonly Prop Pots = new(0.55f, mesh => mesh
        .Paint(Palette.Bronze).Placed(new(0.33f, 0, 0), Quaternion.Identity, Pot)
        .Paint(Palette.Teal).Placed(new(-0.33f, 0, 0), Quaternion.Identity, Pot, 0.7f));

    /// <summary>
    /// The body takes the caller's paint, and the dark mouth sits 0.04 below the rim. The brush has
    /// changed by the end, so paint again before another pot.
    /// </summary>
    static void Pot(MeshBuilder mesh) => mesh
        .Lathe(Vector3.Zero, [new(0.24f, 0), new(0.42f, 0.3f), new(0.36f, 0.6f), new(0.22f, 0.72f), new(0.3f, 0.84f)], sides: 8)
        .Paint(Palette.Night).Spot(Vector3.Up * 0.8f, 0.26f, 0.26f);
}
