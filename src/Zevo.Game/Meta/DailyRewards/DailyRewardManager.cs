namespace Zevo.Game.Meta.DailyRewards;

/// <summary>One present of coins a day, until the days run out. A missed day only delays the next.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    /// <summary>Despite its name, it holds the earliest time of the next claim.</summary>
    public const string LAST_CLAIM_DAILY_REWARD_KEY = "LAST_CLAIM_DAILY_REWARD_KEY";

    public const string CURRENT_DAY_REWARD_KEY = "CURRENT_DAY_REWARD_KEY";
    public const string FIRST_DAY_KEY = "FIRST_DAY_DAILY_REWARD";
    public const string EXTRA_DAY_ONE_DAILY_REWARD = RemoteKeys.ExtraDayDailyReward;

    const int GiftsPerPresent = 2;

    public required IReadOnlyList<DailyRewardDefinition> rewardsDefinitions;
    public required int minLevelToClaimReward;

    /// <summary>The days claimed so far, and so the index of the next.</summary>
    public int CurrentDayStreakIndex
    {
        get => Math.Max(Preferences.GetInt(CURRENT_DAY_REWARD_KEY), 0);
        set => Preferences.SetInt(CURRENT_DAY_REWARD_KEY, value);
    }

    public bool CanClaimDailyReward => Gameplay.ShownLevel >= minLevelToClaimReward
        && CurrentDayStreakIndex < rewardsDefinitions.Count
        && HasCome(LAST_CLAIM_DAILY_REWARD_KEY)
        && (!CorvaneRemoteConfig.GetBooleanValue(EXTRA_DAY_ONE_DAILY_REWARD) || HasCome(FIRST_DAY_KEY));

    static DateTime Tomorrow => Time.UtcNow.AddDays(1);

    /// <returns>The coins paid.</returns>
    public int ClaimCurrentDayReward()
    {
        CurrentDayStreakIndex++;
        Preferences.SetInstant(LAST_CLAIM_DAILY_REWARD_KEY, Tomorrow);

        var coins = int.CreateSaturating((long)GiftsPerPresent * CoinRewards.ForGift);
        CoinsManager.Instance.AddCoins(coins);
        return coins;
    }

    protected override void OnCreate()
    {
        if (Preferences.GetInstant(FIRST_DAY_KEY) is null) Preferences.SetInstant(FIRST_DAY_KEY, Tomorrow);
    }

    static bool HasCome(string key) => Preferences.GetInstant(key) is not { } instant || Time.UtcNow >= instant;
}
