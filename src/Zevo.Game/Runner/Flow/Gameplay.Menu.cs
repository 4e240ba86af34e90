/*
 * Drives the menu shown before a level. SetUpMenu arms the ways to start: the play button and, on
 * first and bonus levels, any tap; other levels get a race and the popup queue instead. CloseMenu
 * removes both start handlers and hides parts of the menu. The left-hand buttons are switched by
 * the leaderboard's and skins panel's events, and FadeMenu brings the whole group in or out.
 */
using Zevo.Game.Merge.Upgrades;
using Zevo.Game.Meta.Leaderboard;
using Zevo.Game.Meta.Races;
using Zevo.Game.OpenWorld.City;
using Zevo.Game.Runner.Hud;
using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Runner.Flow;

// The menu, from the set-up until play.
public sealed partial class Gameplay
{
    const float MenuDelay = 0.7f;
    const float MenuFadeSeconds = 0.1f;

    public required CanvasGroup UICanvasGroup;
    public required UpgradeUI upgradeUI;
    public required SkinsUI skinsUI;
    public required SettingsBtnMenu settingsBtnMenu;
    public required SceneObject settingBtnNoRacePlace, settingBtnRacePlace;
    public required LevelBar levelBar;
    public required OpenWorldMainMenuButton openWorldMainMenuButton;
    public required LeaderboardUI leaderboardUI;
    public required QuestMainMenuButton questMainMenuButton;

    public void ShowPreLevelUI() => FadeMenu(isShown: true);

    public void HidePreLevelUI() => FadeMenu(isShown: false);

    public void ShowUIAfterPopupCloses()
    {
        upgradeUI.Active(true);
        HideLeftButtons(false);
    }

    public void HideLeftButtons(bool hide)
    {
        leaderboardUI.SetButtonActive(!hide);
        skinsUI.SetButtonActive(!hide);
        if (hide)
        {
            questMainMenuButton.HideOnMainMenu();
            openWorldMainMenuButton.HideOnMainMenu();
        }
        else
        {
            questMainMenuButton.ShowOnMainMenu();
            openWorldMainMenuButton.ShowOnMainMenu();
        }
    }

    public void SetupLevelBar()
    {
        if (IsFirstLevel)
        {
            levelBar.Object.Active = false;
            return;
        }

        // With ten nodes, for instance, level 23 gives decade 2 and index 3, so the bar shows
        // entries 20 to 29.
        var (decade, index) = Math.DivRem(GameManager.Instance.CurrentLevel, LevelBar.Nodes);
        // Beyond the authored levels the bar reads the loop list from its start, whatever the
        // decade.
        var (levels, first) = ShownLevel <= levelZevoDefinition.levels.Count
            ? (levelZevoDefinition.levels, decade * LevelBar.Nodes)
            : (loopLevelZevoDefinition.levels, 0);
        // Past the end of the list the default type fills in, so the bar still gets its full
        // number of nodes.
        var types = Enumerable.Range(first, LevelBar.Nodes).Select(i => levels.ElementAtOrDefault(i)?.levelType ?? default);
        levelBar.On([.. types], index);
    }

    void PlaceSettingsButton() =>
        settingsBtnMenu.Object.SetParent(RaceManager.Instance.ActiveRace is null ? settingBtnNoRacePlace : settingBtnRacePlace);

    void SetUpMenu()
    {
        upgradeUI.ActivePlayBtn(true);
        upgradeUI.OnPlay += OnPlay;
        leaderboardUI.OnLeaderboardOpen += HideLeftButtons;
        skinsUI.OnSkinsUIOpen += HideLeftButtons;

        var startsOnTap = IsFirstLevel || currentLevelDifinition.IsBonus;
        settingsBtnMenu.Object.Active = !startsOnTap;
        if (startsOnTap)
        {
            tutorialUI.Active(true);
            upgradeUI.ShowOverlay();
            InputManager.Instance.OnTapEv += OnPlay;
        }
        else
        {
            RaceManager.Instance.StartRace(RaceManager.GetCurrentRace());
            UpdateService.Later(MenuDelay, StartMenuPopupQueue);
        }

        // Comes after StartRace, since the place depends on ActiveRace.
        PlaceSettingsButton();
    }

    void CloseMenu()
    {
        upgradeUI.HideOverlay();
        upgradeUI.OnPlay -= OnPlay;
        // On levels that do not start on a tap there is nothing to remove, and this does nothing.
        InputManager.Instance.OnTapEv -= OnPlay;
        settingsBtnMenu.Object.Active = false;
        tutorialUI.Active(false);
        questMainMenuButton.HideOnMainMenu();
        openWorldMainMenuButton.HideOnMainMenu();
        RaceManager.Instance.HideActiveProgressBar();
        levelBar.Off();
    }

    void FadeMenu(bool isShown)
    {
        // An earlier fade still running would pull the alpha against this one.
        UICanvasGroup.KillTweens();
        UICanvasGroup.Alpha = isShown ? 0 : 1;
        UICanvasGroup.FadeTo(isShown ? 1 : 0, MenuFadeSeconds);
        // Takes effect at once, so a menu that is still fading out no longer takes taps.
        UICanvasGroup.Interactable = UICanvasGroup.BlocksPointer = isShown;
    }
}
