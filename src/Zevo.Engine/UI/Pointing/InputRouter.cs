/*
 * Turns raw pointer positions into press, drag and wheel calls on components, and passes keys to
 * the focused field. Down picks the nearest press handler and the nearest drag handler above the
 * hit, which may be different objects; both are held until Up or Cancel, whatever the pointer
 * passes over. Each Down needs one of those before the next, since it overwrites the held targets
 * without telling them. Delta is measured from lastPosition, so the order in which that field is
 * updated matters.
 */
namespace Zevo.Engine.UI.Pointing;

/// <summary>Follows one press from down to up, and tells the components that it concerns.</summary>
sealed class InputRouter
{
    SceneObject? pressed, dragged;
    Vector2 pressPosition, lastPosition;
    bool isDragging, isOverPressed;

    public static InputRouter Current => World.Current.Slot<InputRouter>();

    /// <summary>The field that keys and typed text go to.</summary>
    public InputField? Focus { get; set; }

    public void Down(Vector2 position)
    {
        var hit = HitTest.At(position);
        (pressed, dragged) = (HitTest.HandlerOf<IPressHandler>(hit), HitTest.HandlerOf<IDragHandler>(hit));
        (pressPosition, lastPosition, isDragging, isOverPressed) = (position, position, false, true);
        // Pressing the focused field itself leaves it editing; a press anywhere else ends that
        // before the new target hears of it.
        if (Focus is { } field && field.Object != pressed) Log.Guard(field.EndEditing);
        Send<IPressHandler>(pressed, EventAt(position), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        if (position == lastPosition) return;

        // Must be made before lastPosition moves on, or its delta would be zero.
        var pointer = EventAt(position);
        lastPosition = position;
        // The move that crosses the threshold sends both the begin and the first drag. With a
        // threshold of 10 and two moves of 6, that drag has a delta of 6, though the pointer is 12
        // from the press.
        if (!isDragging && dragged is not null && IsFarFromPress(position)) BeginDrag(pointer);
        if (isDragging) Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        if (pressed is null || IsOver(pressed, position) == isOverPressed) return;

        isOverPressed = !isOverPressed;
        if (isOverPressed) Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerReturn(pointer));
        else Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
    }

    public void Up(Vector2 position)
    {
        Move(position);

        // A button that shrinks under the finger must still be clicked by a press on its rim.
        var stayedPut = isOverPressed && !IsFarFromPress(position);
        // If the button shrinks under a still finger, Move returns early and isOverPressed stays
        // true, so the click survives. That path runs no hit test, hence the separate question to
        // the blocker.
        var isOnTarget = pressed is not null && InputBlocker.Admits(pressed) && (stayedPut || IsOver(pressed, position));
        EndPress(isClick: isOnTarget && !isDragging);
    }

    /// <summary>Lifts the finger without a click.</summary>
    public void Cancel() => EndPress(isClick: false);

    public void DropBlocked()
    {
        // Once a drag has taken the press over, pressed is null and only dragged tells who holds
        // the pointer.
        if ((pressed ?? dragged) is { } held && !InputBlocker.Admits(held)) Cancel();
        if (Focus is { } field && !InputBlocker.Admits(field.Object)) Log.Guard(field.EndEditing);
    }

    public void Wheel(Vector2 position, float notches)
    {
        var target = HitTest.HandlerOf<IWheelHandler>(HitTest.At(position));
        Send<IWheelHandler>(target, new PointerEvent(position, new Vector2(0, notches), position),
            static (handler, pointer) => handler.OnWheel(pointer.Delta.Y));
    }

    public void Press(Key key) => Log.Guard(() => Focus?.Press(key));

    public void Type(string text) => Log.Guard(() => Focus?.Type(text));

    /// <summary>
    /// When the drag belongs to another object, such as a list around a button, the pressed one
    /// gets its up now and is let go, so it can get no click. An object that handles both keeps its
    /// press.
    /// </summary>
    void BeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        if (pressed != dragged)
        {
            Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
            pressed = null;
        }

        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    /// <summary>
    /// The targets are cleared only after the calls, which need them. With nothing held it sends
    /// nothing.
    /// </summary>
    void EndPress(bool isClick)
    {
        var pointer = EventAt(lastPosition);
        Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick) Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (isDragging) Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }

    bool IsFarFromPress(Vector2 position) => Vector2.Distance(position, pressPosition) >= Ui.DragThreshold;

    PointerEvent EventAt(Vector2 position) => new(position, position - lastPosition, pressPosition);

    /// <summary>
    /// Runs a full hit test, so a target covered by something else does not count as under the
    /// pointer, while its children do.
    /// </summary>
    static bool IsOver(SceneObject target, Vector2 position) => HitTest.HandlerOf<IPressHandler>(HitTest.At(position)) == target;

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Reads the components afresh at each step, as a handler may change them. A handler that
        // throws is logged alone, so the others still get the event and the router finishes its
        // own bookkeeping.
        for (var i = 0; i < (target?.Components.Length ?? 0); i++)
        {
            if (target!.Components[i] is not (T handler and Component { IsActiveAndEnabled: true } component)) continue;

            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
