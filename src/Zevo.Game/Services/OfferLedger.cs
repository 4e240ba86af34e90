namespace Zevo.Game.Services;

/// <summary>Where every <see cref="RewardedOffer"/> tells of a request that it grants, so that grants can be audited.</summary>
public sealed class OfferLedger
{
    public event Action<OfferRequest>? Granted;

    public static OfferLedger Current => World.Current.Slot<OfferLedger>();

    internal void Grant(OfferRequest request) => Granted?.Invoke(request);
}

/// <summary>One time that the player has asked for an offer.</summary>
public sealed class OfferRequest(RewardedOffer offer, OfferPrice price)
{
    public RewardedOffer Offer => offer;
    public OfferPrice Price => price;
}
