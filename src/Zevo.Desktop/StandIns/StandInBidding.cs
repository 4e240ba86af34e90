/*
 * Answers bid requests through the world's queue with a text built from the request itself, so
 * slot "a" at 320 by 480 gets "a 320x480", or with an error during a Bidding outage.
 */
namespace Zevo.Desktop.StandIns;

/// <summary>Stands in for the bidding network, which bids for every slot.</summary>
public sealed class StandInBidding(DesktopServices services) : StandIn(services), IHeaderBidding
{
    public bool IsInitialized { get; private set; }

    public void Initialize(BiddingSetup setup) => Later(() => IsInitialized = !IsDown(Outage.Bidding));

    public void RequestVideoBid(string slotId, int width, int height, Action<string> onBid, Action<string> onError) =>
        Later(() =>
        {
            if (IsDown(Outage.Bidding)) onError("No bid");
            else onBid($"{slotId} {width}x{height}");
        });
}
