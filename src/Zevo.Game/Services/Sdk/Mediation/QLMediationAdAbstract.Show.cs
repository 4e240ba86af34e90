/*
 * Runs one showing of the unit, from the request to the caller's callback. Show stores the
 * callback and calls the service, whose later reports reach the Trigger methods here through
 * OnReport. A reward completes the callback with true; closing or a failed display ends the
 * showing, loads the next ad and completes with false if no reward came before.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

public abstract partial class QLMediationAdAbstract
{
    Action<bool>? currentCallback;

    public bool IsShowing { get; private set; }
    public QLAdInfo ShowingAdInfo { get; private set; } = new("");

    public void Show(string placement, Action<bool> onComplete)
    {
        if (!CanShow(placement))
        {
            onComplete(false);
            return;
        }
        currentCallback = onComplete;
        IsShowing = true;
        // A copy, so that the next load cannot change what is reported about the ad on screen.
        ShowingAdInfo = LoadedAdInfo with { Placement = placement, AdUnitIdentifier = AdUnitId };
        Mediator.Log($"Show Ad requested : {adType} : {placement}");
        try
        {
            Service.Show(AdUnitId, placement);
            QLAnalytics.NewDesignEvent($"{adType}{placement}:succeeded");
        }
        catch (Exception failure)
        {
            QLAnalytics.NewDesignEvent($"{adType}Error{placement}:UserQuitBeforeEndingAd");
            TriggerDisplayFailedEvent(failure.Message);
        }
    }

    public void Hide() => Service.Hide(AdUnitId);

    bool CanShow(string placement)
    {
        if (interrupted) return false;
        // Looks at all units of this format, not just this one: while one rewarded unit is
        // showing, a second one is refused.
        if (QLMediationManager.Instance.AllAdUnits.Exists(unit => unit.adType == adType && unit.IsShowing))
        {
            Mediator.Log($"Ad is already showing : {adType}");
            return false;
        }
        if (IsReady || isLoading) return true;

        QLAnalytics.NewDesignEvent($"{adType}NoAd{placement}:NoAdReady");
        Load();
        Mediator.Log($"Ad is not ready : {adType}");
        return false;
    }

    void TriggerImpressionEvent()
    {
        Announce(AdStep.Impression, ShowingAdInfo);
        QLMediation.Callbacks.RaiseImpression(ShowingAdInfo);
    }

    void TriggerRewardEvent()
    {
        Mediator.Log($"Reward Received for {AdUnitId} - {ShowingAdInfo.Placement}");
        Announce(AdStep.RewardReceived, ShowingAdInfo);
        Complete(rewarded: true);
    }

    void TriggerDisplayFailedEvent(string error)
    {
        Mediator.Log($"Ad Failed to display: {Describe(ShowingAdInfo)} {error}");
        EndShowing(AdStep.FailedToDisplay);
    }

    void TriggerClosedEvent()
    {
        Mediator.Log($"Ad Closed: {Describe(ShowingAdInfo)}");
        EndShowing(AdStep.Closed);
    }

    void EndShowing(AdStep how)
    {
        // Cleared before anyone is told, so that a listener or the callback can ask for the next
        // showing without being refused by this one.
        IsShowing = false;
        Announce(how, ShowingAdInfo);
        Load();
        Complete(rewarded: false);
    }

    void Complete(bool rewarded)
    {
        // The field is emptied before the call. The close that follows a reward then finds null
        // and reports nothing more, and a callback that calls Show again keeps the new callback it
        // stored.
        var callback = currentCallback;
        currentCallback = null;
        callback?.Invoke(rewarded);
    }
}
