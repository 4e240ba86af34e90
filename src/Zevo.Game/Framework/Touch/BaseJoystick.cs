/*
 * Follows one finger in a cycle of subscriptions. While idle it listens for a tap; OnTap swaps
 * that for the drag and release handlers, and OnReleaseEv swaps them back. tapPos and dragPos
 * describe the gesture, and Direction is worked out from them on demand, so moving the knob only
 * affects the display.
 */
namespace Zevo.Game.Framework.Touch;

/// <summary>An on-screen stick: a touch places its base, and the drag moves its knob. Lengths are pixels.</summary>
public abstract class BaseJoystick<T> : Singleton<T> where T : BaseJoystick<T>
{
    public required SceneObject staticPosition;
    public bool useStaticPosition;
    public bool turnOffOnRelease;

    /// <summary>The base.</summary>
    public required SceneObject joystick;

    /// <summary>The knob.</summary>
    public required SceneObject moveableJoystick;

    public float radius = 150;

    protected Vector3 tapPos, dragPos;

    public Vector3 Center => useStaticPosition ? staticPosition.Position : tapPos;

    /// <summary>On the ground plane, and at most 1 long.</summary>
    public Vector3 Direction => ((dragPos - tapPos).XY / radius).LimitedTo(1).OnGround;

    public void Enable(bool enabled)
    {
        // Removing the handler first keeps it subscribed once, however often this is called.
        InputManager.Instance.OnTapEv -= OnTap;
        InputManager.Instance.OnTapEv += OnTap;
        Object.Active = enabled;
    }

    /// <summary>Ends the gesture as if the finger were lifted.</summary>
    public void Deactivate() => OnReleaseEv();

    protected override void OnStart() => Enable(UIService.Instance.JoystickEnabled);

    protected override void OnDestroy() => Unbind();

    protected virtual void OnTap()
    {
        Unbind();
        InputManager.Instance.OnReleaseEv += OnReleaseEv;
        InputManager.Instance.OnDragEv += OnDragEv;
        tapPos = Pointer.Position.OnScreen;
        joystick.Position = Center;
        moveableJoystick.LocalPosition = Vector3.Zero;
    }

    protected virtual void OnDragEv(Vector2 travel)
    {
        dragPos = Pointer.Position.OnScreen;
        // The offset counts from the tap, even when the base stands at staticPosition. With a
        // radius of 150, a drag of 300 moves the knob 150 and gives a Direction of length 1; a
        // drag of 75 gives 0.5.
        moveableJoystick.Position = Center + (dragPos - tapPos).LimitedTo(radius);
    }

    protected virtual void OnReleaseEv()
    {
        Unbind();
        InputManager.Instance.OnTapEv += OnTap;
        // Equal positions bring Direction back to zero.
        dragPos = tapPos;
        moveableJoystick.Position = Center;
    }

    void Unbind()
    {
        InputManager.Instance.OnTapEv -= OnTap;
        InputManager.Instance.OnReleaseEv -= OnReleaseEv;
        InputManager.Instance.OnDragEv -= OnDragEv;
    }
}
