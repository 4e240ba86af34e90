using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>A picture on the graphics card, with its colours already multiplied by their alpha.</summary>
sealed class Texture : IDisposable
{
    // The nearest smaller copy is cheaper than a blend of two; leaning to the larger one keeps it sharp.
    const float Sharpening = -0.5f;

    readonly GL gl;

    /// <param name="pixels">Rows from the bottom up. One channel reads as white with that alpha. May be empty, to be drawn.</param>
    public Texture(GL gl, int width, int height, int channels, ReadOnlySpan<byte> pixels, bool isShrinkable = true)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();

        var (stored, given) = channels == 1 ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, pixels);
        if (isShrinkable && pixels.IsEmpty) gl.GenerateMipmap(TextureTarget.Texture2D);
        else if (isShrinkable) StoreSmallerCopies(width, height, channels, pixels, stored, given);

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        Set(TextureParameterName.TextureMinFilter, isShrinkable ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        if (channels != 1) return;

        Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
    }

    public uint Handle { get; }

    public static Texture Of(GL gl, Bitmap bitmap) => new(
        gl, bitmap.Width, bitmap.Height, bitmap.Channels, bitmap.Channels == 1 ? bitmap.Pixels : Premultiplied(bitmap.Pixels));

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);

    // A software rasteriser takes tens of milliseconds to make these itself, even for an icon, and the start waited for it.
    void StoreSmallerCopies(
        int width, int height, int channels, ReadOnlySpan<byte> pixels, InternalFormat stored, PixelFormat given)
    {
        // Each copy is made from the one before it, so two places take turns: one the size of the first copy, one of the second.
        var first = Math.Max(width / 2, 1) * Math.Max(height / 2, 1) * channels;
        var places = GC.AllocateUninitializedArray<byte>(first + Math.Max(width / 4, 1) * Math.Max(height / 4, 1) * channels);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var place = level % 2 == 1 ? places.AsSpan(0, first) : places.AsSpan(first);
            (width, height) = Mipmaps.Halve(pixels, width, height, channels, place);
            pixels = place[..(width * height * channels)];
            gl.TexImage2D(
                TextureTarget.Texture2D, level, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, pixels);
        }
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    static byte[] Premultiplied(ReadOnlySpan<byte> straight)
    {
        var pixels = straight.ToArray();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var channel = i; channel < i + 3; channel++) pixels[channel] = (byte)(pixels[channel] * pixels[i + 3] / 255);
        }

        return pixels;
    }
}
