/*
 * Extends the shared balance with a remote switch: AddSkipits saves, lets OnSaved show or hide the
 * counters, and only then raises OnSkipitsUpdated.
 */
namespace Zevo.Game.Framework.Currencies;

/// <summary>The player's skip tickets, each of which stands in for one rewarded video.</summary>
public sealed class SkipitsManager() : CurrencyManager<SkipitsManager>(Key)
{
    public const string Key = "SkipitsCurrency";

    public event Action? OnSkipitsUpdated { add => Changed += value; remove => Changed -= value; }

    public int CurrentSkipits { get => Balance; set => Balance = value; }

    public bool SkipitsEnabled => !CorvaneRemoteConfig.GetBooleanValue(RemoteKeys.RemoveSkipitsAndIAPS);

    public bool CanUseSkipits => SkipitsEnabled && CurrentSkipits > 0;

    public void AddSkipits(float amount) => Add(amount);

    protected override void OnSaved()
    {
        // Inactive counters are included, or one hidden at zero tickets could not be shown again
        // here when a ticket arrives.
        foreach (var counter in Stage.Current.All<SkipitsLabel>(includeInactive: true)) counter.Object.Active = CanUseSkipits;
    }
}
