using Zevo.Desktop.Rendering;
using Zevo.Desktop.Window;

namespace Zevo.Pilot.Capture;

/// <summary>Takes pictures of any world through the game's renderer, without needing a display.</summary>
public sealed class Photographer : IDisposable
{
    readonly DrawList list = new();

    /// <param name="isSmooth">Whether edges are multisampled; null leaves it to the device, as the game does.</param>
    public Photographer(bool? isSmooth = true)
    {
        Window = new GameWindow(StandardSize, isHidden: true);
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

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
