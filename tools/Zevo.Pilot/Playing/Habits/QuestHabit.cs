/*
 * Works through the quests popup a step at a time: it reads the open tab, claims what is due
 * there, perhaps takes a paid offer, moves to a tab not yet opened, and at last presses Back. The
 * pilot's memory of the tab buttons is what brings the round to an end.
 */
using Zevo.Game.Meta.Quests.Screens;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Goes through the tabs of the quests popup, and claims the quests, chests and achievements that are due.</summary>
sealed class QuestHabit(Autopilot pilot) : PopupHabit(pilot)
{
    // The rows fade in one after another, and stars take a moment to reach their chest.
    const float SettlingSeconds = 1.2f;

    const int LevelsBetweenOffers = 4;

    /// <summary>
    /// Indexed by the open tab's position in allQuestsContents, so the order must match.
    /// </summary>
    static readonly string[] Tabs = ["quests-daily", "quests-weekly", "quests-achievements"];

    protected override bool TryAnswer(BasePopUp popup)
    {
        if (popup is not QuestsMainPopup { CurrentSelectedContent: { } tab } quests) return false;
        if (!Rig.CanClick(quests.questsMainContent.BackButton)) return false;

        // Marks the open tab's button as tried, so that TryClickOnce below doesn't press it again.
        Pilot.Memory.Note(quests.CurrentSelectedTabButton!);
        return Pilot.Read(Tabs[quests.allQuestsContents.IndexOf(tab)], SettlingSeconds)
            || TryClaim(tab.Object) || TryOffer(tab.Object)
            || quests.allQuestsTabButtons.Exists(TryClickOnce) || TryClick(quests.questsMainContent.BackButton);
    }

    bool TryClaim(SceneObject tab)
    {
        var due = tab.AllInChildren<QuestTaskCTAClaim>().Select(row => row.claimButton)
            .Concat(tab.AllInChildren<QuestThresholdReward>().Where(IsDue).Select(chest => chest.claimButton))
            .FirstOrDefault(button => button.IsUsable);
        // Scrolling counts as a step too; a later call looks for the due button afresh and clicks
        // it once it is visible.
        if (due is null || !(TryScrollTo(due) || TryClick(due))) return false;

        Rig.Run(SettlingSeconds);
        return true;
    }

    bool TryOffer(SceneObject tab) =>
        tab.FindInChildren<QuestTaskPaidCTA>() is { } offer && Gameplay.ShownLevel % LevelsBetweenOffers == 0
        && Pilot.Wants(tab) && !Pilot.Memory.Knows(tab) && TryClick(offer.button) && Pilot.Memory.Note(tab);

    static bool IsDue(QuestThresholdReward chest) => chest is { CanBeClaimed: true, Claimed: false };
}
