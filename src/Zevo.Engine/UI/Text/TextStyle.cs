namespace Zevo.Engine.UI.Text;

/// <summary>How letters look. The size is an em in the units of the label's object; the other lengths are shares of it.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;
    public Color Outline { get; init; } = Color.Black;

    /// <summary>Somewhat under <see cref="Font.Spread"/> at most.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of a copy of the outlined text, behind it; clear for none.</summary>
    public Color Shadow { get; init; }

    public Vector2 ShadowOffset { get; init; } = new(0, -0.07f);
    public float LineHeight { get; init; } = 1.15f;
}
