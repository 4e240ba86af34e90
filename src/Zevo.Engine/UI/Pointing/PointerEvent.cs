namespace Zevo.Engine.UI.Pointing;

/// <summary>Where the pointer is, how far it has come since its last move, and where it went down; in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that makes its object's box take the pointer while it is enabled. An event goes to the nearest object,
/// from the one that was hit upwards, that handles it.
/// </summary>
public interface IPointerHandler;

/// <summary>Implement the calls you need. Whoever gets the down gets the rest, wherever the pointer goes.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also comes early, when another object takes the press over as a drag or input is blocked.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The pressed pointer has left the object.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>The pressed pointer is back on the object.</summary>
    void OnPointerReturn(PointerEvent pointer) { }

    /// <summary>After the up, when that was on the object and the press did not become a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A press becomes a drag once it has moved <see cref="Ui.DragThreshold"/> pixels. The end comes after the up.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
