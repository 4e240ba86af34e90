namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>The bidding network's ids for each platform.</summary>
public sealed record QLHeaderBiddingSettings : QLModuleSettingsAbstract<QLHeaderBiddingSettings>
{
    public QLBiddingIds Ios { get; init; } = new();
    public QLBiddingIds Android { get; init; } = new();
    public QLBiddingIds SlateOS { get; init; } = new();
    public bool enableTesting { get; init; }
    public bool enableLogging { get; init; }
    public bool useGeoLocation { get; init; }

    /// <summary>The ids for this device.</summary>
    public static QLBiddingIds Current => CurrentPlatform.IsSlateOS ? settings.SlateOS : settings.Android;
}

/// <summary>One platform's application id and slot ids.</summary>
public sealed record QLBiddingIds(
    string AppID = "", string BannerSlotId = "", string InterSlotId = "", string InterVideoSlotId = "",
    string RewardedVideoSlotId = "", string MrecSlotId = "");
