/*
 * Runs the mediation service as a module and owns its ad units, kept in one dictionary by trimmed
 * id. InitializeCallbacks fills the shared action slots and waits for consent; InitializeModule
 * creates the units, passes on the consent and starts the service. Ads load once consent is known
 * and this module is initialised, in whichever order that happens. StartAds then invokes whatever
 * loader sits in InitializeAds, which may be LoadAds or one that another module installed.
 * ShowRewardedAd picks a unit and leaves the showing to it.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>Wraps the ad-mediation service: it creates the units, and loads their ads once consent is known.</summary>
public sealed class QLMediator : QLModuleChild<QLMediator, QLMediationCallbacks>
{
    readonly Dictionary<string, QLMediationAdAbstract> units = [];

    public override string ModuleName => "Mediator";
    public override string RemoteConfigKey => "QLMediator";

    public IQLMediationAd? DefaultInterstitial { get; private set; }
    public IQLMediationAd? DefaultRewarded { get; private set; }
    public IQLMediationAd? DefaultBanner { get; private set; }
    public IQLMediationAd? DefaultAppOpen { get; private set; }
    public IQLMediationAd? DefaultMrec { get; private set; }

    protected override IQLModuleParent Parent => QLMediationManager.Instance;
    protected override IQLModuleSettings Settings => QLMediatorSettings.settings;

    static IAdMediation Service => World.Current.Require<IAdMediation>();

    public void LoadAds()
    {
        Log("Initialize Ads");
        foreach (var unit in units.Values) unit.Load();
    }

    public void LoadRewarded() => Load(QLAdType.Rewarded);

    public void LoadInterstitials() => Load(QLAdType.Interstitial);

    public void LoadBanners() => Load(QLAdType.Banner);

    public void LoadMrecs() => Load(QLAdType.MREC);

    /// <summary>Shows the unit that was asked for or, when that is not ready, any rewarded unit that is.</summary>
    public void ShowRewardedAd(Action<bool> onComplete, string placement, string unitId)
    {
        // Null when the id is unknown or belongs to a unit of another format.
        var requested = units.GetValueOrDefault(unitId) as QLMediatorRewardedAd;
        // If A is asked for and only B is ready, B is shown. If nothing is ready, A still gets the
        // call, and its own Show decides and can start a load for the next time. Null remains only
        // when A does not exist either, and the caller then gets false at once.
        var chosen = requested is { IsReady: true }
            ? requested
            : QLMediationManager.Instance.FindReady(QLAdType.Rewarded) ?? requested;
        if (chosen is null) onComplete(false);
        else chosen.Show(placement, onComplete);
    }

    public void UpdateConsent()
    {
        var isFull = QLUserConsent.HasFullConsent;
        Log($"Consent updated : {isFull}");
        Service.SetConsent(new AdConsent(
            isFull, IsAgeRestricted: false, DoNotSell: !isFull, UserId: isFull ? World.Current.Require<IDevice>().Id : null));
    }

    protected override void InitializeCallbacks()
    {
        var manager = QLMediation.Callbacks;
        // DefaultRewarded is read at each call, so a unit created after this assignment is found.
        // Without a default unit the id matches none, as CreateUnit admits no blank ids, and any
        // ready rewarded unit is taken.
        manager.ShowRewarded = (onComplete, placement) => ShowRewardedAd(onComplete, placement, DefaultRewarded?.AdUnitId ?? "");
        manager.ShowSpecificRewarded = ShowRewardedAd;
        manager.InitializeAds = LoadAds;
        InitializeWith(manager);
        WhenConsentIsKnown(UpdateConsent);
        WhenConsentIsKnown(StartAds);
        World.Current.Slot<QLMediatorLoadEventSender>().Start();
    }

    protected override void InitializeModule()
    {
        // The units come first, so that they are already listening when the service starts, and
        // the consent is passed on before the service is initialised.
        CreateUnits(QLMediatorSettings.settings);
        UpdateConsent();
        Service.Initialize(QLMediatorSettings.settings.SdkKey, InitializationComplete);
        Log($"Ad units : {string.Join(", ", units.Keys)}");
    }

    protected override void ClearInitialization()
    {
        var manager = QLMediation.Callbacks;
        (manager.ShowRewarded, manager.ShowSpecificRewarded, manager.InitializeAds) = (null, null, null);
        // An interrupted unit does not load, retry or show again.
        foreach (var unit in units.Values) unit.Interrupt();
    }

    // It waits for itself and not for its parent: a parent that has given up on it does not report again.
    void StartAds()
    {
        // If consent comes before the module is ready, this waits for the outcome and is called
        // again on success; after a failure no ads are loaded.
        if (IsInitialized()) QLMediation.Callbacks.InitializeAds?.Invoke();
        else WhenFinished(Callbacks, StartAdsIfReady);
    }

    void StartAdsIfReady(bool isReady)
    {
        if (isReady) StartAds();
    }

    void CreateUnits(QLMediatorSettings settings)
    {
        var ids = CurrentPlatform.IsSlateOS ? settings.SlateOS : settings.Android;
        DefaultInterstitial = CreateUnit(QLAdType.Interstitial, ids.Interstitial);
        DefaultRewarded = CreateUnit(QLAdType.Rewarded, ids.Rewarded);
        DefaultBanner = CreateUnit(QLAdType.Banner, ids.Banner);
        DefaultAppOpen = CreateUnit(QLAdType.AppOpen, ids.AppOpen);
        DefaultMrec = CreateUnit(QLAdType.MREC, ids.Mrec);
        // Extras are matched by platform alone. CurrentPlatform.Platform is Android on SlateOS
        // too, so an Android entry is created there as well, although the default ids come from a
        // separate set.
        foreach (var extra in settings.AdditionalUnitIds)
        {
            if (extra.platform == CurrentPlatform.Platform) CreateUnit(extra.adType, extra.unitId);
        }
    }

    QLMediationAdAbstract? CreateUnit(QLAdType type, string untrimmedId)
    {
        var id = untrimmedId.Trim();
        if (id == "") return null;
        // One id makes one unit, with the type it was first given. The defaults are created before
        // the extras, so an extra that repeats a default id changes nothing.
        if (units.TryGetValue(id, out var unit)) return unit;

        // Rewarded units get the class that announces their steps to analytics and listeners; the
        // other formats share one that announces nothing.
        unit = type == QLAdType.Rewarded ? new QLMediatorRewardedAd { AdUnitId = id } : new QLMediatorAd(type) { AdUnitId = id };
        return units[id] = Object.Child(unit.GetType().Name).Add(unit);
    }

    void Load(QLAdType type)
    {
        foreach (var unit in units.Values)
        {
            if (unit.adType == type) unit.Load();
        }
    }
}
