namespace Zevo.Game.Services.Sdk;

/// <summary>The face of ad mediation: whether a rewarded video is ready, and showing one.</summary>
public static class QLMediation
{
    public static QLMediationCallbacks Callbacks => QLMediationManager.Instance.Callbacks;
    public static bool IsRewardedReady => QLMediationManager.Instance.FindReady(QLAdType.Rewarded) is not null;

    /// <summary>Calls <paramref name="onComplete"/> exactly once, with false unless the reward was earned.</summary>
    public static void ShowRewardedWithId(string unitId, Action<bool> onComplete, string placement)
    {
        if (Callbacks.ShowSpecificRewarded is { } show) show(onComplete, placement, unitId);
        else onComplete(false);
    }
}
