/*
 * Gives the shared balance its coin names and reads three factors from remote config at each
 * access, none of which AddCoins applies.
 */
namespace Zevo.Game.Framework.Currencies;

/// <summary>The player's coins, and the remote factors that scale coin rewards and prices.</summary>
public sealed class CoinsManager() : CurrencyManager<CoinsManager>(Key)
{
    public const string Key = "coins";
    public const string LEVEL_REWARD_FACTOR_KEY = RemoteKeys.LevelRewardFactor;
    public const string ALTERNATIVE_REWARD_FACTOR_KEY = RemoteKeys.AlternativeRewardFactor;
    public const string UPGRADE_PRICE_FORMULA_KEY = RemoteKeys.UpgradePriceFormula;

    public event Action? OnCoinsUpdate { add => Changed += value; remove => Changed -= value; }

    /// <summary>
    /// Setting this writes the saved balance without raising Changed, so counters do not follow;
    /// AddCoins does raise it.
    /// </summary>
    public int CurrentCoins { get => Balance; set => Balance = value; }

    public float LevelRewardFactor => CorvaneRemoteConfig.GetFloatValue(LEVEL_REWARD_FACTOR_KEY);
    public float AlternativeRewardFactor => CorvaneRemoteConfig.GetFloatValue(ALTERNATIVE_REWARD_FACTOR_KEY);
    public float UpgradePriceFormula => CorvaneRemoteConfig.GetFloatValue(UPGRADE_PRICE_FORMULA_KEY);

    public void AddCoins(float amount) => Add(amount);
}
