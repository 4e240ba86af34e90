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
