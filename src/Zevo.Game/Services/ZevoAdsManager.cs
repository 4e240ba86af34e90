namespace Zevo.Game.Services;

/// <summary>The game's one way to a rewarded video. Offers reach it through <see cref="RewardedOffer"/>.</summary>
public sealed class ZevoAdsManager : Singleton<ZevoAdsManager>
{
    const string Placement = QLMediationManager.DEFAULT_PLACEMENT_NAME;

    public required string RewardedDefaultID;
    public required string RewardedHVAID;

    /// <summary>Raised once for each request: true when the reward was earned.</summary>
    public event Action<bool>? OnRewardedVideoCompleted;

    public bool IsVideoRewardAvailable => Settings.AdsON && QLMediation.IsRewardedReady;
    public bool HVAEnabled => CorvaneRemoteConfig.GetBooleanValue(RemoteKeys.HVAEnabled);

    /// <summary>True from the start of a video until its outcome.</summary>
    public bool IsVideoPending { get; private set; }

    /// <summary>When the latest video began, in UTC; null before the first.</summary>
    public DateTime? LastVideoTime { get; private set; }

    static DebugTerravox Settings => DebugTerravox.Instance;
    static IAdMediation Mediation => World.Current.Require<IAdMediation>();

    /// <summary>Fails without a notification while a video is pending: the first offer would take it for its own.</summary>
    public VideoRewardResult ShowRewardedVideoAd(string[] rewardIDParams, SceneObject? parent = null)
    {
        if (IsVideoPending) return VideoRewardResult.FAILED;
        if (!Mediation.IsReady(RewardedDefaultID) | !QLMediation.IsRewardedReady)
        {
            OnRewardedAdsCompleted(false);
            Log.Info(Settings.AdsON ? "Rewarded video ad is not available." : "Ads are turned off by debug.");
            return VideoRewardResult.FAILED;
        }

        var offerId = QLAnalytics.CreateEventId(rewardIDParams);
        QLAnalytics.NewDesignEvent(offerId);
        QLAnalytics.NewAdEvent(AdAction.Clicked, AdType.RewardedVideo, sdkName: "default", placement: offerId);

        if (Settings.IgnoreAds) OnRewardedAdsCompleted(true);
        else StartVideo();

        GameEvents.Dispatch(new OnRewardAdShown());
        LastVideoTime = Time.UtcNow;
        return VideoRewardResult.SHOW;
    }

    public void OnRewardedAdsCompleted(bool rewardWasGiven)
    {
        IsVideoPending = false;
        OnRewardedVideoCompleted?.Invoke(rewardWasGiven);
    }

    void StartVideo()
    {
        IsVideoPending = true;
        var unitId = HVAEnabled && Mediation.IsReady(RewardedHVAID) ? RewardedHVAID : RewardedDefaultID;
        QLMediation.ShowRewardedWithId(unitId, OnRewardedAdsCompleted, Placement);
    }
}

/// <summary>How a request for a video began.</summary>
public enum VideoRewardResult
{
    SHOW,
    FAILED,
    FREE_SKIP_IT,
    SKIP_IT_OFFER,
}
