using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>
/// Draws quads as if in the order given, with one call for each batch that shares a shader, a picture and a clip. A quad
/// that overlaps none of the quads between it and an earlier batch of its kind joins that batch, so that a row of labels
/// on panels takes two calls rather than two for each label.
/// </summary>
sealed class QuadPainter(GL gl, Func<Picture, Texture?> textureOf) : IDisposable
{
    const int MostQuads = 1024;

    static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly QuadCorner[] given = new QuadCorner[4 * MostQuads], corners = new QuadCorner[4 * MostQuads];
    readonly int[] batchOf = new int[MostQuads];
    readonly int[] firstOf = new int[MostQuads];
    readonly BatchPlan<Batch> plan = new();
    readonly VertexArray<QuadCorner> array = new(gl, Indices(), QuadCorner.Fields);
    readonly Dictionary<(Paint, bool), Shader> shaders = [];
    View? view;
    Viewport viewport;
    int count;

    enum Paint
    {
        Flat,
        Shape,
        Picture,
        Field,
    }

    /// <param name="seenBy">The view that the coming quads stand in, or null for quads on the screen.</param>
    public void Begin(View? seenBy, Viewport into)
    {
        Flush();
        (view, viewport) = (seenBy, into);
    }

    public void Add(in Quad quad)
    {
        var texture = quad.Picture is null ? null : textureOf(quad.Picture);
        if (quad.RadialFill <= 0 || (quad.Kind != QuadKind.Shape && texture is null)) return;

        if (count == MostQuads) Flush();

        var paint = PaintOf(quad);
        var (pixelSize, opacity) = (Screen.Height / viewport.Height, 1f);
        if (view is not null)
        {
            var depth = view.DepthOf(quad.Origin + (quad.Right + quad.Up) / 2);
            pixelSize = 2 * Math.Max(depth, 0) * view.Spread.Y / viewport.Height;
            if (!quad.IsOnTop) opacity -= Maths.InverseLerp(view.Atmosphere.FogStart, view.Atmosphere.FogEnd, depth);
        }

        var quadCorners = given.AsSpan(4 * count, 4);
        QuadCorner.Write(quadCorners, quad, paint == Paint.Shape ? pixelSize : 0, opacity);
        var batch = new Batch(paint, quad.RadialFill < 1, texture, view is null ? quad.Clip : Screen.Area);
        batchOf[count++] = plan.Add(batch, BoundsOf(quadCorners));
    }

    /// <summary>Draws what has been gathered, and says whether there was anything.</summary>
    public bool Flush()
    {
        if (count == 0) return false;

        for (int batch = 0, first = 0; batch < plan.Count; first += plan.SizeOf(batch++)) firstOf[batch] = first;
        for (var i = 0; i < count; i++) given.AsSpan(4 * i, 4).CopyTo(corners.AsSpan(4 * firstOf[batchOf[i]]++, 4));
        array.Upload(corners.AsSpan(0, 4 * count), BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);

        Shader? used = null;
        for (int batch = 0, first = 0; batch < plan.Count; first += plan.SizeOf(batch++))
        {
            var (paint, isRadial, texture, clip) = plan.KeyOf(batch);
            var shader = ShaderFor(paint, isRadial);
            if (shader != used)
            {
                (used = shader).Use();
                shader.Set("worldToClip", view?.WorldToClip ?? ScreenToClip);
            }

            texture?.Bind();
            viewport.PartFor(clip).Scissor(gl);
            array.Draw(6 * plan.SizeOf(batch), 6 * first);
        }

        count = 0;
        plan.Clear();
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

    // Where the quad may draw: on the screen in its own units, in the world in the view's clip space. What reaches behind
    // the eye is taken to cover everything.
    Rect BoundsOf(ReadOnlySpan<QuadCorner> quadCorners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quadCorners)
        {
            var at = corner.Position.AsVector2();
            if (view is not null)
            {
                var clip = Vector4.Transform(new Vector4(corner.Position, 1), view.WorldToClip);
                if (clip.W < 1e-4f) return new Rect(new Vector2(float.MinValue), new Vector2(float.MaxValue));
                at = new Vector2(clip.X, clip.Y) / clip.W;
            }

            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        // A pixel's width round it, for the pixels that its edge only touches.
        var pixel = view is null ? Screen.Height / viewport.Height : 2f / viewport.Height;
        return new Rect(min, max).Grown(pixel);
    }

    static int[] Indices()
    {
        int[] twoTriangles = [0, 2, 1, 1, 2, 3];
        return [.. Enumerable.Range(0, 6 * MostQuads).Select(i => i / 6 * 4 + twoTriangles[i % 6])];
    }

    readonly record struct Batch(Paint Paint, bool IsRadial, Texture? Texture, Rect Clip);
}
