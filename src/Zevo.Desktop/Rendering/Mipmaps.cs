namespace Zevo.Desktop.Rendering;

/// <summary>The smaller copies of a picture that are sampled where it is drawn small.</summary>
public static class Mipmaps
{
    /// <summary>
    /// Each pixel of the result is the mean of the two by two under it; a side of odd length loses its last row or column, and
    /// a side of one stays one.
    /// </summary>
    /// <returns>The size of the result, which fills the start of <paramref name="into"/>.</returns>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, int channels, Span<byte> into)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (over, up) = (width > 1 ? channels : 0, height > 1 ? width * channels : 0);
        var across = channels + over;
        for (var y = 0; y < halfHeight; y++)
        {
            var below = pixels[((height > 1 ? 2 * y : y) * width * channels)..];
            var row = into.Slice(y * halfWidth * channels, halfWidth * channels);
            for (int x = 0, under = 0; x < row.Length; under += across)
            {
                for (var channel = 0; channel < channels; channel++, x++)
                {
                    var at = under + channel;
                    row[x] = (byte)((below[at] + below[at + over] + below[at + up] + below[at + over + up] + 2) / 4);
                }
            }
        }

        return (halfWidth, halfHeight);
    }
}
