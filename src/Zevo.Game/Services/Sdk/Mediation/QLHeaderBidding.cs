/*
 * Loads the first round of ads in the mediator's place, so that the rewarded load can carry a bid.
 * At start the module puts its InitializeAds into the shared callbacks, and the mediator invokes
 * it once consent is known and the mediator is initialised. The other formats load at once, while
 * the rewarded units wait for the bidding service to answer. The service itself is started only
 * after the mediator has succeeded, and is then polled until it is ready or time runs out.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>Takes over the first loading of ads, to attach a bid to the default rewarded unit beforehand.</summary>
public sealed class QLHeaderBidding : QLModuleChild<QLHeaderBidding, QLModuleCallbacks>
{
    public const string BidResponseParameter = "bid_ad_response";
    public const string BidErrorParameter = "bid_ad_error";

    const int VideoWidth = 320, VideoHeight = 480;
    const float CheckStep = 0.2f, CheckLimit = 10;

    bool isFirstRewardedVideoRequest = true;

    public override string ModuleName => "Header Bidding";
    public override string RemoteConfigKey => "QLHeaderBidding";

    protected override IQLModuleParent Parent => QLMediationManager.Instance;
    protected override IQLModuleSettings Settings => QLHeaderBiddingSettings.settings;

    static IHeaderBidding Service => World.Current.Require<IHeaderBidding>();
    static QLMediator Mediator => QLMediator.Instance;
    static string RewardedSlotId => QLHeaderBiddingSettings.settings.RewardedVideoSlotId.Trim();

    public void InitializeAfterMediator(bool mediatorSucceeded)
    {
        if (mediatorSucceeded) Initialize();
    }

    public void InitializeAds()
    {
        Log("Initialize Ads");
        Mediator.LoadInterstitials();
        Mediator.LoadBanners();
        Mediator.LoadMrecs();
        RequestRewardedVideo();
    }

    public void RequestRewardedVideo()
    {
        // The bid is asked for once. Later requests, a blank slot id or a missing default rewarded
        // unit go straight to a plain load.
        if (!isFirstRewardedVideoRequest || RewardedSlotId == "" || Mediator.DefaultRewarded is not { AdUnitId: var unitId })
        {
            Mediator.LoadRewarded();
            return;
        }
        isFirstRewardedVideoRequest = false;
        Service.RequestVideoBid(
            RewardedSlotId, VideoWidth, VideoHeight,
            bid => LoadWith(BidResponseParameter, bid, "Ad Rewarded Request - succeded"),
            error => LoadWith(BidErrorParameter, error, "Ad Rewarded Request - error"));

        // Both answers end in a load, so a failed bid delays the rewarded ads but does not cancel
        // them. The parameter is set first because the load is the request that it has to
        // accompany.
        void LoadWith(string parameter, string value, string outcome)
        {
            World.Current.Require<IAdMediation>().SetLocalExtraParameter(unitId, parameter, value);
            Mediator.LoadRewarded();
            Log(outcome);
        }
    }

    protected override void InitializeCallbacks() => WhenFinished(Mediator.Callbacks, InitializeAfterMediator);

    // Not at waking: the mediator may wake later, and installs its own loader when it does.
    protected override void OnModuleStart() => QLMediation.Callbacks.InitializeAds = InitializeAds;

    protected override void InitializeModule()
    {
        var settings = QLHeaderBiddingSettings.settings;
        var appId = settings.AppID.Trim();
        if (appId == "") return;

        Service.Initialize(new BiddingSetup(
            appId, Mediator.ModuleName, settings.useGeoLocation, settings.enableTesting, settings.enableLogging));
        StartRoutine(CheckInitialization());
    }

    protected override void ClearInitialization()
    {
        StopRoutines();
        // Hands loading back to the mediator, so that a later InitializeAds call does not ask this
        // service for a bid.
        QLMediation.Callbacks.InitializeAds = Mediator.LoadAds;
    }

    IEnumerator<Wait> CheckInitialization()
    {
        // Checks every 0.2 seconds for about 10 seconds. The property is read once more after the
        // loop, so a service that became ready during the last wait still counts as a success.
        for (var waited = 0f; waited <= CheckLimit && !Service.IsInitialized; waited += CheckStep)
        {
            yield return Wait.Seconds(CheckStep);
        }
        InitializationComplete(Service.IsInitialized);
    }
}
