using System.Globalization;
using System.Runtime.InteropServices;

namespace Zevo.Engine.UI.Text;

/// <summary>A text broken into lines. It reuses its buffers, so neither a new text nor a new flow allocates.</summary>
sealed partial class TextBlock
{
    const float ShrinkStep = 0.95f, SmallestShare = 0.3f, Slack = 1e-3f;

    readonly List<char> source = [];
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    string? text;
    bool splitsWord;

    public TextBlock(string initial) => Set(initial);

    public string Text => text ??= new string(CollectionsMarshal.AsSpan(source));

    /// <summary>The size of an em after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Returns whether the text is a different one.</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(source))) return false;

        source.Clear();
        source.AddRange(value);
        text = null;
        return true;
    }

    public bool Set(long number, string prefix, string suffix)
    {
        const int MostDigits = 20;
        Span<char> buffer = stackalloc char[prefix.Length + MostDigits + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        return Set(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>How far the start of a character, or the end of the text, is from the start of its line.</summary>
    public float OffsetOf(int index) =>
        FontSize * (index < letters.Count ? letters[index].X : letters is [.., var last] ? last.End : 0);

    public void Flow(TextStyle style, Vector2 room, bool wraps, bool shrinks, bool readsTags)
    {
        RichText.Read(CollectionsMarshal.AsSpan(source), style.Font, readsTags, letters);
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            BreakLines(style, wraps ? room.X / FontSize + Slack : float.PositiveInfinity);
            var fits = !splitsWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;
            if (fits || !shrinks || FontSize <= style.Size * SmallestShare) return;
        }
    }

    void BreakLines(TextStyle style, float limit)
    {
        lines.Clear();
        splitsWord = false;
        var (width, height) = (0f, 0f);
        for (var start = 0; start < letters.Count;)
        {
            var (end, next) = PlaceLine(style.Font, start, limit);
            var scale = end > start ? 0f : 1;
            for (var i = start; i < end; i++) scale = Math.Max(scale, letters[i].Scale);

            if (lines.Count > 0) height += style.LineHeight - 1;
            var baseline = height + scale * (1 + style.Font.CapHeight) / 2;
            lines.Add(new Line(start, end, end > start ? letters[end - 1].End : 0, baseline));
            (width, height, start) = (Math.Max(width, lines[^1].Width), height + scale, next);
        }

        Size = new Vector2(width, height) * FontSize;
    }

    /// <summary>Sets letters side by side until the line is full; returns where it ends and where the next one starts.</summary>
    (int End, int Next) PlaceLine(Font font, int start, float limit)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var lastSpace = -1;
        for (var i = start; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            letter.X = i == start ? 0 : all[i - 1].End + font.Kerning(all[i - 1].Glyph, letter.Glyph) * letter.Scale;
            if (letter.Character == '\n') return (i, i + 1);
            if (letter.Character == ' ') lastSpace = i;
            if (letter.End <= limit || i == start) continue;
            if (lastSpace >= 0) return (lastSpace, lastSpace + 1);

            splitsWord = true;
            return (i, i);
        }

        return (all.Length, all.Length);
    }

    /// <summary>Lengths are ems; the baseline is measured down from the top of the block.</summary>
    readonly record struct Line(int Start, int End, float Width, float Baseline);
}
