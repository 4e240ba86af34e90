/*
 * Presents draw lists, or a frame that is only cleared, in a real window, and returns once the
 * graphics work is done, so that a caller's clock covers all of it. Show and ShowBareFrame both
 * end in the private Present. TimeBareFrame gives the cost of an empty frame, against which whole
 * frames are judged.
 */
using Silk.NET.OpenGL;
using Zevo.Desktop;
using Zevo.Desktop.Rendering;
using Zevo.Desktop.Window;
using Zevo.Pilot.Capture;

namespace Zevo.Pilot.Benchmarks;

/// <summary>The game's window and renderer, which wait for each frame to be finished and never for the display.</summary>
sealed class BenchWindow : IDisposable
{
    const int BareFrames = 300;

    static readonly PixelSize Size = Photographer.StandardSize;

    readonly GameWindow window = new(Size);
    readonly Renderer renderer;

    /// <exception cref="StartException">There is no display.</exception>
    public BenchWindow()
    {
        window.Unthrottle();
        renderer = new Renderer(window.GL);
    }

    public string Device => renderer.Device;

    public static void ShowBareFrame(GameWindow window)
    {
        window.GL.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Present(window);
    }

    public void Show(DrawList list)
    {
        renderer.Draw(list, Size.Width, Size.Height);
        Present(window);
    }

    public double TimeBareFrame()
    {
        // OpenGL skips the depth buffer in a clear while depth writes are off, so they are turned
        // on whatever the last draw left.
        window.GL.DepthMask(true);
        return Enumerable.Range(0, BareFrames).Select(_ => Samples.MillisecondsOf(() => ShowBareFrame(window))).Median();
    }

    public void Dispose()
    {
        // The renderer was made on the window's GL context, so it goes first.
        renderer.Dispose();
        window.Dispose();
    }

    static void Present(GameWindow window)
    {
        window.Present();
        // Blocks until the commands have been carried out; without it the time could end while
        // they are still queued.
        window.GL.Finish();
    }
}
