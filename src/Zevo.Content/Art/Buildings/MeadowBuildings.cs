/*
 * Describes the meadow's buildings as recipes that are run when a mesh is needed, not when the
 * fields are set. Each BuildingLook gets one chain that draws everything that stands still,
 * followed by the parts that move as scene objects of their own. The two share no positions, so a
 * flame, a plume or a swinging bucket repeats the coordinates of what it belongs to, and both must
 * be changed together. A field's name is also its key in BuildingLook.ByName, so renaming one
 * changes how it is looked up.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Props;
using static Zevo.Content.Art.Buildings.Masonry;
using static Zevo.Content.Art.Buildings.MovingParts;

namespace Zevo.Content.Art.Buildings;

/// <summary>Straw, timber and whitewash.</summary>
public static class MeadowBuildings
{
    static readonly Color Whitewash = Color.Hex(0xFFF0D2), Tile = Color.Hex(0xF2683C);

    /// <summary>
    /// The windows' distance of 1.17 matches the wall at their height, where the tapering drum has
    /// narrowed from 1.2 to about 1.16. The thatch peaks at 3.16, so the smoke at 3.3 starts just
    /// clear of it, and the three poles cross the axis inside the roof before they fan out.
    /// </summary>
    public static readonly BuildingLook Hut = new(mesh => mesh
        .Drum(Vector3.Zero, 1.2f, 1.6f, Whitewash).StoneRing(1.17f, 0.1f, 13, 0.22f, Granite)
        .Thatch(new(0, 1.6f, 0), 1.5f, 1.5f, Straw)
        .Around(3, (pole, _) => pole.Log(new(0, 2.7f, -0.08f), new(0, 3.5f, 0.22f), 0.055f, DarkTimber))
        .Door(new(0, 0, 1.36f), Timber, 1.1f).Window(48, 1.17f, 0.85f, Timber).Window(-48, 1.17f, 0.85f, Timber)
        .Pot(new(-1.15f, 0, 1.15f), 0.55f, Tile).Plant(Undergrowth.Poppies, new(1.15f, 0, 1.15f), 1.3f),
        Smoke(new(0, 3.3f, 0)));

    /// <summary>
    /// Every twig slants across its neighbours and inwards, which makes the nest look woven; an
    /// even count lets the two heights and colours alternate all the way round. The trunk's top and
    /// the crown's origin are the same point. Two eggs belong to the mesh, and the third is a
    /// separate part so that it can rock on its foot.
    /// </summary>
    public static readonly BuildingLook Nursery = new(mesh => mesh
        .Drum(Vector3.Zero, 1.15f, 0.4f, Straw.Lighter(0.2f))
        .Paint(Timber).Ring(new(0, 0.3f, 0), 1.25f, 0.32f)
        .Around(14, (twig, i) => twig.Log(new(-0.5f, 0.35f + 0.15f * (i % 2), 1.45f), new(0.45f, 0.66f, 1.2f), 0.055f,
            i % 2 == 0 ? Straw : DarkTimber))
        .Egg(new(-0.6f, 0.3f, -0.05f), 1.15f, Palette.Blue).Egg(new(0.6f, 0.3f, -0.1f), 1.25f, Palette.Purple)
        .Log(new(0, 0, -1.3f), new(0, 2.7f, -1.15f), 0.13f)
        .Placed(new(0, 2.7f, -1.15f), Quaternion.Euler(-18, 0, 0), _ => mesh
            .Around(8, (leaf, i) => leaf.Paint(Leaf.Lighter(0.18f * (i % 2))).Frond(Vector3.Zero, 1.55f, 0.6f, 0.3f, 0.4f))
            .Paint(Palette.Pink).Ball(Vector3.Up * 0.12f, 0.22f, sides: 7)),
        Swaying(new(0, 0.3f, 0.5f), 9, mesh => mesh.Egg(Vector3.Zero, 1.05f, Palette.Orange)));

    /// <summary>
    /// Post heights follow the awning. Its depth of 1.45 puts the front edge at z 0.3 and y 2.25,
    /// exactly where the front posts end, and the back posts at 2.7 meet the higher side. Baskets
    /// stand at 0.8, the height of the counter. The sine along z paints the melon with lime
    /// stripes.
    /// </summary>
    public static readonly BuildingLook Market = new(mesh => mesh
        .Block(Vector3.Zero, new(2.9f, 0.16f, 2.2f), Palette.Sand, 0.06f).Block(new(0, 0, 0.65f), new(2.5f, 0.8f, 0.8f), Timber)
        .Mirrored((side, _) => side.Log(new(1.25f, 0, 0.3f), new(1.25f, 2.25f, 0.3f))
            .Log(new(1.25f, 0, -0.95f), new(1.25f, 2.7f, -0.95f)))
        .Awning(new(0, 2.5f, -0.42f), 2.9f, 1.45f, Palette.Red)
        .Basket(new(-0.8f, 0.8f, 0.7f), Palette.Red, 1.15f).Basket(new(0, 0.8f, 0.7f), Palette.Purple, 1.15f)
        .Basket(new(0.8f, 0.8f, 0.7f), Palette.Orange, 1.15f).Basket(new(-1.15f, 0, 1.4f), Palette.Lemon)
        .Paint(Leaf).Ball(new(1, 0.28f, 1.4f), new Vector3(0.4f, 0.3f, 0.3f))
        .Patch(Palette.Lime, vertex => MathF.Sin(vertex.Position.Z * 22)));

    /// <summary>
    /// Nine stones stand 40 degrees apart, so turning the second course by 20 sets its stones over
    /// the joints of the first. A gable's ridge runs along z, hence the quarter turn to line it up
    /// with the beam. The bucket's rope is 0.5 long and its rim is at 0.45, so the two join.
    /// </summary>
    public static readonly BuildingLook Well = new(mesh => mesh
        .Paint(Granite.Lighter(0.3f)).Rod(Vector3.Zero, Vector3.Up * 0.1f, 1.6f, 1.5f, sides: 12)
        .StoneRing(0.95f, 0.28f, 9, 0.3f, Granite)
        .Placed(Vector3.Zero, Yaw(20), _ => mesh.StoneRing(0.95f, 0.68f, 9, 0.3f, Granite.Lighter(0.15f)))
        .Pool(0.85f, 0.66f, Water)
        .Mirrored((side, _) => side.Log(new(1.05f, 0, -0.35f), new(1.05f, 2.6f, -0.35f), 0.12f))
        .Log(new(-1.3f, 1.95f, -0.35f), new(1.3f, 1.95f, -0.35f), 0.11f, DarkTimber)
        .Placed(new(0, 3.05f, -0.45f), Yaw(90), _ => mesh.Gable(Vector3.Zero, 0.8f, 0.6f, 2.7f, Palette.Teal))
        .Log(new(-1.45f, 3.12f, -0.45f), new(1.45f, 3.12f, -0.45f), 0.11f)
        .Plant(Undergrowth.Daisies, new(1.2f, 0.1f, 0.9f), 1.3f).Plant(Undergrowth.Poppies, new(-1.2f, 0.1f, 0.9f), 1.3f),
        Swaying(new(0, 1.9f, -0.2f), 12, mesh => mesh.Log(Vector3.Zero, Vector3.Down * 0.5f, 0.025f, Straw)
            .Pot(Vector3.Down * 0.95f, 0.5f, Tile)));

    /// <summary>
    /// The axle ends at the point where the sails turn. The sails are laid out flat, because Around
    /// spreads things about the y axis, and Upright then faces them to +z. Each cloth sits to one
    /// side of its spar.
    /// </summary>
    public static readonly BuildingLook Windmill = new(mesh => mesh
        .Drum(Vector3.Zero, 1.1f, 2.9f, Whitewash, taper: 0.65f).StoneRing(1.08f, 0.12f, 12, 0.25f, Granite)
        .Thatch(new(0, 2.85f, 0), 1, 1.2f, Tile).Log(new(0, 2.6f, 0), new(0, 2.75f, 1.3f), 0.1f, DarkTimber)
        .Door(new(0, 0, 1.3f), Timber).Window(55, 1.03f, 1.3f, Timber).Window(-55, 1.03f, 1.3f, Timber)
        .Paint(Palette.Sand).Ball(new(1.15f, 0.25f, 0.95f), 0.33f, sides: 8).Ball(new(1.4f, 0.22f, 0.45f), 0.28f, sides: 8),
        Turning(new(0, 2.75f, 1.3f), Vector3.Forward, 7, mesh => mesh.Placed(Vector3.Zero, Upright, _ => mesh
            .Paint(Palette.Red).Ball(Vector3.Zero, 0.22f, sides: 8)
            .Around(4, (sail, i) => sail.Log(Vector3.Zero, new(0, 0.05f, 1.6f), 0.05f, DarkTimber)
                .Paint(i % 2 == 0 ? Palette.Blue : Palette.Lemon, glow: 0.3f)
                .Box(new(0.26f, 0, 1.02f), new(0.58f, 0.07f, 1.1f), 0.03f)))));

    /// <summary>
    /// Both caps start slightly below the top of their stems, so no gap shows. The chimney's taper
    /// is above 1, which widens it upwards, and its top at 3.3 is where the smoke begins.
    /// </summary>
    public static readonly BuildingLook Inn = new(mesh => mesh
        .Drum(Vector3.Zero, 1.05f, 2, Whitewash, taper: 0.7f)
        .Toadstool(new(0, 1.9f, -0.1f), 1.5f, Palette.Red)
        .Drum(new(1.2f, 0, 0.75f), 0.28f, 0.7f, Whitewash).Toadstool(new(1.2f, 0.65f, 0.75f), 0.55f, Palette.Orange)
        .Door(new(0, 0, 1.12f), Palette.Teal, 1.1f).Window(-50, 1, 0.9f, Palette.Teal)
        .Block(new(0, 0, 1.35f), new(1, 0.12f, 0.5f), Granite, 0.05f)
        .Drum(new(-0.75f, 2.5f, -0.3f), 0.2f, 0.8f, Granite, taper: 1.15f),
        Smoke(new(-0.75f, 3.3f, -0.3f)));

    /// <summary>
    /// The torches are mirrored within the mesh, but the flames are separate objects, so each side
    /// is written out. Their height is that of the torches, 1.1.
    /// </summary>
    public static readonly BuildingLook Hall = new(mesh => mesh
        .Block(Vector3.Zero, new(3.1f, 0.25f, 2.9f), Granite)
        .Paint(Whitewash).Extrude(new(0, 0, -0.15f),
            [new(-1.15f, 0), new(1.15f, 0), new(1.15f, 1.35f), new(0, 2.55f), new(-1.15f, 1.35f)], 2.1f)
        .Gable(new(0, 2.7f, -0.15f), 1.6f, 1.5f, 2.4f, Straw).Log(new(0, 2.8f, -1.45f), new(0, 2.8f, 1.1f), 0.14f)
        .Paint(Tile).Group(_ =>
        {
            for (var i = 0; i < 4; i++)
            {
                // The spikes take the paint set before the group. They stand 0.52 apart along the
                // ridge, with tips leaning 0.1 backwards.
                mesh.Rod(new(0, 2.85f, 0.45f - 0.52f * i), new(0, 3.45f, 0.35f - 0.52f * i), 0.22f, 0, sides: 6);
            }
        })
        .Door(new(0, 0.25f, 0.98f), Palette.Red, 1.2f).Skull(new(0, 2.3f, 1), 0.8f)
        .Mirrored((side, _) => side.Tusk(new(0.75f, 0.2f, 1.2f), new(0.95f, 0.9f, 1.3f), new(0.55f, 1.6f, 1.3f), 0.13f)
            .Torch(new(1.45f, 0, 1.4f), 1.1f)),
        Flame(new(1.45f, 1.1f, 1.4f), 0.5f), Flame(new(-1.45f, 1.1f, 1.4f), 0.5f));

    /// <summary>
    /// The cap is modelled with radius 1 and scaled as a whole, so its height is always 0.75 of the
    /// radius and the spots grow with it.
    /// </summary>
    static MeshBuilder Toadstool(
        this MeshBuilder mesh, Vector3 at, float radius, Color color) => mesh.Placed(at, Yaw(0), _ => mesh
        .Dome(Vector3.Zero, 1, 0.75f, color).Paint(Palette.Cream).Ring(Vector3.Zero, 0.95f, 0.07f, tubeSides: 4)
        .Paint(Color.White, glow: 0.3f).Around(10, (spot, i) =>
        {
            // Spots alternate between a low and a high ring, at 27 and 56 degrees; ten of them let
            // the pattern close evenly.
            var rise = i % 2 == 0 ? 27 : 56;
            var place = new Vector3(0, 0.74f * Maths.Sin(rise), 0.98f * Maths.Cos(rise));
            // The tilt lays each flat spot against the cap. A ball would need 90 minus the rise,
            // but the cap is squashed, so its surface faces further up and 80 fits better: 53
            // degrees for the low ring, 24 for the high one.
            spot.Ball(place, new Vector3(0.17f, 0.05f, 0.17f), Quaternion.Euler(80 - rise, 0, 0), sides: 8);
        }), radius);
}
