/*
 * Keeps an image in one byte array and views it as one uint per pixel, so that filling and pasting
 * move whole pixels and rows. Row 0 is the bottom one throughout, and only SavePng turns the order
 * round.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Zevo.Pilot.Capture;

/// <summary>RGBA pixels in rows from the bottom up.</summary>
public sealed class Photo(int width, int height, byte[] pixels)
{
    public Photo(int width, int height, Color fill) : this(width, height, new byte[width * height * 4]) =>
        Packed.Fill(fill.Packed);

    public int Width => width;
    public int Height => height;

    Span<uint> Packed => MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

    public Color this[int x, int y] => pixels.AsSpan(4 * (y * width + x), 4) is [var r, var g, var b, var a]
        ? new Color(r / 255f, g / 255f, b / 255f, a / 255f)
        : default;

    public void Paste(Photo other, int left, int bottom)
    {
        // The other photo must fit, as CopyTo throws when its row is longer than the space right
        // of left.
        for (var y = 0; y < other.Height; y++) other.Row(y).CopyTo(Row(bottom + y)[left..]);
    }

    public Photo Above(Photo other)
    {
        // Widths of 3 and 5 give 5; the narrower photo sits at the left with clear pixels beside
        // it.
        var both = new Photo(Math.Max(width, other.Width), height + other.Height, Color.Clear);
        both.Paste(other, 0, 0);
        both.Paste(this, 0, other.Height);
        return both;
    }

    public void SavePng(string path)
    {
        var topDown = new byte[pixels.Length];
        // PNG rows start at the top: with a height of 3, row 2 is written first.
        for (var y = 0; y < height; y++) MemoryMarshal.AsBytes(Row(height - 1 - y)).CopyTo(topDown.AsSpan(4 * width * y));

        // The full path is taken first, because a bare file name has no folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(topDown, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }

    Span<uint> Row(int y) => Packed.Slice(y * width, width);
}
