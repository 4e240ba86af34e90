/*
 * Describes the oasis's buildings, each as a recipe for the still mesh plus any parts that move.
 * Stacked pieces carry absolute heights, so raising a block or drum means raising all that stands
 * on it by hand, moving parts included. Flat discs such as water, soil and soot lie about 0.02 or
 * more above the lid beneath them, since they would otherwise be hidden by it. Shapes that measure
 * from the y axis are wrapped in Placed when they belong to something off centre.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Props;
using static Zevo.Content.Art.Buildings.Masonry;
using static Zevo.Content.Art.Buildings.MovingParts;

namespace Zevo.Content.Art.Buildings;

/// <summary>Baked clay, bright cloth and turquoise.</summary>
public static class OasisBuildings
{
    static readonly Color Plaster = Color.Hex(0xFFF3DC), Clay = Color.Hex(0xE2683F), Turquoise = Color.Hex(0x19C2C0);

    /// <summary>
    /// The upper room stands at 1.4 and is 1.1 high, so its dome starts at 2.5. Window measures
    /// from the y axis, so Placed first moves the origin to the middle of that room; the distance
    /// of 0.7 is then half the room's depth, which sets the window on its front wall.
    /// </summary>
    public static readonly BuildingLook ClayHouse = new(mesh => mesh
        .Block(Vector3.Zero, new(2.7f, 1.45f, 2.2f), Plaster, 0.16f).Block(new(0, 1.4f, 0), new(2.4f, 0.1f, 1.9f), Clay, 0.04f)
        .Block(new(0.45f, 1.4f, -0.3f), new(1.5f, 1.1f, 1.4f), Plaster, 0.16f)
        .Dome(new(0.45f, 2.5f, -0.3f), 0.66f, 0.7f, Turquoise)
        .Group(_ =>
        {
            // Five beam ends, half a unit apart from x -1 to 1. They begin inside the wall, whose
            // face is at z 1.1, and stick out by 0.22.
            for (var i = -2; i <= 2; i++) mesh.Log(new(0.5f * i, 1.22f, 1), new(0.5f * i, 1.22f, 1.32f), 0.07f, DarkTimber);
        })
        .Door(new(0.45f, 0, 1.16f), Turquoise)
        .Placed(new(0.45f, 0, -0.3f), Yaw(0), _ => mesh.Window(0, 0.7f, 2, Turquoise, 0.23f))
        .Ladder(new(-0.8f, 0, 1.65f), new(-0.8f, 1.85f, 1.1f), 4)
        .Pot(new(-0.75f, 1.5f, -0.3f), 0.6f, Palette.Blue).Pot(new(1.3f, 0, 1.35f), 0.55f, Clay));

    /// <summary>
    /// The lower band has to fit the dome: at height 1.25 a dome 1.9 high and 1.3 wide has narrowed
    /// to 0.98, which is the ring's radius. The upper ring matches the chimney's tapered top, 0.8
    /// of 0.45, and the dark spot above the lid makes the chimney look open.
    /// </summary>
    public static readonly BuildingLook Kiln = new(mesh => mesh
        .Dome(new(0, 0, -0.2f), 1.3f, 1.9f, Clay).Drum(new(0, 1.7f, -0.2f), 0.45f, 0.9f, Clay, taper: 0.8f)
        .Paint(Plaster).Ring(new(0, 2.6f, -0.2f), 0.36f, 0.11f, sides: 10).Ring(new(0, 1.25f, -0.2f), 0.98f, 0.08f)
        .Paint(Gloom).Spot(new(0, 2.62f, -0.2f), 0.3f, 0.3f).Door(new(0, 0, 1.16f), Plaster, 1.1f)
        .Pot(new(1.1f, 0, 1.05f), 0.95f, Turquoise).Pot(new(-1.05f, 0, 1.15f), 0.7f, Palette.Blue)
        .Pot(new(-1.45f, 0, 0.55f), 0.9f, Palette.Purple).Pot(new(0.65f, 0, 1.55f), 0.45f, Palette.Red),
        Flame(new(0, 0, 1.3f), 0.65f), Smoke(new(0, 2.7f, -0.2f), 0.34f));

    /// <summary>
    /// The tent roof consists of 12 gores of 30 degrees, each reaching 15 to either side. Going up
    /// the rows, the radius shrinks evenly from 1.45 to 0.01 while the height grows with the square
    /// of the row, through 1.6, 1.76, 2.24 and 3.04, so the cloth sweeps up to a peak. The flag's
    /// foot at 2.9 is hidden inside it. Baskets stand at 0.08, the top of the upper rug.
    /// </summary>
    public static readonly BuildingLook Bazaar = new(mesh => mesh
        .Block(new(0, 0, 0.6f), new(2.7f, 0.06f, 2.1f), Palette.Red, 0.02f)
        .Block(new(0, 0.02f, 0.6f), new(2.3f, 0.06f, 1.75f), Palette.Purple, 0.02f)
        .Placed(new(0, 0, -0.35f), Yaw(0), _ => mesh
            .Drum(Vector3.Zero, 1.15f, 1.6f, Plaster, taper: 1).Door(new(0, 0, 1.18f), Palette.Gold, 1.25f)
            .Around(12, (gore, i) => gore.Paint(i % 2 == 0 ? Palette.Pink : Plaster)
                .Surface(2, 4, (column, row) =>
                    Landscaping.Bearing(15 - 30 * column, 1.45f - 0.48f * row) with { Y = 1.6f + 0.16f * row * row })
                .Ball(new(0, 1.57f, 1.36f), new Vector3(0.37f, 0.22f, 0.08f), sides: 8))
            .Flag(new(0, 2.9f, 0), 0.9f, Turquoise))
        .Basket(new(-1.05f, 0.08f, 1.15f), Palette.Lemon, 1.25f).Basket(new(1.05f, 0.08f, 1.15f), Palette.Orange, 1.25f)
        .Basket(new(-0.5f, 0.08f, 1.5f), Palette.Green, 0.8f));

    /// <summary>
    /// The soil lies at 0.37, just over the planter's lid at 0.35. The straw hat is placed by
    /// height and not tied to the tall cactus, so a change to that plant's size or foot means
    /// moving the hat and its red band too. The band's radius of 0.31 is that of the crown 0.15
    /// above the brim.
    /// </summary>
    public static readonly BuildingLook CactusGarden = new(mesh => mesh
        .Drum(Vector3.Zero, 1.6f, 0.35f, Plaster, taper: 1).Paint(Turquoise).Ring(new(0, 0.35f, 0), 1.55f, 0.1f)
        .Paint(DarkTimber).Spot(new(0, 0.37f, 0), 1.5f, 1.5f, 16)
        .Drum(new(0, 0, -0.4f), 0.8f, 0.85f, Plaster, taper: 1).Paint(Clay).Ring(new(0, 0.85f, -0.4f), 0.76f, 0.1f)
        .Plant(Trees.Cactus, new(0, 0.85f, -0.4f), 1).Plant(Trees.Cactus, new(1.1f, 0.35f, 0.1f), 0.5f, 40)
        .Plant(Undergrowth.BarrelCactus, new(-1, 0.37f, 0.35f), 1.1f)
        .Plant(Undergrowth.BarrelCactus, new(0.55f, 0.37f, 0.9f), 0.85f)
        .Plant(Undergrowth.Poppies, new(-0.35f, 0.37f, 0.95f), 1.3f)
        .Paint(Straw).Lathe(new(0, 3.2f, -0.4f),
            [new(0.8f, 0.1f), new(0.65f, 0), new(0.33f, 0.08f), new(0.25f, 0.5f), new(0, 0.6f)])
        .Paint(Palette.Red).Ring(new(0, 3.35f, -0.4f), 0.31f, 0.06f, sides: 10));

    /// <summary>
    /// Jets are modelled from the upper bowl's water at 1.27 and fall by 0.85, which brings them
    /// down at y 0.42, a unit from the axis: just over the lower water at 0.36 and well inside its
    /// radius of 1.35. Moving either pool means changing their last key. The lily floats at 0.38 as
    /// a part of its own.
    /// </summary>
    public static readonly BuildingLook Fountain = new(mesh => mesh
        .Drum(Vector3.Zero, 1.5f, 0.3f, Plaster, taper: 1).StoneRing(1.45f, 0.3f, 14, 0.27f, Plaster).Pool(1.35f, 0.36f, Water)
        .Paint(Clay).Lathe(Vector3.Zero, [new(0.35f, 0.3f), new(0.18f, 0.9f), new(0.72f, 1.25f), new(0, 1.25f)])
        .Pool(0.62f, 1.27f, Water)
        .Plant(Trees.Palm, new(1.1f, 0.2f, -1.1f), 0.85f, 20).Plant(Trees.Palm, new(-1.1f, 0.2f, -1.1f), 0.68f, 170),
        Turning(new(0, 1.27f, 0), Vector3.Up, 5, mesh => mesh.Paint(Palette.Sky, glow: 0.7f)
            .Capsule(Vector3.Zero, Vector3.Up * 0.8f, 0.1f, 0.16f, sides: 6)
            .Around(5, (jet, _) => jet.Sweep(
                [new(new(0, 0.6f, 0), 0.05f), new(new(0, 0.65f, 0.55f), 0.07f), new(new(0, -0.85f, 1), 0.09f)], sides: 5))),
        Swaying(new(0.6f, 0.38f, 0.85f), 10, mesh => mesh.Paint(Leaf).Spot(Vector3.Up * 0.04f, 0.26f, 0.26f)
            .Paint(Palette.Pink).Ball(Vector3.Up * 0.1f, 0.12f, sides: 6)));

    /// <summary>
    /// The two plinths add up to 0.5, the height at which the skeleton is placed. It is turned by
    /// 58 degrees to show its side, and the skull is turned 25 back towards the door. The rope sags
    /// from post to post, fixed a little below their tops.
    /// </summary>
    public static readonly BuildingLook Museum = new(mesh => mesh
        .Block(Vector3.Zero, new(3.1f, 0.25f, 2.4f), Clay).Block(new(0, 0.25f, 0), new(2.7f, 0.25f, 1.9f), Turquoise)
        .Placed(new(0, 0.5f, 0), Yaw(58), _ =>
        {
            // The keys run from the tip of the tail to the neck, each a point and a thickness.
            SweepKey[] spine = [new(new(0, 0.9f, -1.75f), 0.04f), new(new(0, 1.15f, -0.8f), 0.11f),
                new(new(0, 1.55f, 0.1f), 0.13f), new(new(0, 2.15f, 0.7f), 0.11f)];
            mesh.Paint(Palette.Bone, glow: 0.15f).Sweep(spine, sides: 6)
                .Placed(new(0, 2.3f, 0.7f), Yaw(-25), head => head.Skull(Vector3.Zero, 0.95f));
            mesh.Mirrored((side, _) =>
            {
                for (var i = 0; i < 4; i++)
                {
                    // Ribs take their roots from the same keys as the backbone, at 0.45, 0.55,
                    // 0.65 and 0.75 along it, so they follow when the spine is reshaped. The skull
                    // and legs have fixed positions and do not.
                    var root = MeshBuilder.KeyAt(spine, 0.45f + 0.1f * i).Position;
                    side.Tusk(root, root + new Vector3(0.45f, -0.25f, 0.05f), root + new Vector3(0.25f, -0.75f, 0.15f), 0.075f);
                }

                // The legs set no paint and rely on the bone colour that Tusk has just chosen, so
                // the ribs have to be drawn first.
                side.Capsule(new(0.2f, 1.15f, -0.65f), new(0.45f, 0.6f, -0.25f), 0.16f, 0.11f, sides: 6)
                    .Capsule(new(0.45f, 0.6f, -0.25f), new(0.4f, 0.1f, -0.55f), 0.12f, 0.09f, sides: 6)
                    .Ball(new(0.4f, 0.08f, -0.35f), new Vector3(0.18f, 0.1f, 0.32f), sides: 6);
            });
        })
        .Mirrored((side, _) => side.Log(new(1.35f, 0.2f, 1.08f), new(1.35f, 0.85f, 1.08f), 0.07f, Palette.Gold))
        .Paint(Palette.Red).Sweep([new(new(-1.35f, 0.78f, 1.08f), 0.045f), new(new(0, 0.5f, 1.12f), 0.045f),
            new(new(1.35f, 0.78f, 1.08f), 0.045f)], sides: 4));

    /// <summary>
    /// Around sets the four legs on the axes, and the turn of 45 degrees moves them under the
    /// corners of the square platform. Each brace runs from one leg to x 1.05 at height 1.8, where
    /// the next leg has leaned in to about 1.08. The roof starts at 3.3, where the legs end, and
    /// the flag's foot is buried in its peak.
    /// </summary>
    public static readonly BuildingLook Lookout = new(mesh => mesh
        .Placed(Vector3.Zero, Yaw(45), _ => mesh.Around(4, (leg, _) => leg
            .Stone(new(0, 0.1f, 1.35f), new(0.32f), Clay, 5).Log(new(0, 0, 1.35f), new(0, 3.3f, 0.85f), 0.11f)
            .Log(new(0, 0.4f, 1.28f), new(1.05f, 1.8f, 0), 0.06f, DarkTimber)))
        .Block(new(0, 1.9f, 0), new(2, 0.16f, 2), DarkTimber, 0.05f)
        .Around(4, (rail, _) => rail.Block(new(0, 2.05f, 0.88f), new(1.8f, 0.42f, 0.1f), Turquoise, 0.04f))
        .Thatch(new(0, 3.3f, 0), 1.15f, 0.9f, Palette.Red).Flag(new(0, 4, 0), 0.75f, Palette.Lemon)
        .Ladder(new(0, 0, 1.6f), new(0, 2.3f, 1), 5).Pot(new(0, 0, 0), 0.8f, Palette.Blue));

    public static readonly BuildingLook SunTemple = new(mesh =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers are 3.1, 2.3 and 1.5 wide, which leaves a ledge of 0.4 on every side.
            var side = 3.1f - 0.8f * tier;
            // The turquoise band is 0.05 wider than its tier, so it stands out from the plaster
            // instead of sharing its surface.
            mesh.Block(new(0, 0.6f * tier, 0), new(side, 0.6f, side), Plaster)
                .Block(new(0, 0.6f * tier + 0.28f, 0), new(side + 0.05f, 0.16f, side + 0.05f), Turquoise, 0.05f);
        }

        for (var step = 0; step < 7; step++)
        {
            var shade = Clay.Lighter(0.12f * (step % 2));
            // Steps rise by 0.26 but are 0.28 high, so they overlap. The seventh tops out at 1.84,
            // just above the uppermost tier at 1.8.
            mesh.Block(new(0, 0.26f * step, 1.62f - 0.17f * step), new(0.85f, 0.28f, 0.5f), shade, 0.04f);
        }

        mesh.Block(new(0, 1.8f, -0.1f), new(1.1f, 0.85f, 0.95f), Clay).Door(new(0, 1.8f, 0.42f), Palette.Gold, 0.68f);
        // The torches stand on the first ledge, at 0.6, and end at 1.1, which is the height given
        // to the flames.
        mesh.Mirrored((side, _) => side.Torch(new(1.3f, 0.6f, 1.3f), 0.5f));
    },
    Turning(new(0, 3.4f, -0.1f), Vector3.Forward, 12, mesh => mesh.Placed(Vector3.Zero, Upright, _ => mesh
        .Paint(Palette.Lemon, glow: 0.7f).Ball(Vector3.Zero, new Vector3(0.48f, 0.25f, 0.48f))
        .Paint(Palette.Orange, glow: 0.6f)
        .Around(10, (ray, _) => ray.Rod(new(0, 0, 0.42f), new(0, 0, 0.85f), 0.15f, 0, sides: 5)))),
    Flame(new(1.3f, 1.1f, 1.3f), 0.5f), Flame(new(-1.3f, 1.1f, 1.3f), 0.5f));
}
