namespace Zevo.Game.Services;

/// <summary>Something that the player pays for with a free first use, else a skip ticket, else a video.</summary>
/// <param name="adId">Names the offer in analytics.</param>
/// <param name="freeUseKey">The saved flag that says the free use is gone; null for an offer that has none.</param>
public sealed class RewardedOffer(string adId, string? freeUseKey = null)
{
    public AdConversionToken Token { get; } = new(adId);

    /// <summary>While this is true every offer ignores its taps and touches.</summary>
    public static bool IsVideoPending => ZevoAdsManager.Instance.IsVideoPending;

    public static bool CanUseTicket => SkipitsManager.Existing is { CanUseSkipits: true };

    public bool HasFreeUse => freeUseKey is not null && !Preferences.GetFlag(freeUseKey);
    public OfferPrice Price => HasFreeUse ? OfferPrice.Free : CanUseTicket ? OfferPrice.Ticket : OfferPrice.Video;
    public bool CanBeTaken => Price != OfferPrice.Video || ZevoAdsManager.Instance.IsVideoRewardAvailable;

    /// <summary>The offer of that id which all objects of a class share, and which outlives their scene.</summary>
    public static RewardedOffer Shared(string adId)
    {
        var offers = World.Current.Slot<Dictionary<string, RewardedOffer>>();
        return offers.TryGetValue(adId, out var offer) ? offer : offers[adId] = new RewardedOffer(adId);
    }

    /// <summary>Notes that the offer is on screen, which counts only while its price is a video.</summary>
    public void MarkShown() => Token.WasShown |= Price == OfferPrice.Video;

    /// <summary>
    /// Takes the <see cref="Price"/>, then calls <paramref name="onComplete"/> once with whether it was paid, unless the owner
    /// has been destroyed by then. Returns false, and does nothing at all, while a video is pending.
    /// Analytics know the video by the offer's id, or by the parts of <paramref name="videoId"/>.
    /// </summary>
    public bool Request(IMortal owner, Action<bool> onComplete, string[]? videoId = null)
    {
        if (IsVideoPending) return false;

        var request = new OfferRequest(this, Price);
        switch (request.Price)
        {
            case OfferPrice.Free: Preferences.SetFlag(freeUseKey!); break;
            case OfferPrice.Ticket: SkipitsManager.Instance.AddSkipits(-1); break;
            default: return WatchVideo(owner, onComplete, videoId);
        }
        OfferLedger.Current.Grant(request);
        if (owner.IsAlive) onComplete(true);
        return true;
    }

    /// <summary>The same with a video as the only price. One that pays out is counted before the owner hears of it.</summary>
    public bool WatchVideo(IMortal owner, Action<bool> onComplete, string[]? videoId = null)
    {
        if (IsVideoPending) return false;

        var (ads, request) = (ZevoAdsManager.Instance, new OfferRequest(this, OfferPrice.Video));
        ads.OnRewardedVideoCompleted += Complete;
        ads.ShowRewardedVideoAd(videoId ?? [Token.AdId]);
        return true;

        void Complete(bool rewarded)
        {
            ads.OnRewardedVideoCompleted -= Complete;
            if (rewarded)
            {
                Token.ConversionCount++;
                OfferLedger.Current.Grant(request);
            }

            if (owner.IsAlive) Log.Guard(() => onComplete(rewarded));
        }
    }
}

/// <summary>What an offer would cost at this moment.</summary>
public enum OfferPrice
{
    Free,
    Ticket,
    Video,
}
