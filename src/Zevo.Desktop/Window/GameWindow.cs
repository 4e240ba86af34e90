using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zevo.Desktop.Window;

/// <summary>
/// A portrait window with an OpenGL 3.3 context, current on the thread that opened it.
/// With <c>SDL_VIDEODRIVER=offscreen</c> it needs no display.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestWidth = 180;
    public const int SmallestHeight = 320;

    const float ShareOfDesktop = 0.9f;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <param name="size">In the desktop's own units; when null, as large as suits the display.</param>
    /// <param name="isHidden">For drawing pictures that nobody watches.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize? size = null, bool isHidden = false)
    {
        NativeHeap.StopTrimming();
        StartVideo(isHidden);

        var (width, height) = size ?? SizeForDisplay();
        handle = SDL_CreateWindow("Zevo", width, height, Style(isHidden));
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw Failure("OpenGL 3.3 is not available; a newer graphics driver may help");

        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (isHidden) return;

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
    }

    public GL GL { get; }

    /// <summary>The size of the framebuffer, which on a dense display is more than the window's.</summary>
    public PixelSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>The size in the desktop's own units, which pointer events use.</summary>
    internal PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    internal bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether keys make letters. It brings up the system's input method or on-screen keyboard.</summary>
    internal bool TakesText
    {
        get;
        set
        {
            if (value == field) return;

            field = value;
            _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Lets <see cref="Present"/> return without waiting for the display's next refresh.</summary>
    public void Unthrottle() => SDL_GL_SetSwapInterval(0);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        GL.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(bool isHidden)
    {
        // With XInput2, a window manager that replays clicks makes each short one arrive twice. Without it, X still
        // reports the first finger on a touch screen as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (isHidden && OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    static SDL_WindowFlags Style(bool isHidden) => SDL_WindowFlags.SDL_WINDOW_OPENGL | (isHidden
        ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
        : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    static PixelSize SizeForDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return new PixelSize(540, 960);

        var fit = Letterbox.In(new PixelSize((int)(room.w * ShareOfDesktop), (int)(room.h * ShareOfDesktop)));
        return new PixelSize(fit.Width, fit.Height);
    }

    static StartException Failure(string problem) => new($"{problem} ({SDL_GetError()})");
}
