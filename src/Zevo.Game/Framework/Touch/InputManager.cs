namespace Zevo.Game.Framework.Touch;

/// <summary>The way that a finished drag went.</summary>
public enum SwipeType
{
    Right,
    Left,
    Up,
    Down,
    None,
}

/// <summary>Turns the touches that no control takes into notifications for gameplay. Lengths are pixels.</summary>
public sealed class InputManager : PersistentSingleton<InputManager>, IPressHandler, IDragHandler
{
    public required float minSwipeDistance;

    bool isHolding;
    Vector2 startDragPosition;

    public event Action? OnTapEv, OnReleaseEv, OnHoldEv;

    public event Action<SwipeType>? OnSwipeEv;

    /// <summary>How far the finger is from where its drag began.</summary>
    public event Action<Vector2>? OnDragEv;

    /// <summary>How far the finger has come since the last step.</summary>
    public event Action<Vector2>? OnDragEvDelta;

    /// <summary>Drops every handler but those of <see cref="OnDragEvDelta"/>.</summary>
    public void Clear() => (OnTapEv, OnReleaseEv, OnHoldEv, OnSwipeEv, OnDragEv) = (null, null, null, null, null);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isHolding || UpdateService.Existing is not { } updates) return;

        startDragPosition = pointer.Position;
        isHolding = true;
        OnTapEv?.Invoke();
        updates.AddActionToUpdate(HoldUpdate);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isHolding = false;
        if (UpdateService.Existing is not { } updates) return;

        updates.CancelAction(HoldUpdate);
        OnReleaseEv?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer) => startDragPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        OnDragEv?.Invoke(pointer.Position - startDragPosition);
        OnDragEvDelta?.Invoke(pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer) => OnSwipeEv?.Invoke(SwipeOf(pointer.Position - startDragPosition));

    void HoldUpdate() => OnHoldEv?.Invoke();

    SwipeType SwipeOf(Vector2 travel)
    {
        var reach = Vector2.Abs(travel);
        if (reach.X <= minSwipeDistance && reach.Y <= minSwipeDistance) return SwipeType.None;
        if (reach.X > reach.Y) return travel.X < 0 ? SwipeType.Left : SwipeType.Right;

        return travel.Y < 0 ? SwipeType.Down : SwipeType.Up;
    }
}
