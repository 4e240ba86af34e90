namespace Zevo.Engine.Input;

/// <summary>The mouse or finger, as of the last event delivered.</summary>
public static class Pointer
{
    public static Vector2 Position => World.Current.Input.Position;

    public static bool IsDown => World.Current.Input.IsDown && !InputBlocker.IsBlocking;

    /// <summary>True for the frame in which it was pressed, wherever that was.</summary>
    public static bool WentDown => World.Current.Input.WentDown && !InputBlocker.IsBlocking;

    public static bool WentUp => World.Current.Input.WentUp;
}

public static class Keyboard
{
    /// <summary>True for the frame in which the key went down, unless a text field took it.</summary>
    public static bool WasPressed(Key key) => World.Current.Input.WasPressed(key) && !InputBlocker.IsBlocking;
}
