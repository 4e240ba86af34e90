/*
 * Paints small flag pictures from geometric figures, pixel by pixel, and keeps them by name. Each
 * entry gives a cloth colour and a list of coloured marks, which Flag blends over the cloth in
 * order, so later marks cover earlier ones. The names are the keys that the leaderboard's data
 * must use.
 */
using System.Buffers.Binary;
using static Zevo.Content.Art.Iconography.Figure;

namespace Zevo.Content.Meta.Leaderboard;

/// <summary>The flags of lands that are on no map. A cloth reaches 1.5 to each side, and 1 up and down.</summary>
static class Flags
{
    /// <summary>
    /// The ratio of 3 to 2 gives the cloth its reach: 72 pixels of 2/48 each are 3 units wide.
    /// </summary>
    const int Width = 72, Height = 48;

    public static readonly IReadOnlyDictionary<string, Picture> ByName = new Dictionary<string, Picture>
    {
        ["fernland"] = Flag(Palette.Green, (Figures.Footprint.Scaled(0.8f), Palette.White)),
        ["emberia"] = Flag(Palette.Orange,
            (Polygon((-1.3f, -1), (0, 0.7f), (1.3f, -1)), Palette.Night), (Disc(0, 0.55f, 0.3f), Palette.Lemon)),
        ["frostmark"] = Flag(Palette.Sky,
            (Band(-0.8f), Palette.White), (Figures.Sparkle.Scaled(0.75f).Moved(0, 0.2f), Palette.Purple)),
        ["boltavia"] = Flag(Palette.Purple, (Figures.Bolt, Palette.Lemon)),
        ["coralia"] = Flag(Palette.Teal, (Disc(0, -0.2f, 0.75f), Palette.Pink), (Band(-0.7f), Palette.Blue)),
        ["dunewick"] = Flag(Palette.Lemon, (Disc(-0.7f, -1.6f, 1.6f), Palette.Orange), (Disc(1, -1.8f, 1.6f), Palette.Wood)),
        ["heartholm"] = Flag(Palette.Pink, (Figures.Heart.Scaled(0.75f), Palette.White)),
        ["starfall"] = Flag(Palette.Night,
            (Stroke(0.4f, (-1.5f, -1), (0.3f, 0.1f)), Palette.Pink), (Star(5, 0.75f, 0.35f).Moved(0.5f, 0.2f), Palette.Lemon)),
        ["zigzagon"] = Flag(Palette.Blue,
            (Stroke(0.45f, (-1.5f, -0.4f), (-0.75f, 0.4f), (0, -0.4f)).Moved(1.5f, 0).Mirrored(), Palette.Lime)),
        ["bonebay"] = Flag(Palette.Red,
            ((Box(0, 0, 1.5f, 0.4f) + Disc(0.8f, 0.22f, 0.3f) + Disc(0.8f, -0.22f, 0.3f)).Mirrored(), Palette.Bone)),
    };

    /// <summary>
    /// Wider than the cloth's 3 units, so its ends stay out of sight.
    /// </summary>
    static Figure Band(float y) => Box(0, y, 4, 0.7f);

    /// <summary>
    /// Samples each pixel at its centre, so the first column lies at x = (0.5 - 36) / 24, about
    /// -1.48. The distance to a shape becomes its coverage: half a pixel inside gives 1, on the
    /// edge 0.5, half a pixel outside 0. This smooths the edges without extra samples.
    /// </summary>
    static Picture Flag(Color cloth, params (Figure Shape, Color Color)[] marks) => Bitmap.Painted(Width, Height, (x, y) =>
    {
        const float Pixel = 2f / Height;

        var point = new Vector2(x + 0.5f - Width / 2f, y + 0.5f - Height / 2f) * Pixel;
        var color = cloth;
        foreach (var (shape, dye) in marks) color = Color.Lerp(color, dye, Maths.Clamp01(0.5f - shape.DistanceTo(point) / Pixel));
        return color;
    });
}
