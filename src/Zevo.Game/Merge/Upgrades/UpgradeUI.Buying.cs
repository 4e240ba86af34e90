/*
 * Sells the two upgrades for coins, a ticket or a video. Each is described by an Upgrade record,
 * so Refresh, Buy, TakeOffer and Grant serve both. Refresh wires the button to Buy and TakeOffer;
 * a successful payment by either ends in Grant, which raises the level and then has the buttons
 * checked again.
 */
namespace Zevo.Game.Merge.Upgrades;

public sealed partial class UpgradeUI
{
    public const string HAS_ALREADY_SEEN_UPGRADE_AD_PREF_KEY = "UpgradeViewAdSeen";
    public const string HAS_ALREADY_SEEN_INCOME_AD_PREF_KEY = "IncomeViewAdSeen";
    public const string RV_UPGRADE_ID = "RV_Upgrade_Evolve";
    public const string RV_INCOME_ID = "RV_Upgrade_Income";

    const float AfterVideoDelay = 0.5f;

    public AdConversionToken UpgradeAdConversionToken => Evolve.Offer.Token;

    public AdConversionToken IncomeAdConversionToken => Income.Offer.Token;

    public bool ConversionHasShownUpgradedAd => UpgradeAdConversionToken.WasShown;

    public bool ConversionHasShownIncomeAd => IncomeAdConversionToken.WasShown;

    static UpgradeManager upgradeManager => UpgradeManager.Instance;

    /// <summary>
    /// Built on first use and then kept, so the offer and its token stay the same for this panel.
    /// The price is a function because it changes with the level.
    /// </summary>
    Upgrade Evolve => field ??= new(startingZevoUpgrade, new RewardedOffer(RV_UPGRADE_ID), HAS_ALREADY_SEEN_UPGRADE_AD_PREF_KEY,
        () => upgradeManager.CostStartingZevoUpgrade, upgradeManager.UpgradeZevoStartingLevel, Impact.Heavy);

    Upgrade Income => field ??= new(incomeBonusUpgrade, new RewardedOffer(RV_INCOME_ID), HAS_ALREADY_SEEN_INCOME_AD_PREF_KEY,
        () => upgradeManager.CostIncomeBonusUpgrade, upgradeManager.UpgradeIncomeBonusLevel, Impact.Medium);

    public void ClearSeenAdState()
    {
        Preferences.SetFlag(Income.SeenKey, false);
        Preferences.SetFlag(Evolve.SeenKey, false);
    }

    void Refresh(Upgrade upgrade, int level)
    {
        var price = upgrade.Price();
        var isAffordable = CoinsManager.Instance.CurrentCoins >= price;
        var hasVideo = ZevoAdsManager.Instance.IsVideoRewardAvailable;
        // The offer counts as shown only where coins fall short and a video is ready.
        if (hasVideo && !isAffordable) upgrade.Offer.MarkShown();

        // Must precede Show, which reads the button's Interactable to fade the icon.
        upgrade.View.viewHandler.Setup(
            maxLevel: false, isAffordable, hasVideo, RewardedOffer.CanUseTicket, () => Buy(upgrade), () => TakeOffer(upgrade));
        upgrade.View.Show(level, price);
    }

    void Buy(Upgrade upgrade)
    {
        // Charged before Grant, because raising the level changes the price.
        CoinsManager.Instance.AddCoins(-upgrade.Price());
        Grant(upgrade);
    }

    void TakeOffer(Upgrade upgrade)
    {
        // Read before the request, since spending a ticket could change how the next offer is
        // paid.
        var isVideo = upgrade.Offer.Price == OfferPrice.Video;
        upgrade.Offer.Request(this, isPaid =>
        {
            if (!isPaid) return;

            Preferences.SetFlag(upgrade.SeenKey);
            if (isVideo) UpdateService.Later(AfterVideoDelay, () => Grant(upgrade));
            else Grant(upgrade);
        });
    }

    void Grant(Upgrade upgrade)
    {
        upgrade.Raise();
        CheckButtonsState();
        Haptics.Play(upgrade.Impact);
        upgrade.View.upgradeVFX.Play();
    }

    sealed record Upgrade(UpgradeButton View, RewardedOffer Offer, string SeenKey, Func<int> Price, Action Raise, Impact Impact);
}
