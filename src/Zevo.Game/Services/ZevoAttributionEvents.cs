namespace Zevo.Game.Services;

/// <summary>Reports the player's milestones to the attribution service, each by the token that the service gave it.</summary>
public sealed class ZevoAttributionEvents : Singleton<ZevoAttributionEvents>
{
    public const string RV_SEEN_COUNT_PREF_KEY = "RewardVideoSeenCount";

    public required string rewardedToken;
    public required string raceAcceptedToken;
    public required IReadOnlyList<LevelAttributionToken> levelsTokens;
    public required IReadOnlyList<RVCountAttributionToken> RVCountTokens;

    Dictionary<int, LevelAttributionToken> levelsTokenMap = [];

    public void SendAttributionEvent(string token) => World.Current.Require<IAttribution>().TrackEvent(token);

    public void SendLevelAttributionToken()
    {
        var level = Gameplay.ShownLevel;
        if (levelsTokenMap.TryGetValue(level, out var milestone)) SendAttributionEvent(milestone.token);
    }

    public void OnRewardAdShown()
    {
        SendAttributionEvent(rewardedToken);
        var seen = Preferences.GetInt(RV_SEEN_COUNT_PREF_KEY) + 1;
        Preferences.SetInt(RV_SEEN_COUNT_PREF_KEY, seen);
        foreach (var milestone in RVCountTokens)
        {
            if (milestone.count == seen) SendAttributionEvent(milestone.token);
        }
    }

    public void OnRaceAccepted() => SendAttributionEvent(raceAcceptedToken);

    // It starts after the game manager, so a success finds the level that the player has just reached.
    protected override void OnStart()
    {
        levelsTokenMap = levelsTokens.ToDictionary(milestone => milestone.levelOneBase);
        this.Listen<SuccessPopupClosedEvent>(SendLevelAttributionToken);
        this.Listen<OnRewardAdShown>(OnRewardAdShown);
        this.Listen<OnRaceStartGameEvent>(OnRaceAccepted);
    }
}

/// <summary>The token for reaching a level.</summary>
public sealed record LevelAttributionToken(int levelOneBase, string token);

/// <summary>The token for having started a number of rewarded videos.</summary>
public sealed record RVCountAttributionToken(int count, string token);
