/*
 * Turns a shot taken at twice the size into the finished pixels of a picture. Each result pixel is
 * the mean of a two by two block of the shot, after the silhouette and outline have been applied
 * to those four pixels. The outline comes from a map of each shot pixel's distance to the shape,
 * built only when the outline has a width, in a pooled array that Cut gives back.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Zevo.Desktop.Rendering;

/// <summary>Finishes an oversized shot of a model: fills a silhouette, draws the outline and shrinks it to size.</summary>
static class Sticker
{
    public const int Oversize = 2;

    /// <summary>Both the shot and the result are square, and premultiplied RGBA.</summary>
    public static byte[] Cut(byte[] shot, ModelPicture picture)
    {
        // Sizes come from the picture, not from the shot's length, because a pooled array may be
        // longer than its contents.
        var (size, shotSize) = (picture.Width, picture.Width * Oversize);
        var distances = picture.OutlineWidth > 0 ? DistancesToShape(shot, shotSize) : null;
        // The outline's width is a fraction of the picture's. At 0.02 and a 128 pixel shot, reach
        // is 3.56: full strength up to a distance of 2.56, then fading to nothing at 3.56.
        var (outline, reach) = (Premultiplied(picture.Outline), picture.OutlineWidth * shotSize + 1);
        var silhouette = picture.Silhouette is { } color ? Premultiplied(color) : (Vector4?)null;

        var pixels = new byte[size * size * 4];
        var packed = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var i = 0; i < packed.Length; i++)
        {
            // With size 64, pixel 65 is row 1, column 1, so first is (128 + 1) * 2 = 258: row 2,
            // column 2 of the shot.
            var (first, sum) = ((i / size * shotSize + i % size) * Oversize, Vector4.Zero);
            for (var n = 0; n < Oversize * Oversize; n++) sum += At(first + n / Oversize * shotSize + n % Oversize);
            sum /= Oversize * Oversize;
            packed[i] = new Color(sum.X, sum.Y, sum.Z, sum.W).Packed;
        }

        if (distances is not null) ArrayPool<float>.Shared.Return(distances);
        return pixels;

        Vector4 At(int i)
        {
            var own = new Vector4(shot[4 * i], shot[4 * i + 1], shot[4 * i + 2], shot[4 * i + 3]) / 255;
            // The outline lies behind the shape, so it shows only through what the shape leaves
            // uncovered.
            var behind = distances is null ? default : outline * Maths.Clamp01(reach - distances[i]) * (1 - own.W);
            return (silhouette * own.W ?? own) + behind;
        }
    }

    static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    // Two sweeps, in opposite directions, each handing distances on from the neighbours that it has passed.
    static float[] DistancesToShape(byte[] shot, int size)
    {
        // Steps close to 1 and the root of 2: two across and one up costs 0.96 + 1.36 = 2.32,
        // where the true distance is 2.24.
        const float Straight = 0.96f, Diagonal = 1.36f;

        var rented = ArrayPool<float>.Shared.Rent(size * size);
        var distances = rented.AsSpan(0, size * size);
        // A partly covered pixel starts at its uncovered share, so alpha 51 gives 0.8. An empty
        // one starts at size, as a far distance for the sweeps to lower.
        for (var i = 0; i < distances.Length; i++) distances[i] = shot[4 * i + 3] > 0 ? 1 - shot[4 * i + 3] / 255f : size;

        for (var sweep = 0; sweep < 2; sweep++)
        {
            for (var y = 1; y < size; y++)
            {
                // Skipping the outer columns keeps the diagonal neighbours in the row above.
                for (var i = y * size + 1; i < (y + 1) * size - 1; i++)
                {
                    var straight = float.MinNative(distances[i - 1], distances[i - size]) + Straight;
                    var diagonal = float.MinNative(distances[i - size - 1], distances[i - size + 1]) + Diagonal;
                    distances[i] = float.MinNative(distances[i], float.MinNative(straight, diagonal));
                }
            }

            // The first reversal makes the same loop run from the last pixel to the first; the
            // second restores the order.
            distances.Reverse();
        }

        return rented;
    }
}
