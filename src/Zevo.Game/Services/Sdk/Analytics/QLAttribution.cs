/*
 * Connects ad impressions to the attribution service. OnAwake registers the defaults of four
 * remote values, InitializeModule starts the service, and ReportRevenue handles each impression
 * that the mediation announces. The module initialises with the callbacks of QLMMP but listens to
 * those of QLMediation, so it depends on both.
 */
namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>The outside service that tells the publisher which campaign brought a player, and what the player earned.</summary>
public interface IAttribution
{
    void Initialize(bool isSandbox, Action<bool> onInitialized);

    /// <summary>Events tracked before the service is initialised wait for it.</summary>
    void TrackEvent(string token);

    /// <summary>
    /// The revenue arrives here already multiplied by the remote factor and checked against the
    /// bounds.
    /// </summary>
    void TrackAdRevenue(string network, string adUnit, double revenue);
}

/// <summary>Starts the attribution service and reports the revenue of each ad impression to it.</summary>
public sealed class QLAttribution : QLModuleChild<QLAttribution, QLModuleCallbacks>
{
    const string SandboxKey = "AttributionSandbox";
    const string RevenueFactorKey = "AttributionRevenueFactor";
    const string MinRevenueKey = "AttributionMinRevenue";
    const string MaxRevenueKey = "AttributionMaxRevenue";

    public override string ModuleName => "Attribution";
    public override string RemoteConfigKey => "QLAttribution";

    protected override IQLModuleParent Parent => QLMMPManager.Instance;
    protected override IQLModuleSettings Settings => QLMainSettings.settings;

    static IAttribution Service => World.Current.Require<IAttribution>();

    protected override void InitializeCallbacks()
    {
        var ads = QLMediation.Callbacks;
        InitializeWith(QLMMP.Callbacks);
        Listen(() => ads.OnAdImpression += ReportRevenue, () => ads.OnAdImpression -= ReportRevenue);
    }

    /// <summary>
    /// With these defaults the factor changes nothing and the bounds let through any revenue from
    /// zero up, while a negative one is held back.
    /// </summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        QLRemoteConfig.AddDefaultValue(SandboxKey, 0);
        QLRemoteConfig.AddDefaultValue(RevenueFactorKey, 1);
        QLRemoteConfig.AddDefaultValue(MinRevenueKey, 0);
        QLRemoteConfig.AddDefaultValue(MaxRevenueKey, double.MaxValue);
    }

    protected override void InitializeModule() =>
        Service.Initialize(QLRemoteConfig.GetBooleanValue(SandboxKey), InitializationComplete);

    /// <summary>
    /// The remote values are read anew for each impression. Both bounds are inclusive and apply to
    /// the multiplied amount: 0.02 with a factor of 1.5 gives 0.03, which a minimum of 0.025 lets
    /// through although 0.02 alone would fail.
    /// </summary>
    static void ReportRevenue(string network, QLAdInfo ad)
    {
        var revenue = ad.Revenue * QLRemoteConfig.GetDoubleValue(RevenueFactorKey);
        var (least, most) = (QLRemoteConfig.GetDoubleValue(MinRevenueKey), QLRemoteConfig.GetDoubleValue(MaxRevenueKey));
        if (revenue >= least && revenue <= most) Service.TrackAdRevenue(network, ad.AdUnitIdentifier, revenue);
    }
}
