namespace Zevo.Game.Fight.Army;

/// <summary>What the joystick steers and the dinos follow, on the enemy map and in the city. It is not a dino itself.</summary>
public sealed class Leader : Component
{
    public float speed = 3.5f;
    public float citySpeed = 2.5f;
    public required Body rigidbody;
    public bool city;

    protected override void OnEnable() => CustomJoystick.Instance.Enable(true);

    protected override void OnDisable()
    {
        rigidbody.Velocity = Vector3.Zero;
        CustomJoystick.Existing?.Enable(false);
    }

    protected override void OnFixedStep()
    {
        var joystick = CustomJoystick.Instance;
        rigidbody.Velocity = joystick.Dragging ? joystick.Direction * (city ? citySpeed : speed) : Vector3.Zero;

        if (joystick.Dragging) QLMain.Instance.NoInternetPopup?.TapCheck();
        else QLMain.Instance.NoInternetPopup?.StopTapCheck();
    }
}
