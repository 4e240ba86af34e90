using Zevo.Game.Merge.Upgrades;

namespace Zevo.Game.Runner.Flow;

/// <summary>What the current level is worth in coins, with the income upgrade. Each term is cut to whole coins.</summary>
public static class CoinRewards
{
    /// <summary>The result of the level.</summary>
    public static int ForLevel => Sum(ForPickups, WithIncome(LevelReward));

    /// <summary>A quest chest; a daily present is two of these.</summary>
    public static int ForGift => Sum(ForPickups, ForQuestBonus);

    public static int ForQuestBonus => WithIncome(LevelReward * CoinsManager.Instance.AlternativeRewardFactor);

    static int ForPickups => WithIncome(Gameplay.instance.bonusPickedCoins);

    static int LevelReward => Gameplay.instance.currentLevelDifinition.CoinsReward;

    public static int WithIncome(float coins) =>
        (int)(coins + Gameplay.IncomeMultiplier * (coins * (UpgradeManager.CurrentIncomeBonusLevel - 1)));

    static int Sum(int first, int second) => int.CreateSaturating((long)first + second);
}
