/*
 * Shows the revive offer after a loss on the track and reports the answer through two events.
 * Continue requests the offer, and Answered passes the result to Revive: paid raises
 * OnReviveInTrack, unpaid is treated like a tap on no thanks. Gameplay's Lose listens to both
 * events, to revive the leader or to end the level.
 */
namespace Zevo.Game.Runner.Flow;

/// <summary>Offers to bring back a leader that was lost on the track, for a ticket or a video.</summary>
public sealed class RewardVideoOnLoseInTrack : BasePopUp
{
    const float NoThanksDelay = 3;

    public required Button noThanksButton, continueButton;
    public required SceneObject skipitIcon, adIcon;

    readonly RewardedOffer offer = new("RV_Revive_In_Track");

    public event Action? OnNoThanksTapped;
    public event Action? OnReviveInTrack;

    public AdConversionToken ReviveConversionToken => offer.Token;

    public override void Open()
    {
        After(NoThanksDelay, ActiveNoThanks);
        noThanksButton.Clicked += OnNoThanks;
        continueButton.Clicked += Continue;
        OfferIcons.Follow(this, adIcon, skipitIcon);
        base.Open();
    }

    void ActiveNoThanks() => noThanksButton.Object.Active = true;

    void Continue()
    {
        // Noted before the request, so that Answered goes by the price at the tap even if it
        // changes meanwhile.
        var isVideo = offer.Price == OfferPrice.Video;
        // The buttons lock only when Request returns true; otherwise they can be tapped again.
        if (offer.Request(this, Answered)) LockButtons();

        void Answered(bool isPaid)
        {
            Revive(isPaid);
            if (isVideo) ReviveConversionToken.Raise();
        }
    }

    void Revive(bool isPaid)
    {
        if (!isPaid)
        {
            OnNoThanks();
            return;
        }

        OnReviveInTrack?.Invoke();
        Close();
    }

    void OnNoThanks()
    {
        ReviveConversionToken.Raise();
        LockButtons();
        OnNoThanksTapped?.Invoke();
        Close();
    }

    void LockButtons() => noThanksButton.Interactable = continueButton.Interactable = false;
}
