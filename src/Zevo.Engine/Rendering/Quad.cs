namespace Zevo.Engine.Rendering;

public enum QuadKind
{
    /// <summary>
    /// A rounded rectangle, sharp at any size. With the largest radius it is a disc; with softness, a glow or a shadow.
    /// </summary>
    Shape,

    /// <summary>A picture, multiplied by the quad's colours.</summary>
    Picture,

    /// <summary>
    /// A one-channel distance field whose edge is at 0.5 and whose inside is above it: a glyph or a flat symbol.
    /// </summary>
    Field,
}

/// <summary>One flat piece of the UI, a label, a sprite or a particle; in screen pixels or in the world.</summary>
public struct Quad()
{
    public QuadKind Kind;

    /// <summary>The bottom left corner, and the two whole edges that leave it.</summary>
    public Vector3 Origin, Right, Up;

    /// <summary>A shape's width and height, in the units of its radius, outline and softness.</summary>
    public Vector2 Size;

    public Picture? Picture;

    /// <summary>
    /// The part of the picture, or of the shape, that the quad covers. Less than all of it makes a partial fill.
    /// </summary>
    public Rect Uv = Rect.Unit;

    /// <summary>The fill, blended from the quad's bottom edge to its top.</summary>
    public Color Bottom = Color.White, Top = Color.White;

    public Color Outline;

    /// <summary>A shape's outline lies inside its edge. A field's lies outside, and is given in field values (0..0.5).</summary>
    public float OutlineWidth;

    public float CornerRadius;

    /// <summary>How far inwards a shape's edge fades.</summary>
    public float Softness;

    /// <summary>The share that is shown, clockwise from the top.</summary>
    public float RadialFill = 1;

    /// <summary>Screen quads only: nothing is drawn outside it.</summary>
    public Rect Clip = Screen.Area;

    public bool IsAdditive;

    /// <summary>World quads only: drawn over meshes that stand in front of it.</summary>
    public bool IsOnTop;

    /// <summary>World quads only: they are drawn far to near by this, and in the order added where it is equal.</summary>
    public float Depth;

    /// <summary>A white rectangle over a part of the screen.</summary>
    public static Quad Covering(Rect area) =>
        new() { Origin = area.Min.OnScreen, Right = Vector3.Right * area.Width, Up = Vector3.Up * area.Height, Size = area.Size };
}
