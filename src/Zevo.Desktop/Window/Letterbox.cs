namespace Zevo.Desktop.Window;

/// <summary>The largest rectangle of the <see cref="Screen"/>'s shape that fits in the middle of a window.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox In(PixelSize window)
    {
        var scale = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        var height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>From window pixels, y down, to <see cref="Screen"/> pixels. The bars lie outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X - X) / Width, 1 - (pixel.Y - Y) / Height) * Screen.Size;
}
