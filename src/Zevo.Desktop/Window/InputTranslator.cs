using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Zevo.Desktop.Window;

/// <summary>Turns the window's events into the game's. SDL reports the first touch as the left button.</summary>
public sealed class InputTranslator(InputQueue input)
{
    const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    // As the game has been told: it starts in front, as a phone's does, until the window loses focus.
    bool isFocused = true;

    /// <param name="happening">What happened.</param>
    /// <param name="picture">Where the game is in the window, in the units of pointer events.</param>
    public void Translate(in SDL_Event happening, Letterbox picture)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touch(picture.ToScreen(new Vector2(happening.button.x, happening.button.y)), happening.Type);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(picture.ToScreen(new Vector2(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key && (!happening.key.repeat || Repeats(key)):
                input.Press(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Focus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// A phone's game always loses focus before it quits, and the reminders are scheduled then. A window can be closed, or
    /// the program stopped, while it has focus, so the quit loses it first, unless it is lost already.
    /// </summary>
    /// <returns>
    /// Whether the world has events to take in before it quits: the quit's own focus loss, or one that came while the game
    /// stood still, minimised, and so has not been stepped since.
    /// </returns>
    public bool Quit()
    {
        if (isFocused) Focus(false);
        return input.IsWaiting;
    }

    void Focus(bool hasFocus)
    {
        isFocused = hasFocus;
        input.Focus(hasFocus);
    }

    // A press on the bars beside the picture is nothing, but a drag may leave the picture and end anywhere.
    void Touch(Vector2 position, SDL_EventType type)
    {
        if (type == SDL_EVENT_MOUSE_BUTTON_UP) input.PointerUp(position);
        else if (Screen.Area.Contains(position)) input.PointerDown(position);
    }

    static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDLK_V when (press.mod & Shortcut) != 0 => Key.Paste,
        >= SDLK_A and <= SDLK_Z when (press.mod & Shortcut) == 0 => Key.A + (int)(press.key - SDLK_A),
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_SPACE => Key.Space,
        SDLK_F1 => Key.F1,
        _ => null,
    };
}
