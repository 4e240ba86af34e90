namespace Zevo.Game.Runner.Features.Catapults;

/// <summary>The button that slides in while the leader sits in a catapult.</summary>
public sealed class CatapultFireButton : Singleton<CatapultFireButton>
{
    public const float ShownY = -200, HiddenY = -700;

    public required Button FireButton;

    /// <summary>Starts inactive, at <see cref="HiddenY"/>.</summary>
    public required UiBox container;

    public void Show()
    {
        container.Object.Active = true;
        SlideTo(ShownY, seconds: 1);
    }

    public void Hide() => SlideTo(HiddenY, seconds: 0.1f).OnComplete(() => container.Object.Active = false);

    Tween SlideTo(float y, float seconds)
    {
        container.KillTweens();
        return container.OffsetTo(container.Offset with { Y = y }, seconds).Ease(Ease.OutBounce);
    }
}
