using Zevo.Desktop.Rendering;
using Zevo.Desktop.Window;

namespace Zevo.Pilot.Capture;

/// <summary>Takes pictures of any world through the game's renderer, without needing a display.</summary>
public sealed class Photographer : IDisposable
{
    readonly DrawList list = new();

    /// <param name="isSmooth">Whether edges are multisampled; null leaves it to the device, as the game does.</param>
    /// <param name="shownAt">The size of a window to open on the display; null for none.</param>
    public Photographer(bool? isSmooth = true, PixelSize? shownAt = null)
    {
        Window = new GameWindow(shownAt ?? StandardSize, isHidden: shownAt is null);
        Renderer = new Renderer(Window.GL, isSmooth);
    }

    public static PixelSize StandardSize => new(540, 960);

    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    public Photo Shoot(World world, PixelSize? size = null)
    {
        list.Fill(world);
        return Shoot(list, size ?? StandardSize);
    }

    public Photo Shoot(DrawList drawn, PixelSize size) =>
        new(size.Width, size.Height, Renderer.Capture(drawn, size.Width, size.Height));

    /// <summary>Draws a world into the window, as the game does.</summary>
    public void Show(World world)
    {
        var picture = Letterbox.In(Window.PixelSize);
        list.Fill(world);
        Renderer.Draw(list, picture.Width, picture.Height, picture.X, picture.Y);
        Window.Present();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
