using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Zevo.Engine.UI.Text;

/// <summary>A letter in ems from the pen on the baseline. Its area includes the spread, and is empty for a space.</summary>
sealed record Glyph(int Index, float Advance, Rect Area, Rect Texels);

/// <summary>
/// A typeface as a distance-field atlas, safe to share between worlds and threads. Measuring text is free of the atlas,
/// which is painted when its pixels are first asked for.
/// </summary>
public sealed unsafe class Font
{
    /// <summary>How far the field reaches outside a letter, in ems, and so the limit of an outline.</summary>
    public const float Spread = 0.25f;

    internal const int TexelsPerEm = 64;

    const int SpreadTexels = (int)(Spread * TexelsPerEm), AtlasWidth = 1024, Gutter = 2;
    const byte Edge = 128;

    // Outlines eat into the gaps between words.
    const float SpaceWidening = 1.35f;

    const string BeyondAscii = "×÷±·°−–—…•‘’“”€£áäçèéíñóöúü";

    readonly stbtt_fontinfo face;
    readonly float emsPerUnit;
    readonly Dictionary<char, Glyph> glyphs = [];
    readonly ConcurrentDictionary<(int, int), float> kerning = new();

    public Font(byte[] trueType)
    {
        face = CreateFont(trueType, 0) ?? throw new ArgumentException("This is no TrueType font.", nameof(trueType));
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(face, 1);
        Atlas = new Bitmap(AtlasWidth, MeasureGlyphs(), channels: 1, PaintAtlas);
        CapHeight = glyphs['H'].Area.Max.Y - Spread;
    }

    public Bitmap Atlas { get; }

    /// <summary>The height of a capital, in ems.</summary>
    public float CapHeight { get; }

    float TexelsPerUnit => TexelsPerEm * emsPerUnit;

    /// <summary>A question mark stands in for what the font lacks.</summary>
    internal Glyph GlyphOf(char letter) => glyphs.GetValueOrDefault(letter) ?? glyphs[char.IsWhiteSpace(letter) ? ' ' : '?'];

    internal float Kerning(Glyph left, Glyph right) => emsPerUnit * kerning.GetOrAdd(
        (left.Index, right.Index), static (pair, face) => stbtt_GetGlyphKernAdvance(face, pair.Item1, pair.Item2), face);

    /// <summary>Gives each glyph its place on the atlas's shelves, and returns the height that they take.</summary>
    int MeasureGlyphs()
    {
        var (corner, height) = (Vector2.Zero, 0f);
        foreach (var letter in Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat(BeyondAscii))
        {
            var index = stbtt_FindGlyphIndex(face, letter);
            if (index == 0) continue;

            int advance, bearing, left, top, right, bottom;
            stbtt_GetGlyphHMetrics(face, index, &advance, &bearing);
            stbtt_GetGlyphBitmapBox(face, index, TexelsPerUnit, TexelsPerUnit, &left, &top, &right, &bottom);
            var ink = new Rect(new Vector2(left, -bottom), new Vector2(right, -top));
            var cell = ink.IsEmpty ? default : ink.Grown(SpreadTexels);
            if (corner.X + cell.Width > AtlasWidth) corner = new Vector2(0, height + Gutter);

            var area = new Rect(cell.Min / TexelsPerEm, cell.Max / TexelsPerEm);
            var width = advance * emsPerUnit * (letter == ' ' ? SpaceWidening : 1);
            glyphs[letter] = new Glyph(index, width, area, new Rect(corner, corner + cell.Size));
            height = Math.Max(height, corner.Y + cell.Height);
            corner.X += cell.Width + Gutter;
        }

        return (int)height;
    }

    byte[] PaintAtlas()
    {
        var pixels = new byte[Atlas.Width * Atlas.Height];
        Parallel.ForEach(glyphs.Values.Where(glyph => !glyph.Area.IsEmpty), glyph => Paint(glyph, pixels));
        return pixels;
    }

    void Paint(Glyph glyph, byte[] pixels)
    {
        int width, height, left, top;
        var field = stbtt_GetGlyphSDF(
            face, TexelsPerUnit, glyph.Index, SpreadTexels, Edge, (float)Edge / SpreadTexels, &width, &height, &left, &top);
        for (var row = 0; row < height; row++)
        {
            var start = ((int)glyph.Texels.Max.Y - 1 - row) * AtlasWidth + (int)glyph.Texels.Min.X;
            new Span<byte>(field + row * width, width).CopyTo(pixels.AsSpan(start));
        }

        stbtt_FreeSDF(field, null);
    }
}
