namespace Zevo.Engine.UI.Graphics;

/// <summary>Something that a canvas draws in its object's box.</summary>
public abstract class Graphic : UiElement
{
    /// <summary>Multiplies the graphic's fill; its alpha fades all of it.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, visible or not. At first only a panel stops it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>It must not change the world, nor allocate.</summary>
    public abstract void Draw(in Brush brush);
}
