namespace Zevo.Engine.UI.Graphics;

/// <summary>A picture in a box; without one it draws nothing. A one-channel bitmap is drawn as a distance field.</summary>
public sealed class Image(Picture? picture = null) : Surface
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Fits the picture inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public override void Draw(in Brush brush)
    {
        if (Picture is null) return;

        var area = Box.Area;
        var natural = new Vector2(Picture.Width, Picture.Height);
        if (KeepsAspect) area = Rect.Around(area.Center, natural * Math.Min(area.Width / natural.X, area.Height / natural.Y));
        var kind = Picture is Bitmap { Channels: 1 } ? QuadKind.Field : QuadKind.Picture;
        DrawFilled(brush, area, new Quad { Kind = kind, Picture = Picture });
    }
}
