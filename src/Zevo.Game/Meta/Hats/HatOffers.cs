namespace Zevo.Game.Meta.Hats;

/// <summary>What the two places that sell hats have in common.</summary>
static class HatOffers
{
    /// <summary>Names the hat in analytics.</summary>
    public static string EventName(this SkinDefinition hat) => $"Hat-{hat.ID}";

    /// <inheritdoc cref="RewardedOffer.Request"/>
    public static bool RequestHat(this RewardedOffer offer, IMortal owner, SkinDefinition hat, Action<bool> onComplete)
    {
        var isVideo = offer.Price == OfferPrice.Video;
        return offer.Request(owner, Answered, [offer.Token.AdId, hat.EventName()]);

        void Answered(bool isPaid)
        {
            onComplete(isPaid);
            if (isVideo) QLAnalytics.NewDesignEvent("RV_skin", 0);
        }
    }
}
