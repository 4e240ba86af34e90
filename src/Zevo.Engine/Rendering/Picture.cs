using System.Runtime.InteropServices;

namespace Zevo.Engine.Rendering;

/// <summary>Something that a quad can show. The renderer turns each into a texture the first time it is drawn.</summary>
public abstract class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>
/// Pixels made in code on first use: rows from the bottom up, of one channel (a distance field) or of four (straight RGBA).
/// </summary>
public sealed class Bitmap(int width, int height, int channels, Func<byte[]> paint) : Picture(width, height)
{
    readonly Lazy<byte[]> pixels = new(paint);

    public int Channels => channels;
    public ReadOnlySpan<byte> Pixels => pixels.Value;

    /// <summary>Four channels, with the colour of each pixel by its column and its row.</summary>
    public static Bitmap Painted(int width, int height, Func<int, int, Color> colorAt) => new(width, height, 4, () =>
    {
        var painted = new byte[width * height * 4];
        var packed = MemoryMarshal.Cast<byte, uint>(painted.AsSpan());
        for (var i = 0; i < packed.Length; i++) packed[i] = colorAt(i % width, i / width).Packed;
        return painted;
    });

    /// <summary>A white square, with its opacity at each point from (-1, -1) to (1, 1).</summary>
    public static Bitmap Veil(int size, Func<Vector2, float> alphaAt) => Painted(size, size, (x, y) =>
        Color.White.WithAlpha(alphaAt(new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One)));
}

/// <summary>
/// A still of a model on a clear background, framed to fit. The model is built dormant and never enters a scene.
/// </summary>
public sealed class ModelPicture(Func<SceneObject> buildModel, int size = 256) : Picture(size, size)
{
    /// <summary>How far the camera has gone round the model from straight in front of its face (+z), in degrees.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>The width of a sticker-like line round the shape, as a share of the picture.</summary>
    public float OutlineWidth { get; init; }

    public Color Outline { get; init; } = Color.Black;

    /// <summary>When set, the shape is filled with this one colour.</summary>
    public Color? Silhouette { get; init; }

    public SceneObject BuildModel() => buildModel();
}

/// <summary>What a camera draws into instead of the screen. Its texture is freed once it is no longer drawn.</summary>
public sealed class RenderTexture(int width, int height) : Picture(width, height);
