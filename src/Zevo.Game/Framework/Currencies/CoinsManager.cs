namespace Zevo.Game.Framework.Currencies;

/// <summary>The player's coins, and the remote factors that scale coin rewards and prices.</summary>
public sealed class CoinsManager() : CurrencyManager<CoinsManager>(Key)
{
    public const string Key = "coins";

    public event Action? OnCoinsUpdate { add => Changed += value; remove => Changed -= value; }

    public int CurrentCoins { get => Balance; set => Balance = value; }

    public void AddCoins(float amount) => Add(amount);
}
