using Zevo.Game.Runner.Features;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Takes or turns down the popups that offer something for a ticket or a video.</summary>
sealed class OfferHabit(Autopilot pilot) : PopupHabit(pilot)
{
    protected override bool TryAnswer(BasePopUp popup) => popup switch
    {
        RewardVideoOnLoseInTrack offer => Choose("revive-on-track", offer.continueButton, offer.noThanksButton),
        RewardVideoOnLose offer => Choose("revive-in-fight", offer.continueButton, offer.noThanksButton, offer.freeView.Active),
        SkinRewardVideo offer => Choose("hat-offer", offer.adButton, offer.closeButton),
        RVBonusLevelPopup offer => Choose("bonus-offer", offer.playButton, offer.skipBonusButton),
        _ => false,
    };

    // An offer that is still there after it was taken has had its video fail.
    bool Choose(string screen, Button take, Button refuse, bool isFree = false)
    {
        if (RewardedOffer.IsVideoPending) return false;
        if (Rig.IsVisible(take.Object) && Pilot.Read(screen)) return true;

        if (isFree) return TryClick(take);
        return Pilot.Wants(take) && !Pilot.Memory.Knows(take) ? TryClickOnce(take) : TryClick(refuse);
    }
}
