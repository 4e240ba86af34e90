/*
 * Joins the mediation modules to their users in both directions. The events carry the ads' reports
 * outward, through RaiseImpression and RaiseRewarded. The settable actions are slots that a child
 * module fills, so that callers can start or show ads without knowing which child does it. A
 * rewarded unit raises each step on its child's callbacks and on the shared QLMediation.Callbacks,
 * so a listener to both hears it twice.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>The actions that a mediation child provides, and what its ads report.</summary>
public sealed class QLMediationCallbacks : QLModuleCallbacks
{
    public event Action<QLAdInfo>? OnRewardedAdLoaded;
    public event Action<QLAdInfo>? OnRewardedAdDisplayed;
    public event Action<QLAdInfo>? OnRewardedAdClosed;
    public event Action<QLAdInfo>? OnRewardedAdClicked;
    public event Action<QLAdInfo>? OnRewardedAdRewardReceived;
    public event Action<QLAdInfo>? OnRewardedAdFailedToDisplay;
    public event Action<string, QLAdInfo>? OnRewardedAdImpression;
    public event Action? OnRewardedAdFailedToLoad;

    /// <summary>An impression of any format, with the name of its network.</summary>
    public event Action<string, QLAdInfo>? OnAdImpression;

    /// <summary>
    /// Holds one loader, and the last assignment wins: the mediator puts in LoadAds, and header
    /// bidding replaces it with its own method.
    /// </summary>
    public Action? InitializeAds { get; set; }
    public Action<Action<bool>, string>? ShowRewarded { get; set; }
    public Action<Action<bool>, string, string>? ShowSpecificRewarded { get; set; }

    /// <summary>
    /// Empties the action slots as well as the events, so a module has to fill them again before
    /// they can be used. A new event or slot has to be added here too.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        OnRewardedAdLoaded = OnRewardedAdDisplayed = OnRewardedAdClosed = null;
        OnRewardedAdClicked = OnRewardedAdRewardReceived = OnRewardedAdFailedToDisplay = null;
        OnRewardedAdImpression = OnAdImpression = null;
        OnRewardedAdFailedToLoad = InitializeAds = null;
        ShowRewarded = null;
        ShowSpecificRewarded = null;
    }

    internal void RaiseImpression(QLAdInfo ad) => OnAdImpression?.Invoke(ad.NetworkName, ad);

    /// <summary>
    /// A failed load is raised without its ad info, as its event takes none, and an impression
    /// passes the network's name beside the ad.
    /// </summary>
    internal void RaiseRewarded(AdStep step, QLAdInfo ad)
    {
        switch (step)
        {
            case AdStep.Loaded: OnRewardedAdLoaded?.Invoke(ad); break;
            case AdStep.FailedToLoad: OnRewardedAdFailedToLoad?.Invoke(); break;
            case AdStep.Displayed: OnRewardedAdDisplayed?.Invoke(ad); break;
            case AdStep.FailedToDisplay: OnRewardedAdFailedToDisplay?.Invoke(ad); break;
            case AdStep.Impression: OnRewardedAdImpression?.Invoke(ad.NetworkName, ad); break;
            case AdStep.Clicked: OnRewardedAdClicked?.Invoke(ad); break;
            case AdStep.RewardReceived: OnRewardedAdRewardReceived?.Invoke(ad); break;
            case AdStep.Closed: OnRewardedAdClosed?.Invoke(ad); break;
        }
    }
}
