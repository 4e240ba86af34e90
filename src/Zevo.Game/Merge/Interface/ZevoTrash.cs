namespace Zevo.Game.Merge.Interface;

/// <summary>The corner of the merge screen that buys back a dino which is dropped on it.</summary>
public sealed class ZevoTrash : Component
{
    const float InvitingScale = 1.15f, SwellSeconds = 0.2f;

    public required UiBox sellArea;

    public event Action? OnReleaseTrash;

    static bool IsOn => DebugTerravox.Instance.TrashOn;

    public void Setup() => Gameplay.instance.Board.OnGrabZevo += () => SwellTo(InvitingScale);

    // Bound before any grab, so that a sale comes before the board hears of the same release.
    protected override void OnStart()
    {
        var (input, settings) = (InputManager.Instance, DebugTerravox.Instance);
        WhileAlive(() => input.OnReleaseEv += CheckInSellZone, () => input.OnReleaseEv -= CheckInSellZone);
        WhileAlive(() => settings.OnTrashEnable += FollowSwitch, () => settings.OnTrashEnable -= FollowSwitch);
        FollowSwitch();
    }

    void FollowSwitch() => Object.Active = IsOn;

    void CheckInSellZone()
    {
        if (IsOn && Object.Active && sellArea.Bounds.Contains(Pointer.Position)) OnReleaseTrash?.Invoke();
        SwellTo(1);
    }

    void SwellTo(float scale)
    {
        Object.KillTweens();
        Object.ScaleTo(scale, SwellSeconds).Ease(Ease.OutBack);
    }
}
