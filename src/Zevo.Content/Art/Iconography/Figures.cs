/*
 * Composes the shared symbols from the primitives and operators of Figure. Each property builds a
 * fresh figure whenever it is read, so callers may scale, turn or move the result without touching
 * anyone else's. Shapes are drawn about the origin, because Scaled and Turned work round that
 * point; a caller that wants one elsewhere moves it last.
 */
using static Zevo.Content.Art.Iconography.Figure;

namespace Zevo.Content.Art.Iconography;

/// <summary>The outlines that symbols and icons are cut from.</summary>
public static class Figures
{
    public static Figure Cross => Plus.Turned(45);
    public static Figure Plus => Stroke(0.46f, (-0.7f, 0), (0.7f, 0)) + Stroke(0.46f, (0, -0.7f), (0, 0.7f));
    public static Figure Check => Stroke(0.46f, (-0.66f, -0.02f), (-0.2f, -0.5f), (0.68f, 0.52f));
    public static Figure Play => Polygon((-0.42f, 0.6f), (0.62f, 0), (-0.42f, -0.6f)).Grown(0.18f);
    public static Figure Chevron => Stroke(0.44f, (-0.26f, 0.62f), (0.36f, 0), (-0.26f, -0.62f));
    /// <summary>
    /// Growing puts the top at 0.95 and the lower tips near -0.8; the shift down evens that to
    /// about 0.89 and -0.86.
    /// </summary>
    public static Figure FivePointStar => Star(5, 0.8f, 0.42f).Grown(0.15f).Moved(0, -0.06f);
    public static Figure Sparkle => Star(4, 0.88f, 0.24f).Grown(0.06f);
    public static Figure Exclamation =>
        Polygon((-0.07f, 0.68f), (0.07f, 0.68f), (0, -0.05f)).Grown(0.18f) + Disc(0, -0.64f, 0.22f);
    public static Figure Info => Disc(0, 0.62f, 0.23f) + Stroke(0.38f, (0, 0.02f), (0, -0.66f));

    /// <summary>
    /// The arc ends at 150 degrees, which after the move is (0.18, 0.07), just where the stroke
    /// takes over.
    /// </summary>
    public static Figure Question =>
        Arc(0.36f, 0.32f, -80, 150).Moved(0, 0.38f) + Stroke(0.32f, (0.18f, 0.07f), (0, -0.06f), (0, -0.2f))
        + Disc(0, -0.7f, 0.2f);

    /// <summary>It points up.</summary>
    public static Figure Arrow =>
        Polygon((0, 0.78f), (0.68f, 0.02f), (0.26f, 0.02f), (0.26f, -0.76f), (-0.26f, -0.76f),
            (-0.26f, 0.02f), (-0.68f, 0.02f)).Grown(0.13f);

    /// <summary>
    /// The arc runs past the top to 395, which is 35 degrees, and leaves a gap up to 112. The head
    /// sits in it, turned to follow the clockwise run.
    /// </summary>
    public static Figure Refresh => Arc(0.64f, 0.34f, 112, 395) + Play.Scaled(0.56f).Turned(-48).Moved(0.5f, 0.42f);
    /// <summary>
    /// One tooth is drawn at the top and repeated. The hole is cut last, so no tooth can fill it.
    /// </summary>
    public static Figure Gear =>
        Disc(0, 0, 0.68f).Melted(Box(0, 0.66f, 0.42f, 0.58f, 0.13f).Repeated(7), 0.08f) - Disc(0, 0, 0.27f);

    public static Figure Heart =>
        Disc(0.42f, 0.3f, 0.5f).Mirrored() + Polygon((0, -0.68f), (0.68f, 0.06f), (0, 0.36f), (-0.68f, 0.06f)).Grown(0.13f);

    public static Figure Bolt =>
        Polygon((0.24f, 0.85f), (-0.5f, -0.1f), (-0.04f, -0.1f), (-0.24f, -0.85f), (0.5f, 0.16f), (0.06f, 0.16f)).Grown(0.1f);

    public static Figure Shield =>
        Polygon((0, 0.68f), (0.56f, 0.5f), (0.54f, -0.05f), (0.34f, -0.44f), (0, -0.7f),
            (-0.34f, -0.44f), (-0.54f, -0.05f), (-0.56f, 0.5f))
            .Grown(0.22f);

    /// <summary>
    /// Only the last toe is mirrored, which makes three in all. It is turned before it is moved, so
    /// it pivots on its own pad.
    /// </summary>
    public static Figure Footprint => Polygon((0, -0.22f), (0.2f, -0.55f), (0, -0.64f), (-0.2f, -0.55f)).Grown(0.27f)
        + Toe.Moved(0, 0.36f) + Toe.Scaled(0.88f).Turned(-32).Moved(0.58f, 0.02f).Mirrored();

    /// <summary>
    /// The body reaches down to -1.25 and the second box cuts it flat at -0.85.
    /// </summary>
    public static Figure Person => Disc(0, 0.42f, 0.42f) + (Box(0, -0.65f, 1.4f, 1.2f, 0.58f) & Box(0, 0, 2, 1.7f));

    /// <summary>A glove whose first finger points up.</summary>
    public static Figure Hand => Box(0.12f, -0.36f, 1.02f, 0.7f, 0.32f)
        .Melted(Stroke(0.35f, (-0.22f, 0.78f), (-0.22f, -0.2f)) + Stroke(0.32f, (-0.68f, -0.1f), (-0.26f, -0.5f)), 0.08f)
        + Stroke(0.3f, (0.07f, 0.18f), (0.07f, -0.3f))
        + Stroke(0.29f, (0.3f, 0.1f), (0.3f, -0.3f))
        + Stroke(0.27f, (0.52f, 0), (0.5f, -0.35f));

    static Figure Toe => Disc(0, 0.02f, 0.25f) + Polygon((0, 0.55f), (0.17f, 0.09f), (-0.17f, 0.09f)).Grown(0.065f);
}
