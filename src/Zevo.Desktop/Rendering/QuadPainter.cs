using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>Draws quads in the order given, with one call for each run that shares a shader, a picture and a clip.</summary>
sealed class QuadPainter(GL gl, Func<Picture, Texture?> textureOf) : IDisposable
{
    const int MostQuads = 1024;

    static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly QuadCorner[] corners = new QuadCorner[4 * MostQuads];
    readonly VertexArray<QuadCorner> array = new(gl, Indices(), QuadCorner.Fields);
    readonly Dictionary<(Paint, bool), Shader> shaders = [];
    View? view;
    Viewport viewport;
    Batch batch;
    int count;

    enum Paint
    {
        Flat,
        Shape,
        Picture,
        Field,
    }

    /// <param name="seenBy">The view that the coming quads stand in, or null for quads on the screen.</param>
    public void Begin(View? seenBy, Viewport into) => (view, viewport) = (seenBy, into);

    public void Add(in Quad quad)
    {
        var texture = quad.Picture is null ? null : textureOf(quad.Picture);
        if (quad.RadialFill <= 0 || (quad.Kind != QuadKind.Shape && texture is null)) return;

        var paint = PaintOf(quad);
        var next = new Batch(paint, quad.RadialFill < 1, texture, view is null ? quad.Clip : Screen.Area);
        if (next != batch || count == MostQuads) Flush();
        batch = next;

        var (pixelSize, opacity) = (Screen.Height / viewport.Height, 1f);
        if (view is not null)
        {
            var depth = view.DepthOf(quad.Origin + (quad.Right + quad.Up) / 2);
            pixelSize = 2 * Math.Max(depth, 0) * view.Spread.Y / viewport.Height;
            if (!quad.IsOnTop) opacity -= Maths.InverseLerp(view.Atmosphere.FogStart, view.Atmosphere.FogEnd, depth);
        }

        QuadCorner.Write(corners.AsSpan(4 * count++, 4), quad, paint == Paint.Shape ? pixelSize : 0, opacity);
    }

    /// <summary>Draws what has been gathered, and says whether there was anything.</summary>
    public bool Flush()
    {
        if (count == 0) return false;

        var shader = ShaderFor(batch.Paint, batch.IsRadial);
        shader.Use();
        shader.Set("worldToClip", view?.WorldToClip ?? ScreenToClip);
        batch.Texture?.Bind();

        gl.Disable(EnableCap.CullFace);
        viewport.PartFor(batch.Clip).Scissor(gl);
        array.Upload(corners.AsSpan(0, 4 * count), BufferUsageARB.StreamDraw).Draw(6 * count);
        count = 0;
        return true;
    }

    public void Dispose()
    {
        array.Dispose();
        foreach (var shader in shaders.Values) shader.Dispose();
    }

    // Backdrops cover the whole screen and have no edge to smooth, so they skip the distance sums.
    Paint PaintOf(in Quad quad) => quad switch
    {
        { Kind: QuadKind.Picture } => Paint.Picture,
        { Kind: QuadKind.Field } => Paint.Field,
        { CornerRadius: 0, OutlineWidth: 0, Softness: 0, Right.Y: 0, Up.X: 0 } when view is null => Paint.Flat,
        _ => Paint.Shape,
    };

    Shader ShaderFor(Paint paint, bool isRadial) => shaders.TryGetValue((paint, isRadial), out var shader)
        ? shader
        : shaders[(paint, isRadial)] = new Shader(gl, "Quad", paint.ToString().ToUpperInvariant(), isRadial ? "RADIAL" : "WHOLE");

    static int[] Indices()
    {
        int[] twoTriangles = [0, 2, 1, 1, 2, 3];
        return [.. Enumerable.Range(0, 6 * MostQuads).Select(i => i / 6 * 4 + twoTriangles[i % 6])];
    }

    readonly record struct Batch(Paint Paint, bool IsRadial, Texture? Texture, Rect Clip);
}
