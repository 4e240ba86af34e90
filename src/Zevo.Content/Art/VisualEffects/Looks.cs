/*
 * Describes how single particles look, for the emitters to pick from. Some looks are plain shapes
 * set by numbers, and others take a picture: a symbol, an icon, a figure drawn here or the
 * computed rays. Edged adds the common outline. The figures are properties read through lambdas,
 * so their place in the class does not matter, but a look copied by with must come after its
 * source.
 */
using Zevo.Content.Art.Iconography;
using static Zevo.Content.Art.Iconography.Figure;

namespace Zevo.Content.Art.VisualEffects;

/// <summary>Single particles: solid and edged, because light added to a bright sky shows as nothing.</summary>
static class Looks
{
    const int RaysSize = 128;

    public static readonly ParticleLook Spot = new() { IsLevel = true };
    public static readonly ParticleLook Glow = new() { Softness = 1 };
    /// <summary>
    /// Glow has to be declared above, or this would copy a field that is not yet set.
    /// </summary>
    public static readonly ParticleLook Flash = Glow with { IsOnTop = true };
    public static readonly ParticleLook Halo = new() { Band = 0.2f, IsOnTop = true };
    public static readonly ParticleLook Wave = new() { Band = 0.24f, IsLevel = true };
    public static readonly ParticleLook Streak = new() { Stretch = 0.11f };
    public static readonly ParticleLook Paper = new() { Roundness = 0.25f, Tallness = 1.5f, Flutter = 1.7f };
    public static readonly ParticleLook Chip = new() { Roundness = 0.45f, Tallness = 0.8f, Underside = Color.Hex(0xB9A8D0) };
    public static readonly ParticleLook Puff = new() { Picture = Symbols.Of(() => Cloud), Underside = Color.Hex(0xE4DDF7) };
    public static readonly ParticleLook Sparkle = new() { Picture = Symbols.Of(() => Glint) };
    public static readonly ParticleLook Rays = new() { Picture = Bitmap.Veil(RaysSize, RaysAt), IsOnTop = true };
    /// <summary>
    /// The outline is less than half of what Edged gives, as bangs are drawn up to 2.8 units wide.
    /// </summary>
    public static readonly ParticleLook Bang = Edged(Symbols.Of(() => Spiky)) with { IsOnTop = true, OutlineWidth = 0.09f };
    public static readonly ParticleLook Star = Edged(Symbols.Star);
    public static readonly ParticleLook Plus = Edged(Symbols.Plus);
    public static readonly ParticleLook Cross = Edged(Symbols.Close);
    public static readonly ParticleLook Arrow = Edged(Symbols.Arrow);
    public static readonly ParticleLook Exclamation = Edged(Symbols.Exclamation);
    /// <summary>
    /// Written as Figures.Heart because Heart alone would mean this field.
    /// </summary>
    public static readonly ParticleLook Heart = Edged(Symbols.Of(() => Figures.Heart));
    public static readonly ParticleLook Drop = Edged(Symbols.Of(() => Tear));
    public static readonly ParticleLook Feather = Edged(Symbols.Of(() => Quill)) with { Flutter = 0.8f };
    public static readonly ParticleLook Coin = new() { Picture = Icons.Coin };
    public static readonly ParticleLook Gem = new() { Picture = Icons.Gem };

    /// <summary>
    /// Two five-pointed stars of unequal length; 33 degrees is just short of the even 36, so the
    /// ten spikes look irregular.
    /// </summary>
    static Figure Spiky => Figure.Star(5, 1.08f, 0.42f) + Figure.Star(5, 0.85f, 0.42f).Turned(33);
    /// <summary>
    /// Four discs on the diagonals bite into the round one and leave four thin points along the
    /// axes.
    /// </summary>
    static Figure Glint => (Disc(0, 0, 1.1f) - Disc(0, 1.6f, 1.17f).Repeated(4).Turned(45)) & Figure.Star(4, 1.15f, 0.5f);
    /// <summary>
    /// The base corners of the triangle lie on the circle, since 0.49² + 0.25² is about 0.55², and
    /// its sides leave it as tangents, so the outline has no kink.
    /// </summary>
    static Figure Tear => Disc(0, -0.35f, 0.55f) + Polygon((0, 0.9f), (0.49f, -0.1f), (-0.49f, -0.1f));
    /// <summary>
    /// Two overlapping discs leave a pointed blade that ends near y = -0.7, and the stroke sticks
    /// out below it as the shaft.
    /// </summary>
    static Figure Quill => (Disc(0.66f, 0.15f, 1.08f) & Disc(-0.66f, 0.15f, 1.08f)) + Stroke(0.1f, (0, 0), (0.05f, -1));

    static Figure Cloud =>
        Disc(-0.1f, 0.25f, 0.76f) + Disc(0.6f, -0.1f, 0.55f) + Disc(-0.66f, -0.28f, 0.5f) + Disc(0, -0.36f, 0.56f);

    static ParticleLook Edged(Picture field) =>
        new() { Picture = field, Outline = Color.Hex(0xA87878), OutlineWidth = 0.2f };

    static float RaysAt(Vector2 point)
    {
        const int Count = 11;
        const float Brightest = 0.86f;

        // Count must be whole, or the beams would break where the angle jumps from π to -π. With X
        // first, the angle starts at the Y axis, so one beam lies along it.
        var beam = Maths.SmoothStep(-0.25f, 0.25f, MathF.Cos(Count * MathF.Atan2(point.X, point.Y)));
        var clearOfBody = Maths.SmoothStep(0.15f, 0.45f, point.Length());
        // The last step has its edges reversed and falls from 1 at a length of 0.45 to 0 at 1. A
        // beam is thus brightest, at 0.86, where the two steps meet, and the corners of the square
        // bitmap stay empty.
        return Brightest * beam * clearOfBody * Maths.SmoothStep(1, 0.45f, point.Length());
    }
}
