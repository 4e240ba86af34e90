namespace Zevo.Engine.Input;

enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Key,
    Text,
    Focus,
    Pause,
}

/// <summary>One thing that the player or the system did. Which fields count depends on the kind.</summary>
readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "", bool IsOn = false);
