namespace Zevo.Game.Runner.Track.Pickups;

/// <summary>Shows the run's total of one kind of pickup for as long as they keep coming.</summary>
public abstract class PickupCounter : Component
{
    public const string Showing = "Showing";

    const float LingerSeconds = 1;

    public required Label label;
    public required Animator animator;

    Routine? hideCoroutine;

    public bool showing { get; private set; }

    protected void Show(int total)
    {
        SetShowing(true);
        Object.KillTweens(complete: true);
        Object.ScaleTo(Object.LocalScale.X + 0.2f, 0.15f).Yoyo();
        label.SetNumber(total);
        hideCoroutine?.Kill();
        hideCoroutine = After(LingerSeconds, () => SetShowing(false));
    }

    void SetShowing(bool isShowing) => animator.SetBool(Showing, showing = isShowing);
}

/// <summary>The coins picked up in this run.</summary>
public sealed class BonusCoinLabel : PickupCounter
{
    public void OnCoinCollected(int amount) => Show(Gameplay.instance.bonusPickedCoins);

    protected override void OnStart()
    {
        label.SetNumber(0);
        Gameplay.instance.OnCoinCollected += OnCoinCollected;
    }
}

/// <summary>The skip tickets picked up in this run.</summary>
public sealed class BonusSkipitsLabel : PickupCounter
{
    public void OnSkipitsCollected(int amount) => Show(Gameplay.instance.bonusPickedSkipits);

    protected override void OnStart()
    {
        label.SetNumber(0);
        Gameplay.instance.OnSkipitsCollected += OnSkipitsCollected;
    }
}
