namespace Zevo.Game.Framework.Currencies;

/// <summary>An on-screen counter that follows a balance from its start.</summary>
public abstract class CurrencyLabel : Component
{
    public const string Showing = "Showing";

    const float PunchScale = 1.2f;
    const float PunchSeconds = 0.1f;

    public required Label label;
    public bool instantUpdate;
    public Animator? anim;

    ICurrency? followed;

    /// <summary>Where flying currency lands.</summary>
    public abstract Image Icon { get; }

    protected abstract ICurrency Currency { get; }

    CountUp Number => field ??= new CountUp(label);

    /// <summary>Slides the counter in or out of sight.</summary>
    public void Show(bool showing) => anim?.SetBool(Showing, showing);

    /// <summary>Makes the counter jump, as something lands in it.</summary>
    public void Punch()
    {
        var plate = label.Object.Parent!;
        plate.KillTweens();
        plate.Sequence().Then(plate.ScaleTo(PunchScale, PunchSeconds)).Then(plate.ScaleTo(1, PunchSeconds));
    }

    protected override void OnStart()
    {
        followed = Currency;
        Number.Set(followed.Balance);
        followed.Changed += OnBalanceChanged;
    }

    protected override void OnDestroy() => StopFollowing();

    protected void StopFollowing() => followed?.Changed -= OnBalanceChanged;

    protected virtual void OnBalanceChanged()
    {
        if (instantUpdate) Number.Set(Currency.Balance);
        else Number.To(Currency.Balance);
    }
}
