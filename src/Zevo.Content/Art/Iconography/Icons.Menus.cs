/*
 * Defines the pictures for menus and awards, most of them as stacked stickers. Trophy and Hat are
 * true solids instead, seen from a little above through Solid's pitch. Medal and Page hold the
 * layers that several pictures share and take only what differs, while Rosette is open to callers
 * who bring their own colours. Layers are listed with their z, and each marking starts at or near
 * the top of the cushion under it.
 */
using static Zevo.Content.Art.Iconography.Figure;

namespace Zevo.Content.Art.Iconography;

// The menus round the game, and the honours that they hand out.
public static partial class Icons
{
    /// <summary>
    /// It spells out the recipe to get a height of 0.36 and the large size; the short form is fixed
    /// at 0.28 and small.
    /// </summary>
    public static readonly Picture Star = Sticker(mesh => mesh.Puff(Figures.FivePointStar, Palette.Gold, 0, 0.36f), Large);
    public static readonly Picture EmptyStar = Sticker(() => Figures.FivePointStar, Palette.Steel);
    public static readonly Picture GoldMedal = Medal(Palette.Gold, Palette.Red);
    public static readonly Picture SilverMedal = Medal(Palette.Silver, Palette.Blue);
    public static readonly Picture BronzeMedal = Medal(Palette.Bronze, Palette.Green);

    /// <summary>
    /// The base ends at 0.09 + 0.1 = 0.19, where the lathe profile starts. The profile climbs the
    /// outside to 1.05, steps in to 0.33 and drops to 0.7 on the axis, which hollows the cup. One
    /// handle is written and mirrored.
    /// </summary>
    public static readonly Picture Trophy = Solid(mesh => mesh
        .Paint(Palette.Purple, glow: 0.15f).Box(new(0, 0.09f, 0), new(0.62f, 0.2f, 0.5f), 0.05f, steps: 2)
        .Paint(Palette.Gold, glow: 0.35f)
        .Lathe(Vector3.Zero,
        [
            new(0.22f, 0.19f), new(0.1f, 0.28f), new(0.07f, 0.38f), new(0.13f, 0.46f), new(0.28f, 0.57f), new(0.37f, 0.76f),
            new(0.4f, 1.05f), new(0.33f, 1.05f), new(0, 0.7f),
        ], sides: 28)
        .Ring(new(0, 1.05f, 0), 0.38f, 0.045f, sides: 28, tubeSides: 8)
        .Mirrored((side, _) => side.Ring(new(0.42f, 0.8f, 0), 0.16f, 0.045f, Quaternion.Euler(90, 0, 0), 20, 8))
        .Paint(Palette.White, glow: 0.6f)
        .Extrude(new(0, 0.8f, 0.36f), Polygons.Star(5, 0.13f, 0.06f), 0.1f, 0.02f), yaw: 0, pitch: 12, Large);

    /// <summary>
    /// The ball on the middle line stays single when mirrored and the side one doubles, so the
    /// three points of the crown each get one.
    /// </summary>
    public static readonly Picture Crown = Sticker(mesh => mesh
        .Puff(Polygon((0, 0.55f), (0.36f, -0.02f), (0.76f, 0.32f), (0.6f, -0.5f), (-0.6f, -0.5f),
            (-0.76f, 0.32f), (-0.36f, -0.02f)).Grown(0.09f)
            + (Disc(0, 0.64f, 0.18f) + Disc(0.8f, 0.42f, 0.16f)).Mirrored(), Palette.Gold)
        .Puff(Box(0, -0.58f, 1.5f, 0.3f, 0.14f), Palette.Orange, 0.12f, 0.14f)
        .Puff(Disc(0, -0.12f, 0.18f), Palette.Red, 0.2f, 0.16f));

    /// <summary>
    /// All three steps stand on -0.9: -0.52 - 0.38, -0.62 - 0.28 and -0.36 - 0.54. To make one
    /// taller, raise its centre by half the added height.
    /// </summary>
    public static readonly Picture Leaderboard = Sticker(mesh => mesh
        .Puff(Box(-0.62f, -0.52f, 0.68f, 0.76f, 0.12f), Palette.Blue, -0.1f, 0.12f)
        .Puff(Box(0.62f, -0.62f, 0.68f, 0.56f, 0.12f), Palette.Red, -0.1f, 0.12f)
        .Puff(Box(0, -0.36f, 0.7f, 1.08f, 0.12f), Palette.Gold, 0, 0.12f)
        .Decal(Stroke(0.15f, (-0.12f, -0.2f), (0.03f, -0.08f), (0.03f, -0.6f)), Palette.White, 0.12f)
        .Puff(Figures.FivePointStar.Scaled(0.44f).Moved(0, 0.6f), Palette.Lemon, 0, 0.16f));

