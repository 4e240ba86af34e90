using Zevo.Game.Meta.Quests.Screens;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Takes the bonus on a finished quest's banner, unless the finger is needed on the track.</summary>
sealed class BannerHabit(Autopilot pilot) : Habit(pilot)
{
    public override bool TryAct()
    {
        if (MiniPopupSystemManager.Existing?.CurrentPopupInQueue is not QuestCompleteMiniPopup banner) return false;
        if (Flow is { player.IsOnTheRun: true } || Pilot.Memory.Knows(banner.claimBonusButton)) return false;

        return Pilot.Read("quest-banner") || (Pilot.Wants(banner) && TryClickOnce(banner.claimBonusButton));
    }
}
