using static SDL.SDL3;

namespace Zevo.Desktop.Window;

/// <summary>The window as the game sees it: nothing covers its edges, and staying awake holds off the screen saver.</summary>
sealed class WindowDisplay : IDisplay
{
    public Rect SafeArea => Screen.Area;

    public int TargetFrameRate { get; set; } = FramePacer.UsualRate;

    public bool NeverSleep
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
