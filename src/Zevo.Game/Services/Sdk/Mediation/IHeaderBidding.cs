namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>The outside ad network that bids for a unit before the mediation loads it.</summary>
public interface IHeaderBidding
{
    bool IsInitialized { get; }

    void Initialize(BiddingSetup setup);
    void RequestVideoBid(string slotId, int width, int height, Action<string> onBid, Action<string> onError);
}

/// <summary>What the bidding network is started with.</summary>
public sealed record BiddingSetup(string AppId, string AdNetwork, bool UseGeoLocation, bool EnableTesting, bool EnableLogging);
