namespace Zevo.Engine.UI.Graphics;

public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A graphic of one quad, which can be filled in part.</summary>
public abstract class Surface : Graphic
{
    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, held to 0..1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>A gradient, multiplied by <see cref="Graphic.Color"/>.</summary>
    public Color Top { get; set; } = Color.White;

    /// <inheritdoc cref="Top"/>
    public Color Bottom { get; set; } = Color.White;

    public Color Outline { get; set; }

    /// <summary>A panel's lies inside its edge, in pixels. A distance-field picture's lies outside, in field values.</summary>
    public float OutlineWidth { get; set; }

    Rect FilledPart => FillMode switch
    {
        FillMode.FromLeft => new Rect(Vector2.Zero, new Vector2(FillAmount, 1)),
        FillMode.FromRight => new Rect(new Vector2(1 - FillAmount, 0), Vector2.One),
        FillMode.FromBottom => new Rect(Vector2.Zero, new Vector2(1, FillAmount)),
        FillMode.FromTop => new Rect(new Vector2(0, 1 - FillAmount), Vector2.One),
        _ => Rect.Unit,
    };

    protected void DrawFilled(in Brush brush, Rect area, Quad quad)
    {
        if (FillAmount <= 0) return;

        var part = FilledPart;
        brush.Add(new Rect(area.Min + area.Size * part.Min, area.Min + area.Size * part.Max), quad with
        {
            Size = area.Size,
            Uv = part,
            Bottom = Color.Lerp(Bottom, Top, part.Min.Y) * Color,
            Top = Color.Lerp(Bottom, Top, part.Max.Y) * Color,
            Outline = Outline.WithAlpha(Outline.A * Alpha),
            OutlineWidth = OutlineWidth,
            RadialFill = FillMode == FillMode.Radial ? FillAmount : 1,
        });
    }
}
