namespace Zevo.Game.Framework.Currencies;

/// <summary>The player's skip tickets, each of which stands in for one rewarded video.</summary>
public sealed class SkipitsManager() : CurrencyManager<SkipitsManager>(Key)
{
    public const string Key = "SkipitsCurrency";

    public event Action? OnSkipitsUpdated { add => Changed += value; remove => Changed -= value; }

    public int CurrentSkipits { get => Balance; set => Balance = value; }

    public void AddSkipits(float amount) => Add(amount);
}
