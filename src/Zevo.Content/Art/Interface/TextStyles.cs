/*
 * Defines the shared lettering on two bases: outlined styles, with ink for outline and shadow, and
 * plain ones, which get just a dark colour. `In` recolours a copy, so a shared style is not
 * changed by its users.
 */
using Zevo.Content.Art.Fonts;

namespace Zevo.Content.Art.Interface;

/// <summary>The sizes of lettering. The white, outlined ones read on anything; the dark ones are for light panels.</summary>
public static class TextStyles
{
    /// <summary>
    /// Replaces just the outline width; the ink outline and shadow that `Outlined` sets remain.
    /// </summary>
    public static readonly TextStyle Banner = Outlined(132) with { OutlineWidth = 0.135f };
    public static readonly TextStyle Title = Outlined(80);
    public static readonly TextStyle Heading = Outlined(62);
    public static readonly TextStyle Caption = Outlined(48);
    public static readonly TextStyle Small = Outlined(36);

    public static readonly TextStyle Strong = Typeface.Plain(54) with { Color = Palette.Ink };
    public static readonly TextStyle Body = Typeface.Plain(44) with { Color = Palette.Night };
    public static readonly TextStyle Note = Typeface.Plain(36) with { Color = Palette.Dusk };

    public static TextStyle Outlined(float size) => Typeface.Outlined(size) with { Outline = Palette.Ink, Shadow = Palette.Ink };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };
}
