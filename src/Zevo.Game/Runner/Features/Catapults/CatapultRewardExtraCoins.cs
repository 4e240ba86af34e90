namespace Zevo.Game.Runner.Features.Catapults;

/// <summary>Pays a multiple of what the level is worth so far. The coins count as picked up, so the result pays again.</summary>
public sealed class CatapultRewardExtraCoins() : CatapultReward(RV_EXTRA_COINS)
{
    public const string RV_EXTRA_COINS = "RV_Catapult_Golden_Extra_Coins";

    public float coinsMultiplier, noRVCoinsMultiplier;

    public static float GetTotalCoins(float multiplier) => CoinRewards.ForLevel * multiplier;

    protected override float Amount(bool isFull) => GetTotalCoins(isFull ? coinsMultiplier : noRVCoinsMultiplier);

    protected override void Pay(bool isFull) => GiveRewardsWithMultiplier(isFull ? coinsMultiplier : noRVCoinsMultiplier);

    static void GiveRewardsWithMultiplier(float multiplier)
    {
        var amount = GetTotalCoins(multiplier);
        CoinsManager.Instance.AddCoins(amount);
        Gameplay.instance.CollectCoins((int)amount, (int)MathF.Round(amount));
        Haptics.Play(Impact.Light);
    }
}
