using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>The pixels of a framebuffer that are drawn to, from its bottom left.</summary>
readonly record struct Viewport(int Width, int Height, int Left = 0, int Bottom = 0)
{
    public int ByteCount => Width * Height * 4;

    public void Use(GL gl)
    {
        gl.Viewport(Left, Bottom, (uint)Width, (uint)Height);
        Scissor(gl);
    }

    public void Scissor(GL gl) => gl.Scissor(Left, Bottom, (uint)Width, (uint)Height);

    /// <summary>The pixels that show a part of the game's screen.</summary>
    public Viewport PartFor(Rect area)
    {
        var (shown, scale) = (area.Intersection(Screen.Area), new Vector2(Width, Height) / Screen.Size);
        var min = Vector2.Round(shown.Min * scale);
        var size = Vector2.Max(Vector2.Round(shown.Max * scale) - min, Vector2.Zero);
        return new Viewport((int)size.X, (int)size.Y, Left + (int)min.X, Bottom + (int)min.Y);
    }

    /// <summary>RGBA, rows from the bottom up.</summary>
    public byte[] Read(GL gl, uint framebuffer, byte[]? into = null)
    {
        var pixels = into ?? new byte[ByteCount];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(Left, Bottom, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
