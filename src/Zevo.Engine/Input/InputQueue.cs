namespace Zevo.Engine.Input;

/// <summary>
/// The way into a world, for the window, the pilot and tests alike. Events wait here and are delivered in order at the
/// start of the next frame, so a click shorter than a frame counts. Positions are <see cref="Screen"/> pixels.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = new();
    readonly HashSet<Key> pressedKeys = [];

    /// <summary>Whether a text field of the current world is waiting for letters.</summary>
    public bool WantsText => Router.Focus is not null;

    /// <summary>Whether events wait for a frame to take them in.</summary>
    public bool IsWaiting => events.Count > 0;

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }

    static InputRouter Router => InputRouter.Current;

    public void PointerDown(Vector2 position) => events.Enqueue(new InputEvent(InputKind.PointerDown, position));

    public void PointerMove(Vector2 position) => events.Enqueue(new InputEvent(InputKind.PointerMove, position));

    public void PointerUp(Vector2 position) => events.Enqueue(new InputEvent(InputKind.PointerUp, position));

    /// <summary>Turns the wheel under the pointer; positive is away from the player.</summary>
    public void Wheel(float notches) => events.Enqueue(new InputEvent(InputKind.Wheel, Notches: notches));

    public void Press(Key key) => events.Enqueue(new InputEvent(InputKind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Losing focus lifts the finger.</summary>
    public void Focus(bool hasFocus) => events.Enqueue(new InputEvent(InputKind.Focus, IsOn: hasFocus));

    /// <summary>Tells the components. It is for the caller to stop stepping the world while it is paused.</summary>
    public void Pause(bool isPaused) => events.Enqueue(new InputEvent(InputKind.Pause, IsOn: isPaused));

    internal bool WasPressed(Key key) => pressedKeys.Contains(key);

    internal void Deliver()
    {
        WentDown = WentUp = false;
        pressedKeys.Clear();
        Router.DropBlocked();
        while (events.TryDequeue(out var input)) Deliver(input);
    }

    void LiftFinger()
    {
        Router.Cancel();
        Deliver(new InputEvent(InputKind.PointerUp, Position));
    }

    void Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown when !IsDown:
                Position = input.Position;
                IsDown = WentDown = true;
                Router.Down(Position);
                break;
            case InputKind.PointerMove:
                Position = input.Position;
                if (IsDown) Router.Move(Position);
                break;
            case InputKind.PointerUp when IsDown:
                Position = input.Position;
                (IsDown, WentUp) = (false, true);
                Router.Up(Position);
                break;
            case InputKind.Wheel:
                Router.Wheel(Position, input.Notches);
                break;
            case InputKind.Text:
                Router.Type(input.Text);
                break;
            case InputKind.Key:
                if (Router.Focus is null) pressedKeys.Add(input.Key);
                else Router.Press(input.Key);
                break;
            case InputKind.Focus:
                if (!input.IsOn) LiftFinger();
                Stage.Current.Broadcast(input.IsOn ? Call.FocusGained : Call.FocusLost);
                break;
            case InputKind.Pause:
                Stage.Current.Broadcast(input.IsOn ? Call.Paused : Call.Resumed);
                break;
        }
    }
}