    /// <summary>
    /// The board is 0.12 high, so the paper starts at 0.12 and ends at 0.18. Ticks and lines keep
    /// the default 0.2, just clear of it. The two rows are 0.56 apart.
    /// </summary>
    public static readonly Picture Quests = Sticker(mesh => mesh
        .Puff(Box(0, -0.08f, 1.56f, 1.76f, 0.2f), Palette.Wood, 0, 0.12f)
        .Decal(Box(0, -0.1f, 1.24f, 1.44f, 0.08f), Palette.White, 0.12f)
        .Puff(Box(0, 0.72f, 0.8f, 0.32f, 0.14f) + Disc(0, 0.86f, 0.16f), Palette.Gold, 0.18f, 0.12f)
        .Decal(Figures.Check.Scaled(0.3f).Moved(-0.28f, 0.16f) + Figures.Check.Scaled(0.3f).Moved(-0.28f, -0.4f), Palette.Green)
        .Decal(Stroke(0.15f, (0.14f, 0.14f), (0.44f, 0.14f)) + Stroke(0.15f, (0.14f, -0.42f), (0.44f, -0.42f)), Palette.Steel));

    public static readonly Picture Calendar = Page(Palette.Red, () => Figures.FivePointStar.Scaled(0.5f), Palette.Gold);
    /// <summary>
    /// One bent stroke writes a 7.
    /// </summary>
    public static readonly Picture Week =
        Page(Palette.Blue, () => Stroke(0.22f, (-0.26f, 0.3f), (0.26f, 0.3f), (-0.08f, -0.34f)), Palette.Ink);

    /// <summary>
    /// Brim, crown and band sit in one Placed call, so they tilt together. The band's radius is
    /// about 0.02 more than the crown's at the same height, which keeps it outside the cloth.
    /// </summary>
    public static readonly Picture Hat = Solid(mesh => mesh.Placed(Vector3.Zero, Roll(12), hat => hat
        .Paint(Palette.Purple, glow: 0.15f)
        .Ball(Vector3.Zero, new Vector3(0.56f, 0.07f, 0.56f), sides: 28)
        .Lathe(Vector3.Zero,
            [new(0.31f, 0), new(0.33f, 0.4f), new(0.37f, 0.66f), new(0.35f, 0.7f), new(0.3f, 0.72f), new(0, 0.72f)], sides: 28)
        .Paint(Palette.Gold, glow: 0.3f).Rod(new(0, 0.04f, 0), new(0, 0.24f, 0), 0.335f, 0.34f, sides: 28)), yaw: 0, pitch: 18);

    /// <summary>
    /// The door is a fully rounded box cut off at -0.86, which leaves an arch with a flat foot. The
    /// pole starts left of the middle so that its mirrored halves meet without a gap.
    /// </summary>
    public static readonly Picture City = Sticker(mesh => mesh
        .Puff(Box(0, -0.42f, 1.36f, 0.96f, 0.16f), Palette.Sand, 0, 0.14f)
        .Decal(Box(0, -0.7f, 0.52f, 1, 0.26f) & Box(0, 0, 2, 1.72f), Palette.Wood.Darker(0.35f), 0.14f)
        .Puff(Stroke(0.14f, (-0.1f, 0.55f), (0.2f, 0.92f)).Mirrored(), Palette.Wood, 0, 0.07f)
        .Puff(Polygon((0, 0.6f), (0.82f, -0.02f), (-0.82f, -0.02f)).Grown(0.15f), Palette.Orange, 0.14f));

    /// <summary>
    /// The layers run from back to front: the rear cover ends at -0.1, where the pages start, and
    /// the pages end at -0.04, short of the front cover at 0.
    /// </summary>
    public static readonly Picture Book = Sticker(mesh => mesh
        .Puff(Box(0, -0.5f, 1.5f, 0.86f, 0.2f), Palette.Green.Darker(0.35f), -0.2f, 0.1f)
        .Decal(Box(0.06f, -0.62f, 1.3f, 0.34f, 0.14f), Palette.White, -0.1f)
        .Puff(Box(0, 0.18f, 1.5f, 1.48f, 0.18f), Palette.Green, 0, 0.12f)
        .Decal(Box(-0.56f, 0.18f, 0.1f, 1.36f, 0.04f), Palette.Green.Darker(0.35f), 0.1f)
        .Decal(Figures.Footprint.Scaled(0.55f).Moved(0.1f, 0.18f), Palette.Lemon, 0.12f));

