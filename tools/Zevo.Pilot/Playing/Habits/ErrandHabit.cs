/*
 * Opens the side screens of the main menu before a run has started, one step per call. An open
 * leaderboard is read and left first; then come notified quests and hats, the city, and the rarer
 * looks. City visits are paced by lastCityVisit, the other side buttons by the pilot's memory of
 * what it has clicked in this scene.
 */
using Zevo.Content.OpenWorld.City;
using Zevo.Game.Meta.Quests.Screens;
using Zevo.Game.Meta.Races;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Presses the menu's side buttons: those that have something waiting, and now and then the others.</summary>
sealed class ErrandHabit(Autopilot pilot) : Habit(pilot)
{
    const int LevelsBetweenLooks = 9;
    const int LevelsBetweenCityVisits = 2;
    const float ClimbingSeconds = 4;

    /// <summary>
    /// Starts two levels below zero, so the first visit is already due at level 0: 0 - (-2) = 2.
    /// </summary>
    int lastCityVisit = -LevelsBetweenCityVisits;

    public override bool TryAct()
    {
        if (Flow is not { HasStarted: false } flow || UIService.Instance.fadeMask.Object.Active) return false;

        var leaveRanking = flow.leaderboardUI.closeButton;
        if (Rig.CanClick(leaveRanking)) return Pilot.Read("leaderboard", ClimbingSeconds) || TryClick(leaveRanking);
        if (!Rig.CanClick(flow.upgradeUI.playButton)) return false;

        return Pilot.Read("menu") || TryQuests(flow.questMainMenuButton) || TryHats(flow.skinsUI)
            || TryVisitCity(flow.openWorldMainMenuButton) || TryLookAround(flow);
    }

    bool TryQuests(QuestMainMenuButton quests) => quests.notificationIcon.Active && TryClickOnce(quests.questMainButton);

    bool TryHats(SkinsUI hats) => hats.notificationIcon.Active && TryClickOnce(hats.skinButton);

    bool TryLookAround(Gameplay flow) => Gameplay.ShownLevel % LevelsBetweenLooks == 0
        && (TryClickOnce(flow.settingsBtnMenu.settingsButton) || TryClickOnce(flow.leaderboardUI.leaderboardButton)
            || TryClickOnce(RaceManager.Instance.levelUIActiveRaceProgressBar));

    bool TryVisitCity(OpenWorldMainMenuButton city)
    {
        // Abs makes a visit due also when the shown level has dropped, as from 9 to 5.
        var isDue = Math.Abs(Gameplay.ShownLevel - lastCityVisit) >= LevelsBetweenCityVisits && CityCurrency.Wallet.Balance > 0;
        if (!isDue || OpenWorldSceneGameplay.LastCompletedCityIndex >= CityTables.Layouts.Count) return false;

        // Taken before the click, which runs frames; a click that fails leaves the visit due.
        var level = Gameplay.ShownLevel;
        if (!TryClick(city.openWorldMainButton)) return false;

        lastCityVisit = level;
        return true;
    }
}
