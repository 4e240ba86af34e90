using Zevo.Game.Merge.Upgrades;
using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Leaderboard;
using Zevo.Game.Meta.Races;
using Zevo.Game.OpenWorld.City;
using Zevo.Game.Runner.Hud;
using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Runner.Flow;

// Before the run: the popups that are due, one at a time, and then the menu.
public sealed partial class Gameplay
{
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
    public required ZevoRatePopupHandler zevoRatePopupHandler;

    bool hasAskedForRating;

    /// <summary>Opens the first popup that is due, which runs this again when it is answered; with none left, the menu.</summary>
    public void ShowMenuPopupQueue()
    {
        if (HasStarted || AskForRating() || PresentDailyReward() || PresentRace()) return;
        if (GiveFirstTicket() || OfferBonusLevel()) return;

        ShowPreLevelUI();
        ShowUIAfterPopupCloses();
    }

    public void ShowDailyRewardsPopup() => UIService.Instance.OpenPopup(DailyRewardPopup.Name).OnClose += _ => ShowMenuPopupQueue();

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

        var (decade, index) = Math.DivRem(GameManager.Instance.CurrentLevel, LevelBar.Nodes);
        var (levels, first) = ShownLevel <= levelZevoDefinition.levels.Count
            ? (levelZevoDefinition.levels, decade * LevelBar.Nodes)
            : (loopLevelZevoDefinition.levels, 0);
        levelBar.On([.. Enumerable.Range(first, LevelBar.Nodes).Select(i => levels.ElementAtOrDefault(i)?.levelType ?? default)], index);
    }

    // On early levels the rule stays true after it has asked, and the queue would come round to it for ever.
    bool AskForRating() => !hasAskedForRating
        && (hasAskedForRating = ZevoRatePopupHandler.Prompt.CanShow && zevoRatePopupHandler.TryShowRatePopup(ShowMenuPopupQueue));

    bool PresentDailyReward()
    {
        if (!DailyRewardManager.Instance.CanClaimDailyReward) return false;

        ShowDailyRewardsPopup();
        return true;
    }

    bool PresentRace()
    {
        var races = RaceManager.Instance;
        var isPopupUp = races.CheckPendingRewardRaces(ShowMenuPopupQueue) || races.CheckPendingRaces(ShowMenuPopupQueue);
        if (isPopupUp) HidePreLevelUI();
        PlaceSettingsButton();
        return isPopupUp;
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
            Later(MenuDelay, ShowMenuPopupQueue);
        }

        PlaceSettingsButton();
    }

    void CloseMenu()
    {
        upgradeUI.HideOverlay();
        upgradeUI.OnPlay -= OnPlay;
        InputManager.Instance.OnTapEv -= OnPlay;
        settingsBtnMenu.Object.Active = false;
        tutorialUI.Active(false);
        openWorldMainMenuButton.HideOnMainMenu();
        RaceManager.Instance.HideActiveProgressBar();
        questMainMenuButton.HideOnMainMenu();
        levelBar.Off();
    }

    void FadeMenu(bool isShown)
    {
        UICanvasGroup.KillTweens();
        UICanvasGroup.Alpha = isShown ? 0 : 1;
        UICanvasGroup.FadeTo(isShown ? 1 : 0, MenuFadeSeconds);
        UICanvasGroup.Interactable = UICanvasGroup.BlocksPointer = isShown;
    }
}
