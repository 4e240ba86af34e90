/*
 * Holds the bidding service's ids for each platform and picks the one that fits the running
 * device. The unprefixed properties choose on each read, by CurrentPlatform.IsSlateOS, so they
 * need an IDevice in World.Current. Ids come back as they were stored: QLHeaderBidding trims those
 * it uses and takes a blank one as absent.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>The bidding network's ids for each platform. A format without a slot gets no bid.</summary>
public sealed record QLHeaderBiddingSettings : QLModuleSettingsAbstract<QLHeaderBiddingSettings>
{
    public string iosAppID = "";
    public string iosBannerSlotId = "";
    public string iosInterSlotId = "";
    public string iosInterVideoSlotId = "";
    public string iosRewardedVideoSlotId = "";
    public string iosMrecSlotId = "";

    public string androidAppID = "";
    public string androidBannerSlotId = "";
    public string androidInterSlotId = "";
    public string androidInterVideoSlotId = "";
    public string androidRewardedVideoSlotId = "";
    public string androidMrecSlotId = "";

    public string slateOSAppID = "";
    public string slateOSBannerSlotId = "";
    public string slateOSInterSlotId = "";
    public string slateOSInterVideoSlotId = "";
    public string slateOSRewardedVideoSlotId = "";
    public string slateOSMrecSlotId = "";

    public bool enableTesting;
    public bool enableLogging;
    public bool useGeoLocation;

    /// <summary>
    /// A device whose model contains "Slate" or "Norvale" gets the slateOS id, and any other device
    /// gets the android one. The properties below choose in the same way.
    /// </summary>
    public string AppID => CurrentPlatform.IsSlateOS ? slateOSAppID : androidAppID;
    public string BannerSlotId => CurrentPlatform.IsSlateOS ? slateOSBannerSlotId : androidBannerSlotId;
    public string InterSlotId => CurrentPlatform.IsSlateOS ? slateOSInterSlotId : androidInterSlotId;
    public string InterVideoSlotId => CurrentPlatform.IsSlateOS ? slateOSInterVideoSlotId : androidInterVideoSlotId;
    public string RewardedVideoSlotId => CurrentPlatform.IsSlateOS ? slateOSRewardedVideoSlotId : androidRewardedVideoSlotId;
    public string MrecSlotId => CurrentPlatform.IsSlateOS ? slateOSMrecSlotId : androidMrecSlotId;
}
