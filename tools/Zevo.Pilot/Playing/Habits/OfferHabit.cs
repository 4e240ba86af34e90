namespace Zevo.Pilot.Playing.Habits;

/// <summary>Takes or turns down the popups that offer something for a ticket or a video.</summary>
sealed class OfferHabit(Autopilot pilot) : PopupHabit(pilot)
{
    protected override bool TryAnswer(BasePopUp popup) => popup switch
    {
        RewardVideoOnLoseInTrack offer => Choose("revive-on-track", offer.continueButton, offer.noThanksButton),
        RewardVideoOnLose offer => Choose("revive-in-fight", offer.continueButton, offer.noThanksButton, offer.freeView.Active),
        _ => false,
    };

    // An offer that is still there after it was taken has had its video fail.
    bool Choose(string screen, Button take, Button refuse, bool isFree = false)
    {
        if (Pilot.Read(screen)) return true;
        if (RewardedOffer.IsVideoPending) return false;

        if (isFree) return TryClick(take);
        return (Pilot.Wants(take) && TryClickOnce(take)) || TryClick(refuse);
    }
}
