/*
 * Turns a tap on a buy button into OnBuyZevo, by way of the state that the button is in. AVAILABLE
 * buys at once for coins; SHOW_REWARD_AD asks for a ticket if one can be used and for a video
 * otherwise. A watched video is kept in pendingPurchase and granted after a short delay, or sooner
 * if the player buys again or presses play.
 */
namespace Zevo.Game.Merge.Interface;

// The two buy buttons.
public sealed partial class MergeUI
{
    public const string RV_MELEE_ID = "RV_Extra_Melee_Zevo";
    public const string RV_RANGE_ID = "RV_Extra_Flying_Zevo";

    const float VideoGrantDelay = 0.5f;

    public required MergeButton meleeButton, rangeButton;

    readonly RewardedOffer meleeOffer = new(RV_MELEE_ID), rangeOffer = new(RV_RANGE_ID);
    /// <summary>
    /// Holds one purchase that a video has paid for but that has not been handed out; null when
    /// nothing is owed.
    /// </summary>
    ZevoType? pendingPurchase;

    /// <summary>A <see cref="ZevoType"/>, and whether a ticket or a video has paid for it.</summary>
    public event Action<int, bool>? OnBuyZevo;

    public AdConversionToken MeleeAdConversionToken => meleeOffer.Token;
    public AdConversionToken RangeAdConversionToken => rangeOffer.Token;
    public bool ConversionHasShownExtraMeleeAd => meleeOffer.Token.WasShown;
    public bool ConversionHasShownExtraRangeAd => rangeOffer.Token.WasShown;

    public void EnableBuyButtonMelee(MergeButtonState state) => meleeButton.EnableButton(state);

    public void EnableBuyButtonRange(MergeButtonState state) => rangeButton.EnableButton(state);

    public void UpdateBuyCostLabel(float meleeCost, float rangeCost)
    {
        meleeButton.UpdateCostLabel(meleeCost);
        rangeButton.UpdateCostLabel(rangeCost);
    }

    public void RecheckAdButtons(bool lockedRange)
    {
        // Level 0 is left out because HideTrade takes the buttons off the screen there, so the
        // offer has not been seen.
        if (meleeButton.currentState == MergeButtonState.SHOW_REWARD_AD && CurrentLevel > 0) meleeOffer.MarkShown();
        if (rangeButton.currentState == MergeButtonState.SHOW_REWARD_AD && !lockedRange) rangeOffer.MarkShown();
    }

    void EnableBothButtons(MergeButtonState state)
    {
        EnableBuyButtonMelee(state);
        EnableBuyButtonRange(state);
    }

    void Purchase(ZevoType type, MergeButton button, RewardedOffer offer)
    {
        // What a video has paid for comes first, or this purchase could take the last slot from it.
        GrantPendingPurchase();
        // The state is read only after the grant, since a purchase can make the board set new
        // button states.
        if (button.currentState == MergeButtonState.AVAILABLE) Buy(type, reward: false);
        else if (button.currentState == MergeButtonState.SHOW_REWARD_AD) RequestReward(type, offer);
    }

    void RequestReward(ZevoType type, RewardedOffer offer)
    {
        if (RewardedOffer.CanUseTicket) offer.Request(this, _ => GrantReward(type));
        else ShowRewardAd(type, offer);
    }

    void ShowRewardAd(ZevoType type, RewardedOffer offer) => offer.WatchVideo(this, rewarded =>
    {
        if (!rewarded) return;

        pendingPurchase = type;
        After(VideoGrantDelay, GrantPendingPurchase);
    });

    void GrantPendingPurchase()
    {
        if (pendingPurchase is not { } type) return;

        // Cleared before granting, so the reward is given once: if play is pressed 0.2 seconds
        // after the video, the grant happens then, and the delayed call at 0.5 seconds finds null.
        pendingPurchase = null;
        GrantReward(type);
    }

    void GrantReward(ZevoType type)
    {
        // Set before Buy, so the board's flag is already up when the listeners of OnBuyZevo run.
        if (type == ZevoType.MELEE) Board.HasSeenMeleeAd = true;
        else Board.HasSeenRangeAd = true;
        Buy(type, reward: true);
    }

    void Buy(ZevoType type, bool reward)
    {
        OnBuyZevo?.Invoke((int)type, reward);
        LevelFlag.PurchasedDinos.Set();
        GameEvents.Dispatch(new PurchasedZevoGameEvent());
    }
}
