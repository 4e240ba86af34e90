namespace Zevo.Game.Framework.Touch;

/// <summary>A plain stick that cannot be paused.</summary>
public sealed class Joystick : BaseJoystick<Joystick>
{
    /// <summary>Whether the base shows before the first touch.</summary>
    public bool initOn;

    protected override void OnStart()
    {
        base.OnStart();
        joystick.Active = initOn;
    }

    protected override void OnTap()
    {
        base.OnTap();
        joystick.Active = true;
    }

    protected override void OnReleaseEv()
    {
        base.OnReleaseEv();
        if (turnOffOnRelease) joystick.Active = false;
    }
}
