using System.Globalization;

namespace Zevo.Game.Runner.Features.Catapults;

/// <summary>A slot's reward: a full value for a ticket or a video, and a lesser one that is free.</summary>
/// <param name="videoId">Names its video in analytics.</param>
public abstract class CatapultReward(string videoId) : CatapultRouletteCollidingEffect
{
    public required SceneObject RVIconContainer, skipitIcon, adIcon;
    public required WorldText coinsLabel;

    /// <summary>Without it the slot is always free.</summary>
    public bool hasToShowRV;

    float shownAmount = float.NaN;

    /// <summary>Whether a hit would now cost a ticket or a video.</summary>
    public bool HasPrice => hasToShowRV && ZevoAdsManager.Instance.IsVideoRewardAvailable;

    public sealed override void Apply()
    {
        if (!HasPrice)
        {
            Pay(isFull: false);
        }
        else if (RewardedOffer.CanUseTicket)
        {
            Pay(isFull: true);
            SkipitsManager.Instance.AddSkipits(-1);
        }
        else
        {
            CatapultRoulette.ConversionShownCatapult = true;
            CatapultRoulette.Offer.WatchVideo(this, OnVideoEnd, [videoId]);
        }
    }

    protected abstract float Amount(bool isFull);

    protected abstract void Pay(bool isFull);

    protected override void OnStart()
    {
        OfferIcons.Follow(this, adIcon, skipitIcon);
        OnFrame();
    }

    protected override void OnFrame()
    {
        RVIconContainer.Active = HasPrice;
        var amount = Amount(isFull: HasPrice);
        if (amount == shownAmount) return;

        shownAmount = amount;
        coinsLabel.Text = string.Create(CultureInfo.InvariantCulture, $"+{amount}");
    }

    void OnVideoEnd(bool rewarded)
    {
        if (rewarded) Pay(isFull: true);
    }
}
