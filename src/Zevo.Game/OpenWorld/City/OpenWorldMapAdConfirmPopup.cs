/*
 * Pops a bubble in and out, and raises OnTap when the pointer is released over it. What a tap
 * brings is up to the subscriber, such as the buying slot or the currency spot. Show and Hide both
 * stop the running tweens first, so the latest call wins.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>A bubble in the world that is tapped to pay with a ticket or a video. Its object needs a collider.</summary>
public sealed class OpenWorldMapAdConfirmPopup : Component
{
    public const float ShownScale = 0.75f;

    const float PopSeconds = 0.5f;
    const float TapReach = 200;

    public required SceneObject adIcon, skipItsIcon;

    Tween? t, tOut;

    public event Action? OnTap;

    public void Show()
    {
        StopPopping();
        Object.Active = true;
        t = Object.Scaled(0).ScaleTo(ShownScale, PopSeconds).Ease(Ease.OutBack);
    }

    public void Hide()
    {
        StopPopping();
        tOut = Object.ScaleTo(0, PopSeconds).Ease(Ease.OutBack).OnComplete(() => Object.Active = false);
    }

    protected override void OnStart()
    {
        var input = InputManager.Instance;
        WhileAlive(() => input.OnReleaseEv += OnRelease, () => input.OnReleaseEv -= OnRelease);
        OfferIcons.Follow(this, adIcon, skipItsIcon);
    }

    void StopPopping()
    {
        // A hide left running would still switch the object off at its end, even after a new Show.
        t?.Kill();
        tOut?.Kill();
    }

    void OnRelease()
    {
        if (Camera.Main is not { } camera) return;

        var hit = Rays.FirstHit(camera.ScreenToRay(Pointer.Position), TapReach);
        // Only the first collider hit counts, so one in front of the bubble takes the tap.
        if (hit?.Collider.Object == Object) OnTap?.Invoke();
    }
}