    /// <summary>
    /// The upper and lower edges zigzag together and stay 1.2 apart at every fold, as in 0.5 to
    /// -0.7 and 0.68 to -0.52. Move both ends of a fold alike.
    /// </summary>
    public static readonly Picture Map = Sticker(mesh => mesh
        .Puff(Polygon((-0.84f, 0.5f), (-0.28f, 0.68f), (0.28f, 0.5f), (0.84f, 0.68f), (0.84f, -0.52f),
            (0.28f, -0.7f), (-0.28f, -0.52f), (-0.84f, -0.7f))
            .Grown(0.1f), Palette.Sand, 0, 0.12f)
        .Decal(Disc(-0.58f, -0.32f, 0.1f) + Disc(-0.42f, -0.02f, 0.1f) + Disc(-0.12f, -0.1f, 0.1f)
            + Disc(0.16f, -0.2f, 0.1f), Palette.Wood, 0.12f)
        .Decal(Figures.Cross.Scaled(0.4f).Moved(0.46f, 0.18f), Palette.Red, 0.12f));

    /// <summary>A medal with an empty face, for a picture to be laid on. Keep it: each new one is rendered anew.</summary>
    public static Picture Rosette(Color metal, Color ribbon) => Sticker(mesh => mesh
        .Puff(Polygon((0.08f, -0.3f), (0.52f, -0.2f), (0.74f, -0.84f), (0.48f, -0.78f), (0.3f, -0.98f)).Grown(0.03f).Mirrored(),
            ribbon, -0.15f, 0.1f)
        .Puff(Enumerable.Range(0, 12).Aggregate(Disc(0, 0.12f, 0.74f),
            (rim, i) => rim + Disc(0.7f * Maths.Sin(30 * i), 0.12f + 0.7f * Maths.Cos(30 * i), 0.18f)), metal, 0, 0.14f)
        .Decal(Disc(0, 0.12f, 0.65f), metal.Darker(0.25f), 0.14f)
        .Decal(Disc(0, 0.12f, 0.59f), metal.Lighter(0.65f), 0.16f), Large);

    /// <summary>
    /// Mirroring keeps only the ribbon's right half and copies it, so the two bands meet in a V
    /// behind the disc. The inner face starts at 0.1, sunk into a disc 0.14 high, and ends at 0.16,
    /// where the star begins.
    /// </summary>
    static Picture Medal(Color metal, Color ribbon) => Sticker(mesh => mesh
        .Puff(Polygon((0.2f, 0.88f), (0.6f, 0.88f), (0.2f, 0), (-0.2f, 0)).Grown(0.06f).Mirrored(), ribbon, -0.15f, 0.1f)
        .Puff(Disc(0, -0.28f, 0.68f), metal, 0, 0.14f)
        .Decal(Disc(0, -0.28f, 0.5f), metal * metal.Lighter(0.2f).Darker(0.08f), 0.1f)
        .Puff(Figures.FivePointStar.Scaled(0.44f).Moved(0, -0.26f), metal.Lighter(0.5f), 0.16f, 0.12f));

    /// <summary>
    /// The header is the page's own box, 0.01 larger on each side, cut to what lies above 0.22; so
    /// it follows the page's round corners and ends in a straight line. The mark is a function so
    /// that its figure is built only when the recipe runs. It should be drawn about the origin, as
    /// it is lowered here.
    /// </summary>
    static Picture Page(Color header, Func<Figure> mark, Color markColor) => Sticker(mesh => mesh
        .Puff(Box(0, -0.1f, 1.72f, 1.62f, 0.26f), Palette.White, 0, 0.14f)
        .Puff(Box(0, -0.1f, 1.74f, 1.64f, 0.26f) & Box(0, 0.72f, 2, 1), header, 0.1f, 0.12f)
        .Puff(Stroke(0.22f, (0.42f, 0.56f), (0.42f, 0.86f)).Mirrored(), Palette.Silver, 0.22f, 0.11f)
        .Puff(mark().Moved(0, -0.32f), markColor, 0.14f, 0.12f));
}
