namespace Zevo.Game.Framework.Touch;

/// <summary>The stick of the fight and the city. It starts paused, which hides it but does not stop it from following.</summary>
public sealed class CustomJoystick : BaseJoystick<CustomJoystick>
{
    bool paused, wasShowingJoystick;

    public bool Dragging { get; set; }

    public void Pause(bool isPaused)
    {
        paused = isPaused;
        RefreshBase();
    }

    protected override void OnCreate() => Pause(true);

    protected override void OnTap()
    {
        base.OnTap();
        dragPos = tapPos;
        wasShowingJoystick = true;
        RefreshBase();
    }

    protected override void OnDragEv(Vector2 travel)
    {
        base.OnDragEv(travel);
        Dragging = true;
    }

    protected override void OnReleaseEv()
    {
        Dragging = false;
        base.OnReleaseEv();
        if (turnOffOnRelease) wasShowingJoystick = false;
        RefreshBase();
    }

    void RefreshBase() => joystick.Active = wasShowingJoystick && !paused;
}
