namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Clicked = 1,
    FailedShow,
    Loaded,
    Request,
    RewardReceived,
    Show,
    Undefined,
    Dismissed,
    Impression,
}

/// <summary>The ad formats, as analytics knows them.</summary>
public enum AdType
{
    Banner = 1,
    Interstitial,
    OfferWall,
    Playable,
    RewardedVideo,
    Video,
    Undefined,
    AppOpen,
    MREC,
}
