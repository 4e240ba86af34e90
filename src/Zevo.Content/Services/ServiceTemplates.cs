using Zevo.Content.Framework.Debugging;
using Zevo.Content.OpenWorld;
using static Zevo.Content.Services.ServiceTables;

namespace Zevo.Content.Services;

/// <summary>The SDK, which belongs in the first scene, and the game's own services, which need it to be up.</summary>
public static class ServiceTemplates
{
    /// <summary>The root comes last, because it counts the modules that woke before it.</summary>
    public static readonly Template<SceneObject> Quillon = new("Quillon SDK", root => root.With(
        Module<QLRemoteConfigManager>().With(Module(out QLQXRemoteConfig abTests)),
        Module<QLMediationManager>().With(Module<QLMediator>(), Module<QLHeaderBidding>()),
        Module<QLGDPRManager>().With(Module<QLConsentPrompt>()),
        Module<QLATTPrePopupManager>(),
        Module<QLATTManager>().With(Module<QLTrackingPrompt>()),
        Module<QLAnalyticsManager>().With(
            Module<QLAPIManager>(), Module(out QLDesignAnalytics analytics), Module<QLAudienceAnalytics>()),
        Module<QLMMPManager>().With(Module<QLAttribution>()),
        Module<QLNotificationManager>(),
        Module<QLIGAdsManager>(),
        Module<QLCrosspromoManager>(),
        Module<QLAudioAdsManager>(),
        Module<QLUserConsentFlow>(),
        new SceneObject("Cohort").With(new ABTestDimensionSetter { analyticsModule = analytics, abTestModule = abTests }),
        new SceneObject(nameof(QLMain)).With(new QLMain { NoInternetPopupTemplate = NoInternetTemplate.Popup })));

    /// <summary>Must be created before anything that reads a remote value in its creation call.</summary>
    public static readonly Template<DebugTerravox> GameSettings = new("Game settings", root => root.Add(new DebugTerravox
    {
        remoteConfigSettings = RemoteDefaults,
        debugMenu = DebugMenuTemplate.Menu.Instantiate(root),
        makeMapManager = () => MapTemplates.Manager.Build(),
    }));

    /// <summary>Must start after the game manager: see <see cref="ZevoAttributionEvents"/>.</summary>
    public static readonly Template<SceneObject> LiveOps = new("Live ops", root => root.With(
        new ZevoAdsManager { RewardedDefaultID = Sdk.RewardedUnits.Default, RewardedHVAID = Sdk.RewardedUnits.HighValue },
        new ZevoAttributionEvents
        {
            rewardedToken = Attribution.VideoStarted,
            raceAcceptedToken = Attribution.RaceJoined,
            levelsTokens = Attribution.Levels,
            RVCountTokens = Attribution.VideoCounts,
        },
        new TerravoxNotifications
        {
            firstNotificationsData = Reminders.First,
            secondNotificationsData = Reminders.Second,
            thirdNotificationsData = Reminders.Third,
        }));

    static SceneObject Module<T>() where T : Component, new() => Module<T>(out _);

    static SceneObject Module<T>(out T module) where T : Component, new() =>
        new SceneObject(typeof(T).Name).With(new T(), out module);
}
