/*
 * Supplies the colour triples that `Slab.Paint` spreads over a block: Light and Main become the
 * top and bottom of the face, Dark the edge that shows below it as the lip. The ready-made tones
 * are immutable, so many slabs can share one, and repainting a slab means handing it another tone.
 */
namespace Zevo.Content.Art.Interface;

/// <summary>The shades of one button, ribbon or card: its face runs from light down to main, over a dark lip.</summary>
public sealed record Tone(Color Light, Color Main, Color Dark)
{
    /// <summary>Go.</summary>
    public static readonly Tone Green = new(Color.Hex(0x9AF04C), Color.Hex(0x45C832), Color.Hex(0x218F32));

    /// <summary>A reward.</summary>
    public static readonly Tone Gold = new(Color.Hex(0xFFE252), Color.Hex(0xFFAE1A), Color.Hex(0xD4700C));

    /// <summary>Neutral.</summary>
    public static readonly Tone Blue = new(Color.Hex(0x5FD0FF), Color.Hex(0x2A92F5), Color.Hex(0x1F5BC4));

    /// <summary>Danger.</summary>
    public static readonly Tone Red = new(Color.Hex(0xFF8273), Color.Hex(0xF53D4C), Color.Hex(0xB01E44));

    /// <summary>Unavailable.</summary>
    public static readonly Tone Grey = new(Color.Hex(0xCDCEE0), Color.Hex(0xA0A1BC), Color.Hex(0x6F6E94));

    public static readonly Tone Purple = new(Color.Hex(0xC48BFF), Color.Hex(0x8F52F2), Color.Hex(0x5D2FB8));
    public static readonly Tone Orange = new(Color.Hex(0xFFB347), Color.Hex(0xFF7A1F), Color.Hex(0xC44A12));
    public static readonly Tone Cream = new(Color.Hex(0xFFFBF0), Color.Hex(0xFFEFD0), Color.Hex(0xE2B883));
    public static readonly Tone White = new(Color.White, Color.Hex(0xF3F5FF), Color.Hex(0xC3C6E6));
    /// <summary>
    /// Main comes from the palette while its neighbours are fixed here, so a change to
    /// `Palette.Night` needs Light and Dark matched to it again.
    /// </summary>
    public static readonly Tone Night = new(Color.Hex(0x52449E), Palette.Night, Color.Hex(0x2F2560));
}
