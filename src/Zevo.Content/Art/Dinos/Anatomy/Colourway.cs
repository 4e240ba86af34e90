namespace Zevo.Content.Art.Dinos.Anatomy;

/// <summary>The colours of one look, each given as <c>0xRRGGBB</c>.</summary>
sealed class Colourway(uint hide, uint marking, uint belly, uint accent, uint tips, uint iris)
{
    /// <summary>The glow that keeps bellies and shells from going grey in the shade.</summary>
    public const float Warmth = 0.35f;

    public static Color Ink => Color.Hex(0x2A1B45);
    public static Color Ivory => Color.Hex(0xFFF7E2);
    public static Color Mouth => Color.Hex(0x6B1238);
    public static Color Tongue => Color.Hex(0xFF6F8E);

    public Color Hide => Color.Hex(hide);

    /// <summary>The darker tone of the hide; the back shades towards it.</summary>
    public Color Marking => Color.Hex(marking);

    public Color Belly => Color.Hex(belly);

    /// <summary>Plates, frills, feathers and wings, which shade to <see cref="Tips"/>.</summary>
    public Color Accent => Color.Hex(accent);

    public Color Tips => Color.Hex(tips);

    public Color Iris => Color.Hex(iris);

    /// <summary>How far accents shine by themselves, in 0..1.</summary>
    public float Glow { get; init; }

    /// <summary>Stripes and spots, which shine on a dino that glows.</summary>
    public Color Pattern => Glow > 0 ? Accent : Marking;

    /// <summary>The hide where it faces this far up, in -1..1.</summary>
    public Color HideFacing(float up) => Color.Lerp(Hide, Marking, 0.4f * Maths.SmoothStep(0.1f, 1.1f, up));
}
