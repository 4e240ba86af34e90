/*
 * Defines the pictures for buttons and states. A plain symbol hands Sticker one figure and a
 * colour; the others pass a recipe that stacks Puff and Decal layers. A layer starts at its z and
 * rises by its height towards the viewer: by default a puff goes from 0 to 0.2 and a decal from
 * 0.2 to 0.26. When a puff's z or height changes, the z of whatever lies on it has to follow. The
 * figures are built inside the lambdas, so declaring a picture computes no shape.
 */
using static Zevo.Content.Art.Iconography.Figure;

namespace Zevo.Content.Art.Iconography;

// What buttons do and what state things are in.
public static partial class Icons
{
    public static readonly Picture Close = Sticker(() => Figures.Cross, Palette.Red);
    public static readonly Picture Check = Sticker(() => Figures.Check, Palette.Green);
    public static readonly Picture Plus = Sticker(() => Figures.Plus, Palette.Green);
    public static readonly Picture Play = Sticker(() => Figures.Play, Palette.Green);
    public static readonly Picture Refresh = Sticker(() => Figures.Refresh, Palette.Blue);
    public static readonly Picture Question = Sticker(() => Figures.Question, Palette.Gold);
    public static readonly Picture Settings = Sticker(() => Figures.Gear, Palette.Silver);
    public static readonly Picture ArrowUp = Sticker(() => Figures.Arrow, Palette.Gold);
    /// <summary>
    /// Turns run anticlockwise from an arrow that points up, so 90 is left and 270 is right.
    /// </summary>
    public static readonly Picture ArrowLeft = Sticker(() => Figures.Arrow.Turned(90), Palette.Gold);
    public static readonly Picture ArrowDown = Sticker(() => Figures.Arrow.Turned(180), Palette.Gold);
    public static readonly Picture ArrowRight = Sticker(() => Figures.Arrow.Turned(270), Palette.Gold);

    public static readonly Picture Info = Sticker(mesh => mesh
        .Puff(Disc(0, 0, 0.95f), Palette.Blue)
        .Decal(Figures.Info.Scaled(0.7f), Palette.White));

    public static readonly Picture Warning = Sticker(mesh => mesh
        .Puff(Polygon((0, 0.7f), (0.78f, -0.65f), (-0.78f, -0.65f)).Grown(0.2f), Palette.Gold)
        .Decal(Figures.Exclamation.Scaled(0.58f).Moved(0, -0.12f), Palette.Ink));

    /// <summary>
    /// Board and stripes both go through Clapper, which keeps them aligned. The board ends at 0.1 +
    /// 0.12 = 0.22, where the stripes start.
    /// </summary>
    public static readonly Picture Video = Sticker(mesh => mesh
        .Puff(Box(0, -0.27f, 1.8f, 1.2f, 0.22f), Palette.White)
        .Decal(Figures.Play.Scaled(0.52f).Moved(0, -0.27f), Palette.Purple)
        .Puff(Clapper(Box(0, 0, 1.8f, 0.44f, 0.12f)), Palette.Purple, 0.1f, 0.12f)
        .Decal(Clapper(Box(0, 0, 1.7f, 0.36f) & Bars(0.24f, -0.55f, 0, 0.55f)), Palette.White, 0.22f));

    /// <summary>
    /// The shackle is the outline of a whole rounded box. It ends at -0.15 + 0.14 = -0.01, just
    /// behind the body, which hides its lower part.
    /// </summary>
    public static readonly Picture Lock = Sticker(mesh => mesh
        .Puff(Box(0, 0.2f, 0.86f, 1.24f, 0.43f).Traced(0.27f), Palette.Silver, -0.15f, 0.14f)
        .Puff(Box(0, -0.36f, 1.52f, 1.16f, 0.28f), Palette.Gold)
        .Decal(Disc(0, -0.24f, 0.19f) + Stroke(0.18f, (0, -0.3f), (0, -0.6f)), Palette.Ink));

    public static readonly Picture Vibration = Sticker(mesh => mesh
        .Puff(Box(0, 0, 1, 1.76f, 0.24f), Palette.Purple)
        .Decal(Box(0, 0.08f, 0.7f, 1.24f), Palette.Sky)
        .Puff(Stroke(0.16f, (0.74f, 0.5f), (0.92f, 0.25f), (0.74f, 0), (0.92f, -0.25f), (0.74f, -0.5f)).Mirrored(),
            Palette.Gold, 0, 0.08f));

