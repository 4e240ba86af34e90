namespace Zevo.Engine.UI.Graphics;

/// <summary>A rounded rectangle that fills its box: a card, a bar, a backdrop, a disc or, with softness, a glow.</summary>
public sealed class Panel : Surface
{
    /// <summary>The corner radius of a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    public Panel() => BlocksPointer = true;

    public Panel(Color color, float cornerRadius = 0) : this() => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    // A square this far inside each corner of the box lies on the corner's arc; past it, the edge's smoothing.
    const float InsideArc = 1 - 0.70710677f, EdgeSmoothing = 2;

    /// <summary>How far inwards the edge fades.</summary>
    public float Softness { get; set; }

    /// <summary>
    /// On a screen canvas, while it is fully shown and opaque, world meshes that lie wholly behind it, inside its rounded
    /// corners, are left out of the picture. For the panels of popups; what the screen draws over it is unaffected.
    /// </summary>
    public bool HidesWorld { get; set; }

    bool IsOpaque => Color.A >= 1 && Top.A >= 1 && Bottom.A >= 1 && (Outline.A >= 1 || OutlineWidth <= 0)
        && FillAmount >= 1 && Softness <= 0;

    public override void Draw(in Brush brush)
    {
        var radius = Math.Min(CornerRadius, Math.Min(Box.Width, Box.Height) / 2);
        DrawFilled(brush, Box.Area, new Quad { Kind = QuadKind.Shape, CornerRadius = radius, Softness = Softness });
        if (HidesWorld && IsOpaque) brush.Cover(Box.Area.Grown(-(radius * InsideArc + EdgeSmoothing)));
    }
}
