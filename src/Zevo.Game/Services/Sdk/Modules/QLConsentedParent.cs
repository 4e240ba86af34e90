namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>A family of services that may not start before the player has been asked for consent.</summary>
public abstract class QLConsentedParent<T, TCallbacks>(string name, string key) : QLModuleParent<T, TCallbacks>
    where T : QLConsentedParent<T, TCallbacks>, new()
    where TCallbacks : QLModuleCallbacks, new()
{
    public override string ModuleName => name;
    public override string RemoteConfigKey => key;

    protected override void InitializeCallbacks() => WhenConsentIsKnown(Initialize);
}

/// <summary>The SDK's notifications, for which this game has no child.</summary>
public sealed class QLNotificationManager()
    : QLConsentedParent<QLNotificationManager, QLModuleCallbacks>("Notification", "QLNotifications");

/// <summary>Ads placed in the scenery, for which this game has no child.</summary>
public sealed class QLIGAdsManager() : QLConsentedParent<QLIGAdsManager, QLModuleCallbacks>("InGameAds", "QLInGameAds");

/// <summary>Ads for the publisher's other games, for which this game has no child.</summary>
public sealed class QLCrosspromoManager()
    : QLConsentedParent<QLCrosspromoManager, QLModuleCallbacks>("Crosspromo", "QLCrosspromo");

/// <summary>Spoken ads, for which this game has no child.</summary>
public sealed class QLAudioAdsManager() : QLConsentedParent<QLAudioAdsManager, QLModuleCallbacks>("Audio Ads", "QLAudioAds");
