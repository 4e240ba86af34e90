/*
 * Closes popups that need no decision, by pairing the popup's type with a screen name to read and
 * a button to click.
 */
using Zevo.Game.Meta.Achievements;
using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Gifts;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Reads the popups that leave no choice, and clicks on.</summary>
sealed class NoticeHabit(Autopilot pilot) : PopupHabit(pilot)
{
    protected override bool TryAnswer(BasePopUp popup) => popup switch
    {
        NewZevoUnlockedPopup species => Dismiss("new-species", species.closeButton),
        LosePopup lost => Dismiss("run-lost", lost.continueButton),
        SkipItFTUEPopup ticket => Dismiss("first-ticket", ticket.continueButton),
        DailyRewardPopup daily => Dismiss("daily-reward", daily.claimButton),
        AchievementShowcasePopup award => Dismiss("achievement", award.closeButton),
        GiftOpenPopup gift => Dismiss("gift", gift.openGiftButton) || Dismiss("gift-opened", gift.closeButton),
        _ => false,
    };

    /// <summary>
    /// A button that can't be clicked yields false before anything is read, which is how a gift
    /// passes from its open button to its close button.
    /// </summary>
    bool Dismiss(string screen, Button button) => Rig.CanClick(button) && (Pilot.Read(screen) || TryClick(button));
}
