namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>A unit of rewarded videos, whose every step goes to analytics and to the mediation's listeners.</summary>
public abstract class QLMediationAdRewardedAbstract : QLMediationAdAbstract
{
    public override QLAdType adType => QLAdType.Rewarded;

    protected abstract QLMediationCallbacks ChildCallbacks { get; }

    protected override void Announce(AdStep step, QLAdInfo ad)
    {
        QLAnalytics.NewAdEvent(ActionOf(step), AdType.RewardedVideo, ad.NetworkName, ad.Placement);
        ChildCallbacks.RaiseRewarded(step, ad);
        QLMediation.Callbacks.RaiseRewarded(step, ad);
    }

    static AdAction ActionOf(AdStep step) => step switch
    {
        AdStep.Loaded => AdAction.Loaded,
        AdStep.FailedToLoad or AdStep.FailedToDisplay => AdAction.FailedShow,
        AdStep.Displayed => AdAction.Show,
        AdStep.Impression => AdAction.Impression,
        AdStep.Clicked => AdAction.Clicked,
        AdStep.RewardReceived => AdAction.RewardReceived,
        AdStep.Closed => AdAction.Dismissed,
        _ => AdAction.Undefined,
    };
}

/// <summary>The mediator's unit of rewarded videos.</summary>
public sealed class QLMediatorRewardedAd : QLMediationAdRewardedAbstract
{
    protected override QLMediationCallbacks ChildCallbacks => Mediator.Callbacks;
}

/// <summary>The mediator's unit of any other format, which the game never shows.</summary>
public sealed class QLMediatorAd(QLAdType type) : QLMediationAdAbstract
{
    public override QLAdType adType => type;
}