    /// <summary>
    /// Mirroring leaves the groove on the middle line single and doubles the other, so two strokes
    /// give three grooves.
    /// </summary>
    public static readonly Picture Trash = Sticker(mesh => mesh
        .Puff(Polygon((-0.52f, 0.35f), (0.52f, 0.35f), (0.4f, -0.8f), (-0.4f, -0.8f)).Grown(0.15f), Palette.Red)
        .Decal((Stroke(0.15f, (0, 0.1f), (0, -0.62f)) + Stroke(0.15f, (0.32f, 0.1f), (0.27f, -0.62f))).Mirrored(),
            Palette.Red.Darker(0.45f))
        .Puff(Box(0, 0.55f, 1.64f, 0.32f, 0.15f) + Box(0, 0.76f, 0.6f, 0.36f, 0.15f), Palette.Silver, 0.15f, 0.14f));

    /// <summary>
    /// The arcs share the origin as their centre and are lowered together. Unmoved, the outer one
    /// would reach 1.34, beyond the 1.1 that the puffing grid covers; moved, it stops at 0.74.
    /// </summary>
    public static readonly Picture NoInternet = Sticker(mesh => mesh
        .Puff((Arc(1.2f, 0.28f, -42, 42) + Arc(0.72f, 0.28f, -42, 42) + Disc(0, 0.12f, 0.24f)).Moved(0, -0.6f),
            Palette.Sky, 0, 0.14f)
        .Puff(Disc(0.52f, -0.42f, 0.44f), Palette.Red, 0.15f)
        .Decal(Figures.Cross.Scaled(0.34f).Moved(0.52f, -0.42f), Palette.White, 0.35f), Large);

    /// <summary>
    /// The thin grey strokes lie in the dips between neighbouring fingers, so they start lower than
    /// a decal's usual 0.2.
    /// </summary>
    public static readonly Picture Hand = Sticker(mesh => mesh
        .Puff(Figures.Hand, Palette.White)
        .Decal(Stroke(0.06f, (-0.05f, 0.2f), (-0.05f, -0.04f)) + Stroke(0.06f, (0.2f, 0.16f), (0.2f, -0.08f))
            + Stroke(0.06f, (0.43f, 0.06f), (0.43f, -0.12f)), Palette.Grey, 0.16f)
        .Puff(Box(0.12f, -0.78f, 0.92f, 0.3f, 0.14f), Palette.Blue, 0.15f, 0.14f));

    /// <summary>
    /// The face ends at 0.26, so the hands start there. One stroke bent at the dial's centre makes
    /// both.
    /// </summary>
    public static readonly Picture Clock = Sticker(mesh => mesh
        .Puff(Box(0, 0.82f, 0.5f, 0.26f) + Box(0, 0.6f, 0.22f, 0.4f), Palette.Gold, -0.1f, 0.12f)
        .Puff(Disc(0, -0.14f, 0.82f), Palette.Blue)
        .Decal(Disc(0, -0.14f, 0.6f), Palette.White)
        .Decal(Stroke(0.15f, (0, 0.24f), (0, -0.14f), (0.26f, -0.3f)), Palette.Ink, 0.26f));

    public static readonly Picture Player = Sticker(() => Figures.Person, Palette.Blue);

    /// <summary>
    /// The parts are drawn upright in one column and given the same turn about the origin, which
    /// keeps them in line and brings the point to the lower left.
    /// </summary>
    public static readonly Picture Pencil = Sticker(mesh => mesh
        .Puff(Polygon((-0.2f, -0.55f), (0.2f, -0.55f), (0, -1.05f)).Grown(0.07f).Turned(-45), Palette.Sand, -0.05f)
        .Puff(Box(0, 0.8f, 0.54f, 0.6f, 0.2f).Turned(-45), Palette.Pink, -0.05f)
        .Puff(Box(0, 0.05f, 0.56f, 1.25f, 0.05f).Turned(-45), Palette.Gold));

    /// <summary>
    /// Turning comes first; after the move it would swing the shape round the origin.
    /// </summary>
    static Figure Clapper(Figure figure) => figure.Turned(10).Moved(-0.03f, 0.62f);

    /// <summary>
    /// Each bar leans to the right and is longer than needed, as the caller trims it. At least one
    /// place is required, since Aggregate has no seed.
    /// </summary>
    static Figure Bars(float width, params float[] places) =>
        places.Select(x => Stroke(width, (x - 0.2f, -0.4f), (x + 0.2f, 0.4f))).Aggregate((all, bar) => all + bar);
}
