namespace Zevo.Engine.UI.Graphics;

/// <summary>A rounded rectangle that fills its box: a card, a bar, a backdrop, a disc or, with softness, a glow.</summary>
public sealed class Panel : Surface
{
    /// <summary>The corner radius of a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    public Panel() => BlocksPointer = true;

    public Panel(Color color, float cornerRadius = 0) : this() => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    /// <summary>How far inwards the edge fades.</summary>
    public float Softness { get; set; }

    public override void Draw(in Brush brush)
    {
        var radius = Math.Min(CornerRadius, Math.Min(Box.Width, Box.Height) / 2);
        DrawFilled(brush, Box.Area, new Quad { Kind = QuadKind.Shape, CornerRadius = radius, Softness = Softness });
    }
}
