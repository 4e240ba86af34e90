using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>Draws <see cref="DrawList"/>s with the current OpenGL 3.3 context, which needs a depth buffer.</summary>
public sealed class Renderer : IDisposable
{
    const int SmoothSamples = 4;
    const int FramesPicturesAreKept = 3600, FramesTargetsAreKept = 60;

    // A list full of new icons fills in over a few frames instead of freezing the game.
    static readonly TimeSpan TimeForNewPictures = TimeSpan.FromMilliseconds(3);

    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly GL gl;
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly SkyPainter sky;
    readonly ViewPainter views;
    readonly Studio studio;
    readonly GpuCache<Picture, Texture> pictures;
    readonly GpuCache<RenderTexture, Surface> targets;
    readonly int samples;
    Surface? frame;

    /// <param name="isSmooth">Whether edges are multisampled. Left out, they are wherever a graphics card does the work.</param>
    public Renderer(GL gl, bool? isSmooth = null)
    {
        this.gl = gl;
        meshes = new MeshPainter(gl);
        quads = new QuadPainter(gl, TextureOf);
        sky = new SkyPainter(gl);
        views = new ViewPainter(gl, meshes, quads, sky);
        pictures = new(picture => Texture.Of(gl, (Bitmap)picture), FramesPicturesAreKept);
        targets = new(target => new Surface(gl, target.Width, target.Height, samples), FramesTargetsAreKept);

        Device = gl.GetStringS(StringName.Renderer);
        var isSoftware = SoftwareRasterisers.Any(name => Device.Contains(name, StringComparison.OrdinalIgnoreCase));
        samples = isSmooth ?? !isSoftware ? SmoothSamples : 0;
        studio = new Studio(gl, views, samples);
    }

    public string Device { get; }

    /// <summary>How many meshes, pictures and render textures the graphics card holds.</summary>
    public int HeldCount => meshes.Meshes.Count + pictures.Count + targets.Count;

    /// <summary>Draws into a rectangle of the window, given in pixels from its bottom left, and blacks out the rest.</summary>
    public void Draw(DrawList list, int pixelWidth, int pixelHeight, int left = 0, int bottom = 0)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0) return;

        var place = new Viewport(pixelWidth, pixelHeight, left, bottom);
        Prepare(list, waitsForPictures: false);
        var surface = samples > 0 ? DrawOffScreen(list, pixelWidth, pixelHeight) : null;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        views.Clear(Color.Black);
        gl.Enable(EnableCap.ScissorTest);

        if (surface is null) DrawScreen(list, place);
        else surface.CopyToWindow(place);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws off the screen, at any size and with every picture ready, and returns RGBA rows from the bottom up.
    /// </summary>
    public byte[] Capture(DrawList list, int pixelWidth, int pixelHeight)
    {
        Prepare(list, waitsForPictures: true);
        return DrawOffScreen(list, pixelWidth, pixelHeight).Read();
    }

    /// <summary>What has been drawn into the window and not yet presented, as RGBA rows from the bottom up.</summary>
    public byte[] ReadPixels(int pixelWidth, int pixelHeight, int left = 0, int bottom = 0) =>
        new Viewport(pixelWidth, pixelHeight, left, bottom).Read(gl, 0);

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[meshes, quads, sky, pictures, targets, frame]) part?.Dispose();
    }

    Texture? TextureOf(Picture picture) => picture switch
    {
        RenderTexture target => targets[target].Texture,
        ModelPicture when !pictures.Holds(picture) => null,
        _ => pictures[picture],
    };

    // Pictures that are themselves drawn come first, so that nothing changes the framebuffer in the middle of a view.
    void Prepare(DrawList list, bool waitsForPictures)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        meshes.Meshes.EndFrame();
        pictures.EndFrame();
        targets.EndFrame();

        Request(list.Overlay);
        foreach (var view in list.Views) Request(view.Quads);
        if (waitsForPictures) studio.FinishAll(pictures);
        else studio.Work(pictures, TimeForNewPictures);

        foreach (var view in list.Views)
        {
            if (view.Target is not null) views.Draw(view, targets[view.Target]);
        }
    }

    void Request(List<Quad> shown)
    {
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(shown))
        {
            if (quad.Picture is RenderTexture target) _ = targets[target];
            else if (quad.Picture is ModelPicture picture && !pictures.Holds(picture)) studio.Request(picture);
        }
    }

    Surface DrawOffScreen(DrawList list, int width, int height)
    {
        if (frame is null || frame.Area != new Viewport(width, height))
        {
            frame?.Dispose();
            frame = new Surface(gl, width, height, samples);
        }

        frame.Begin();
        DrawScreen(list, frame.Area);
        frame.Finish();
        return frame;
    }

    void DrawScreen(DrawList list, Viewport place)
    {
        place.Use(gl);
        if (list.Views is [.., { Target: null } main]) views.Draw(main, place);
        else views.Clear(Color.Black);

        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        quads.Begin(null, place);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(list.Overlay)) quads.Add(quad);
        quads.Flush();
    }
}
