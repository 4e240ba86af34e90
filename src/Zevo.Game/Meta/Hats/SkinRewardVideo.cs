/*
 * Open shows the hat and starts the timer that reveals the close button. Buy sends the request,
 * and its answer arrives in UnlockTemporalyHat, which unlocks and equips the hat if it was paid
 * for. Both ways out go through Close, which reports the offer's token.
 */
namespace Zevo.Game.Meta.Hats;

/// <summary>After a fight, offers to keep the hat that was picked up on the track, for a ticket or a video.</summary>
public sealed class SkinRewardVideo : BasePopUp
{
    public const string Name = "SkinRewardedVideoPopup";

    const float CloseDelay = 3;

    public required Button adButton, closeButton;
    public required Image skinIconImage;
    public required SceneObject skipitIcon, adIcon;

    readonly RewardedOffer offer = new("RV_Track_Skin");
    Routine? closeReveal;

    public AdConversionToken SkinUnlockedTrackConversionToken => offer.Token;

    public bool ConversionShown => offer.Token.WasShown;

    /// <summary>
    /// Kept from the first read, because the manager clears TemporalyHat when the success or
    /// failure popup closes.
    /// </summary>
    SkinDefinition Hat =>
        field ??= SkinsManager.Instance.TemporalyHat ?? throw new InvalidOperationException("No hat was picked up.");

    public override void Open()
    {
        offer.MarkShown();
        closeReveal = After(CloseDelay, () => closeButton.Object.Active = true);
        closeButton.Clicked += Close;
        adButton.Clicked += Buy;
        OfferIcons.Follow(this, adIcon, skipitIcon);
        skinIconImage.Picture = Hat.icon;
        Report("Hat_PopUP_Shown");
        base.Open();
    }

    public override void Close()
    {
        SkinUnlockedTrackConversionToken.RaiseIfShown();
        // Stops a reveal that is still pending from touching the button after the popup has
        // closed.
        closeReveal?.Kill();
        base.Close();
    }

    void Buy()
    {
        offer.MarkShown();
        // The buttons lock only when the request returns true; otherwise the player can still try
        // again or leave.
        if (offer.RequestHat(this, Hat, UnlockTemporalyHat)) closeButton.Interactable = adButton.Interactable = false;
    }

    void UnlockTemporalyHat(bool isPaid)
    {
        if (isPaid)
        {
            Report("Hat_PopUP_Accepted");
            SkinsManager.UnlockSkin(Hat);
            SkinsManager.Instance.EquipSkin(Hat);
        }

        // An unpaid answer closes the popup too, but without the hat.
        Close();
    }

    void Report(string what) => QLAnalytics.NewDesignEvent(QLAnalytics.CreateEventId(what, Hat.EventName()), 0);
}
