using static SDL.SDL3;

namespace Zevo.Desktop.Window;

/// <summary>The desktop's clipboard, for as long as a window is open.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
