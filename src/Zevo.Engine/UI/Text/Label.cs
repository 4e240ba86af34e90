namespace Zevo.Engine.UI.Text;

/// <summary>
/// Text in a box, which it sizes where the box fits its content and shrinks into elsewhere. It reads the tags
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=150%&gt;</c>. Showing a number, or the same text again, does not allocate.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    public string Text { get => Block.Text; set => SetText(value); }

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines between words at the width of the box.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    public bool ShrinksToFit { get; set => Change(ref field, value); } = true;

    /// <summary>Switch it off to show what a player has typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>The size of an em at the last layout, after shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    /// <summary>What the text took up at the last layout.</summary>
    public Vector2 TextSize => Block.Size;

    internal TextBlock Block { get; } = new(text);

    public void SetText(ReadOnlySpan<char> value)
    {
        if (Block.Set(value)) Invalidate();
    }

    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        if (Block.Set(number, prefix, suffix)) Invalidate();
    }

    public override void Draw(in Brush brush) => Block.Draw(brush, Style, Color, Box.Area, Alignment);

    protected override void OnEnable() => Invalidate();

    protected override void LayOut()
    {
        var room = new Vector2(Room(Axes.Horizontal, Box.Width), Room(Axes.Vertical, Box.Height));
        Block.Flow(Style, room, Wraps, ShrinksToFit, ReadsTags);
        Box.FitTo(Block.Size);
    }

    float Room(Axes axis, float length) => Box.Fits(axis) ? float.PositiveInfinity : length;
}
