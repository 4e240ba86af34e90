/*
 * Describes the snow country's buildings, each as a recipe for the still mesh plus smoke, fire or
 * swaying parts where it has them. Recipes with courses of bricks or logs work out each row in a
 * loop, and the others are single chains. White caps, bands and snow are extra shapes laid
 * slightly outside the surface they cover, so a change to a wall or roof has to be repeated in its
 * covering. Moving parts give their own positions and must be kept in step with chimneys, torches
 * and water levels.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Props;
using static Zevo.Content.Art.Buildings.Masonry;
using static Zevo.Content.Art.Buildings.MovingParts;

namespace Zevo.Content.Art.Buildings;

/// <summary>Ice, logs and hides, with a warm light inside.</summary>
public static class SnowBuildings
{
    static readonly Color Snow = Color.White, Ice = Color.Hex(0x8FD8FF), Slate = Color.Hex(0x7F88BF), Hide = Color.Hex(0xC9783F);

    public static readonly BuildingLook Igloo = new(mesh =>
    {
        // This darker dome shows between the bricks and serves as their joints.
        mesh.Dome(Vector3.Zero, 1.38f, 1.6f, Palette.Blue);
        for (var course = 0; course < 4; course++)
        {
            // The four courses sit at 9, 28, 47 and 66 degrees up the dome, with 13, 11, 9 and 6
            // bricks. The whole-number division takes one more brick away only in the last course.
            var (rise, count) = (9 + 19 * course, 13 - 2 * course - course / 3);
            // A course of radius 1.34 times the cosine is about 8.4 times the cosine round, so
            // sharing out 8.3 leaves narrow gaps. In the first course a brick is 0.63 wide.
            var size = new Vector3(8.3f * Maths.Cos(rise) / count, 0.5f, 0.26f);
            // Adding the course to the index shifts the three shades from row to row. Tilting by
            // minus the rise leans each brick back to follow the dome.
            mesh.Around(count, (_, i) => mesh.Paint(Ice.Lighter(0.25f + 0.2f * ((i + course) % 3)))
                .Box(new(0, 1.58f * Maths.Sin(rise), 1.34f * Maths.Cos(rise)), size, 0.07f, Quaternion.Euler(-rise, 0, 0)));
        }

        // The snow cap ends at 1.9, where the smoke starts.
        mesh.Door(new(0, 0, 1.72f), Ice, 1.15f).Drum(new(0, 1.5f, 0), 0.36f, 0.4f, Snow)
            .Flag(new(-1.1f, 0.6f, -0.5f), 2, Palette.Red)
            .Window(50, 1.42f, 0.75f, Palette.Red);
    }, Smoke(new(0, 1.9f, 0)));

    /// <summary>
    /// StoneRing and Pool are centred on the axis, so Placed moves the hole forward to z 0.45. The
    /// two logs on each side cross at about y 2, and the beam rests just above the crossing. The
    /// rod's tip is also the origin of the swaying line, so the catch swings from it; the line is
    /// 0.5 long and the fish's tail is at 0.45, which joins them.
    /// </summary>
    public static readonly BuildingLook FishingHole = new(mesh => mesh
        .Placed(new(0, 0, 0.45f), Yaw(0), _ => mesh.StoneRing(1, 0.1f, 11, 0.26f, Ice.Lighter(0.3f))
            .Pool(0.95f, 0.1f, Palette.Blue))
        .Mirrored((side, _) => side.Log(new(1.5f, 0, -0.5f), new(1.2f, 2.5f, -0.9f))
            .Log(new(1.4f, 0, -1.3f), new(1.2f, 2.5f, -0.7f)))
        .Log(new(-1.55f, 2.2f, -0.8f), new(1.55f, 2.2f, -0.8f), 0.09f, DarkTimber)
        .Awning(new(0, 2.62f, -1), 2.9f, 0.5f, Palette.Blue)
        .Fish(new(-0.7f, 2.1f, -0.7f), Palette.Orange, 1.4f).Fish(new(0, 2.1f, -0.7f), Palette.Teal, 1.6f)
        .Fish(new(0.7f, 2.1f, -0.7f), Palette.Pink, 1.4f)
        .Log(new(1.45f, 0, 1.1f), new(0.1f, 1.5f, 0.7f), 0.045f).Basket(new(-1.3f, 0, 1.1f), Palette.Orange),
        Swaying(new(0.1f, 1.5f, 0.7f), 16, mesh => mesh.Log(Vector3.Zero, Vector3.Down * 0.5f, 0.02f, Palette.Ink)
            .Fish(Vector3.Down * 0.45f, Palette.Gold)));

    public static readonly BuildingLook Cabin = new(mesh =>
    {
        // A plain core in the shape of the house closes the gaps between the logs laid over it.
        mesh.Paint(DarkTimber)
            .Extrude(Vector3.Zero, [new(-1.05f, 0), new(1.05f, 0), new(1.05f, 1.5f), new(0, 2.4f), new(-1.05f, 1.5f)], 2);
        for (var course = 0; course < 7; course++)
        {
            // Courses are 0.3 apart and the logs 0.32 thick, so they touch. Up to the fourth the
            // front logs keep the full half width of 1.35; after that they shrink to 1.14, 0.80
            // and 0.46 to fill the gable.
            var (y, half) = (0.16f + 0.3f * course, Math.Min(1.35f, 2.5f - 0.34f * course));
            mesh.Log(new(-half, y, 1), new(half, y, 1), 0.16f, Timber.Lighter(0.1f * (course % 2)));
            // Side walls stop at the eaves, so only four courses get them. They lie half a course
            // higher than the front logs, which interlocks the corners.
            if (course < 4) mesh.Mirrored((side, _) =>
                side.Log(new(1.08f, y + 0.15f, -1.2f), new(1.08f, y + 0.15f, 1.3f), 0.16f));
        }

        // The snow is a second, narrower gable 0.17 above the red one, so red shows along the
        // eaves. The chimney stands at 1.8 and is 1.3 high, which puts the smoke at 3.1.
        mesh.Gable(new(0, 2.55f, 0), 1.55f, 1.2f, 2.55f, Palette.Red).Gable(new(0, 2.72f, -0.05f), 0.85f, 0.62f, 2.4f, Snow)
            .Door(new(0, 0, 1.24f), Palette.Teal).Window(0, 1.16f, 1.6f, Snow)
            .Block(new(0.8f, 1.8f, -0.5f), new(0.5f, 1.3f, 0.5f), Slate);
    }, Smoke(new(0.8f, 3.1f, -0.5f)));

    /// <summary>
    /// The keys of the waterfall have two thicknesses, wide and thin, which makes a flat ribbon; it
    /// ends at y 0.35, right at the pool's surface of 0.36. The duck sways about a point on that
    /// same surface. The flames are at the torches' height of 1.5.
    /// </summary>
    public static readonly BuildingLook HotSpring = new(mesh => mesh
        .StoneRing(1.35f, 0.22f, 12, 0.34f, Slate).Pool(1.3f, 0.36f, Palette.Teal)
        .Stone(new(0, 0.6f, -1), new(1, 1, 0.65f), Slate)
        .Stone(new(0.1f, 1.55f, -1.1f), new(0.65f, 0.55f, 0.5f), Slate.Lighter(0.15f))
        .Dome(new(0.1f, 1.9f, -1.1f), 0.55f, 0.3f, Snow, 9)
        .Paint(Palette.Sky, glow: 0.7f).Sweep([new(new(0, 1.6f, -0.8f), 0.2f, 0.08f), new(new(0, 1.3f, -0.35f), 0.26f, 0.08f),
            new(new(0, 0.35f, -0.15f), 0.32f, 0.08f)], sides: 6)
        .Mirrored((side, _) => side.Torch(new(1.3f, 0, -0.8f), 1.5f)),
        Swaying(new(0.4f, 0.36f, 0.5f), 12, mesh => mesh
            .Paint(Palette.Lemon, glow: 0.3f).Ball(Vector3.Up * 0.1f, new Vector3(0.34f, 0.22f, 0.26f), sides: 8)
            .Ball(new(-0.18f, 0.38f, 0.04f), 0.18f, sides: 8)
            .Paint(Palette.Orange).Rod(new(-0.3f, 0.36f, 0.08f), new(-0.5f, 0.34f, 0.14f), 0.08f, 0.03f, sides: 5)
            .Paint(Palette.Ink).Ball(new(-0.22f, 0.45f, 0.19f), 0.035f, sides: 5)),
        Smoke(new(-0.7f, 0.4f, 0.3f), 0.24f), Flame(new(1.3f, 1.5f, -0.8f), 0.5f), Flame(new(-1.3f, 1.5f, -0.8f), 0.5f));

    /// <summary>
    /// The red band must lie just outside the hide. At its edges, 1.2 and 1.65 high, the hide
    /// measures about 0.91 and 0.69 across its radius, against 0.93 and 0.72 for the band. The
    /// poles cross the axis at 2.7, exactly where the hide ends, so they all leave through the
    /// opening at the top.
    /// </summary>
    public static readonly BuildingLook TuskTent = new(mesh => mesh
        .Paint(Hide).Lathe(Vector3.Zero, [new(1.45f, 0), new(1.05f, 0.9f), new(0.62f, 1.8f), new(0.18f, 2.7f)], sides: 14)
        .Paint(Palette.Red).Lathe(Vector3.Zero, [new(0.93f, 1.2f), new(0.72f, 1.65f)], sides: 14)
        .Paint(Palette.Cream).Ring(new(0, 1.2f, 0), 0.92f, 0.06f, tubeSides: 4)
        .Ring(new(0, 1.65f, 0), 0.71f, 0.06f, tubeSides: 4)
        .StoneRing(1.42f, 0.08f, 14, 0.2f, Slate)
        .Around(5, (pole, _) => pole.Log(new(0, 2.3f, -0.2f), new(0, 3.4f, 0.35f), 0.055f, DarkTimber))
        .Door(new(0, 0, 1.55f), Palette.Cream, 1.05f)
        .Mirrored((side, _) => side.Tusk(new(0.8f, 0, 1.5f), new(1.1f, 0.95f, 1.6f), new(0.35f, 1.9f, 1.5f), 0.18f)),
        Smoke(new(0, 3.1f, 0)));

    /// <summary>
    /// The boulder reaches 2.1, and the patch whitens it above 1.7. The crystals around the peak
    /// lean outwards, which takes a negative lean on the +x side and a positive one on the other.
    /// The cart's wheels are short thick logs whose centre height equals their radius, so they rest
    /// on the ground, and its crystals start below the rim at 0.63 to look heaped inside.
    /// </summary>
    public static readonly BuildingLook Mine = new(mesh => mesh
        .Stone(new(0, 0.55f, -0.35f), new(1.5f, 1.55f, 1.15f), Slate, 9).Patch(Snow, vertex => vertex.Position.Y - 1.7f)
        .Door(new(0, 0, 0.9f), DarkTimber, 1.3f).Log(new(-0.85f, 1.3f, 0.95f), new(0.85f, 1.3f, 0.95f), 0.14f)
        .Mirrored((side, _) => side.Log(new(0.62f, 0, 0.95f), new(0.62f, 1.3f, 0.95f), 0.12f)
            .Log(new(0.22f, 0.04f, 0.8f), new(0.22f, 0.04f, 1.8f), 0.045f, Palette.Steel))
        .Crystal(new(0, 1.9f, -0.35f), 1.5f, Palette.Pink).Crystal(new(0.55f, 1.7f, -0.2f), 1.1f, Palette.Purple, -30)
        .Crystal(new(-0.55f, 1.7f, -0.2f), 1, Palette.Teal, 32).Crystal(new(-1.25f, 0, 0.8f), 1, Palette.Pink, 14)
        .Block(new(1.15f, 0.18f, 1.2f), new(0.75f, 0.45f, 0.6f), Timber, 0.06f)
        .Crystal(new(1.05f, 0.5f, 1.2f), 0.55f, Palette.Purple, 15)
        .Crystal(new(1.3f, 0.5f, 1.2f), 0.5f, Palette.Teal, -20)
        .Log(new(0.93f, 0.16f, 0.85f), new(0.93f, 0.16f, 1.55f), 0.16f)
        .Log(new(1.37f, 0.16f, 0.85f), new(1.37f, 0.16f, 1.55f), 0.16f));

    /// <summary>
    /// The scarf, a ring and a hanging box, sets no paint and takes whatever colour is current
    /// after the mirrored parts, so take care when adding or moving anything before it. The hat's
    /// radius of 0.48 is that of the head at height 2.8, so its edge meets the snow without a gap.
    /// </summary>
    public static readonly BuildingLook SnowDino = new(mesh => mesh
        .Drum(Vector3.Zero, 1.5f, 0.3f, Palette.Blue.Lighter(0.2f), taper: 0.95f)
        .Paint(Snow, glow: 0.1f).Ball(new(0, 1.1f, 0), 0.95f).Ball(new(0, 2.35f, 0.1f), 0.66f)
        .Ball(new(0, 2.2f, 0.7f), new Vector3(0.48f, 0.33f, 0.48f), squareness: 0.25f)
        .Sweep([new(new(0, 0.8f, -0.4f), 0.55f), new(new(0.9f, 0.6f, -0.8f), 0.35f), new(new(1.45f, 1, -0.3f), 0.08f)], sides: 8)
        .Mirrored((side, _) => side
            .Paint(Snow).Ball(new(0.55f, 0.45f, 0.8f), new Vector3(0.32f, 0.22f, 0.42f), sides: 8)
            .Paint(Palette.Ink).Ball(new(0.3f, 2.65f, 0.58f), 0.11f, sides: 6).Ball(new(0.16f, 2.42f, 1.05f), 0.055f, sides: 5)
            .Log(new(0.75f, 1.45f, 0.3f), new(1.35f, 1.9f, 0.55f), 0.055f, DarkTimber).Paint(Palette.Red)
            .Ball(new(1.38f, 1.93f, 0.56f), 0.17f, sides: 6))
        .Ring(new(0, 1.85f, 0.08f), 0.58f, 0.16f)
        .Box(new(-0.35f, 1.45f, 0.85f), new(0.3f, 0.7f, 0.12f), 0.05f, Quaternion.Euler(-20, 0, 0))
        .Dome(new(0, 2.8f, 0), 0.48f, 0.55f, Palette.Green, 10).Paint(Palette.Lemon).Ring(new(0, 2.82f, 0), 0.47f, 0.09f)
        .Ball(new(0, 3.42f, 0), 0.16f, sides: 7));

    /// <summary>
    /// The keep rises from 0.2 to 1.5, where the battlements stand. A corner turret's window is
    /// placed about that turret's own axis, 0.4 out, because the wall has narrowed to that at
    /// height 1; the middle window is measured from the palace's axis and allows for the tower
    /// standing 0.2 further back.
    /// </summary>
    public static readonly BuildingLook Palace = new(mesh => mesh
        .Block(Vector3.Zero, new(3.1f, 0.2f, 2.8f), Slate).Block(new(0, 0.2f, 0), new(2.2f, 1.3f, 1.9f), Ice)
        .Turret(new(0, 0, -0.2f), 0.62f, 2.5f).Window(0, 0.38f, 2.05f, Snow).Flag(new(0, 3.6f, -0.2f), 0.7f, Palette.Gold)
        .Mirrored((side, _) => side.Turret(new(1.1f, 0, 0.9f), 0.42f, 1.55f).Turret(new(1.1f, 0, -0.9f), 0.38f, 1.9f)
            .Block(new(0.22f, 1.5f, 0.82f), new(0.28f, 0.25f, 0.25f), Snow, 0.05f)
            .Placed(new(1.1f, 0, 0.9f), Yaw(0), wall => wall.Window(0, 0.4f, 1, Snow, 0.13f)))
        .Door(new(0, 0.2f, 1.02f), Snow, 1.05f).Block(new(0, 0.17f, 1.25f), new(0.7f, 0.06f, 0.5f), Palette.Red, 0.02f));

    /// <summary>
    /// The spire adds 2.1 times the radius to the height: the middle tower ends at 2.5 + 1.3 = 3.8,
    /// which buries the foot of its flag at 3.6. The spire is wider than the narrowed wall below,
    /// and the ring of snow covers the step between them.
    /// </summary>
    static MeshBuilder Turret(this MeshBuilder mesh, Vector3 at, float radius, float height) => mesh
        .Drum(at, radius, height, Ice.Lighter(0.3f)).Paint(Snow)
        .Ring(at + Vector3.Up * height, radius * 1.05f, 0.1f, sides: 10, tubeSides: 4)
        .Paint(Palette.Purple, glow: 0.25f)
        .Rod(at + Vector3.Up * height, at + Vector3.Up * (height + radius * 2.1f), radius * 1.12f, 0, sides: 8).Faceted();
}
