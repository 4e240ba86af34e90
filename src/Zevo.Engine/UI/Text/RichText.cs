/*
 * Turns a string into the letters that TextBlock breaks into lines and draws. Read walks the text
 * once, carrying the current colour and scale, which TryApply changes when a tag parses. A tag
 * that doesn't parse stays as visible text. X is left at 0 for PlaceLine to fill in.
 */
using System.Globalization;

namespace Zevo.Engine.UI.Text;

/// <summary>A character with its look, and where the flow has put it: in ems from the start of its line.</summary>
record struct Letter(char Character, Glyph Glyph, float Scale, Color? Color, float X = 0)
{
    public readonly float End => X + Glyph.Advance * Scale;
}

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=150%&gt;</c> and their ends. The rest is text.</summary>
static class RichText
{
    public static void Read(ReadOnlySpan<char> text, Font font, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        var scale = 1f;
        for (var i = 0; i < text.Length; i++)
        {
            var end = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // The index of '>' counts from i, so adding it lands on '>' and the loop's own step
            // moves past it.
            if (end > 0 && TryApply(text.Slice(i + 1, end - 1), ref color, ref scale)) i += end;
            else letters.Add(new Letter(text[i], font.GlyphOf(text[i]), scale, color));
        }
    }

    static bool TryApply(ReadOnlySpan<char> tag, ref Color? color, ref float scale)
    {
        const string ColorTag = "color=#", SizeTag = "size=";
        // Ends don't nest: they go back to the defaults, not to the value of an enclosing tag.
        if (tag is "/color") color = null;
        else if (tag is "/size") scale = 1;
        else if (tag.StartsWith(ColorTag) && TryReadHex(tag[ColorTag.Length..], out var rgb)) color = Color.Hex(rgb);
        else if (tag.StartsWith(SizeTag) && TryReadPercent(tag[SizeTag.Length..], out var percent)) scale = percent / 100f;
        else return false;

        return true;
    }

    /// <summary>
    /// The length check turns away short forms such as #FFF, which would parse.
    /// </summary>
    static bool TryReadHex(ReadOnlySpan<char> digits, out uint rgb) =>
        uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out rgb) && digits.Length == 6;

    static bool TryReadPercent(ReadOnlySpan<char> text, out int percent) =>
        int.TryParse(text.TrimEnd('%'), NumberStyles.None, CultureInfo.InvariantCulture, out percent) && text.EndsWith('%');
}
