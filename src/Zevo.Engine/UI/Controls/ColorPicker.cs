/*
 * Lets a player mix a colour on four sliders, whose channels 0 to 3 index the strips, ramps,
 * grounds and the elements of hsv alike. A drag goes through Pick, which changes one element of
 * hsv, derives the colour from it and raises ColorChanged. Setting Color goes the other way,
 * through ToHsv. Both end in Show, which brings sliders, swatch and strip colours into step.
 */
namespace Zevo.Engine.UI.Controls;

/// <summary>Fills its box with four strips, for hue, saturation, brightness and opacity, and a swatch beside them.</summary>
public sealed class ColorPicker : UiElement
{
    const float SwatchWidth = 110, Gap = 14, HandleWidth = 26;
    const int RampTexels = 128;

    static readonly Bitmap Hues = Ramp(share => FromHsv(new Vector4(share, 1, 1, 1)));
    /// <summary>
    /// White that only gains opacity, so one bitmap serves three strips: each tints it with its own
    /// end colour and lets its ground show through at the low end.
    /// </summary>
    static readonly Bitmap FadeIn = Ramp(share => Color.White.WithAlpha(share));

    readonly Slider[] strips = new Slider[4];
    readonly Image[] ramps = [new(Hues), new(FadeIn), new(FadeIn), new(FadeIn)];
    readonly Panel[] grounds = [new(), new(), new(Color.Black), new(Color.Hex(0x808080))];
    readonly Panel swatch = new() { CornerRadius = 16, Outline = Color.Black, OutlineWidth = 4 };
    Color color = Color.White;

    // Kept beside the colour, which forgets its hue when it turns grey.
    Vector4 hsv = new(0, 0, 1, 1);

    /// <summary>Raised when the player picks a colour, and not by setting <see cref="Color"/>.</summary>
    public event Action<Color>? ColorChanged;

    public Color Color
    {
        get => color;
        set
        {
            if (value == color) return;

            (color, hsv) = (value, ToHsv(value));
            Show();
        }
    }

    protected override void OnCreate()
    {
        var column = Ui.Column(Gap, Strip(0, "Hue"), Strip(1, "Saturation"), Strip(2, "Brightness"), Strip(3, "Opacity"));
        Object.With(
            Ui.Element("Swatch").With(swatch).Anchored(Anchor.Left).Wide(SwatchWidth).StretchedDown(),
            column.StretchingChildren().Stretched(new Insets(Left: SwatchWidth + 2 * Gap, Right: Gap)));
        Show();
    }

    SceneObject Strip(int channel, string name)
    {
        var handle = Ui.Panel(Color.White, Panel.Round, out var knob).Wide(HandleWidth).StretchedDown(-Gap / 3, -Gap / 3);
        (knob.Outline, knob.OutlineWidth, ramps[channel].KeepsAspect) = (Color.Black, 4, false);
        strips[channel] = new Slider { Handle = handle };
        strips[channel].ValueChanged += share => Pick(channel, share);
        return Ui.Element(name, handle).With(grounds[channel], ramps[channel], strips[channel]).Flexible();
    }

    void Pick(int channel, float share)
    {
        // Written straight into hsv, since going through the Color setter would recompute it and
        // lose the hue of a grey.
        hsv[channel] = share;
        color = FromHsv(hsv);
        Show();
        ColorChanged?.Invoke(color);
    }

    void Show()
    {
        // Silent, or each slider would call Pick again. A strip is still null if Color is set
        // before OnCreate.
        for (var channel = 0; channel < strips.Length; channel++) strips[channel]?.SetSilently(hsv[channel]);
        swatch.Color = color;
        // The saturation strip starts from the grey of the current brightness.
        grounds[1].Color = FromHsv(hsv with { Y = 0, W = 1 });
        for (var channel = 1; channel < ramps.Length; channel++)
        {
            ramps[channel].Color = FromHsv((hsv with { W = 1 }).WithElement(channel, 1));
        }
    }

    /// <summary>
    /// Each channel is brightness less a dip that depends on its distance round the hue circle. For
    /// hue 1/3 at full saturation and brightness, around is 1 for red, 5 for green and 3 for blue,
    /// which gives 0, 1, 0.
    /// </summary>
    static Color FromHsv(Vector4 hsv)
    {
        return new Color(Channel(5), Channel(3), Channel(1), hsv.W);

        float Channel(int sixths)
        {
            var around = (sixths + hsv.X * 6) % 6;
            return hsv.Z * (1 - hsv.Y * Maths.Clamp01(Math.Min(around, 4 - around)));
        }
    }

    static Vector4 ToHsv(Color color)
    {
        var (r, g, b, a) = color;
        var max = Math.Max(r, Math.Max(g, b));
        var range = max - Math.Min(r, Math.Min(g, b));
        // Greys have no hue, and the divisions below would be by zero.
        if (range <= 0) return new Vector4(0, 0, max, a);

        var sixths = max == r ? (g - b) / range : max == g ? 2 + (b - r) / range : 4 + (r - g) / range;
        // Reds that lean to blue come out negative: (1, 0, 0.5) gives -0.5 sixths, which wraps to
        // a hue of 11/12.
        return new Vector4(Maths.Wrap(sixths / 6, 1), range / max, max, a);
    }

    static Bitmap Ramp(Func<float, Color> colorAt) => Bitmap.Painted(RampTexels, 1, (x, _) => colorAt(x / (RampTexels - 1f)));
}
