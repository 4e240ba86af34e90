/*
 * Shows and hides the menu button by animation and opens the quests popup from it. Bind and Unbind
 * switch the click on and off: a click unbinds, opens the popup and hides the pre-level UI, and
 * the popup's OnClose binds again and brings that UI back. isBeingShown gates hiding and the
 * per-frame dot.
 */
using Zevo.Game.Meta.Achievements;

namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The menu's way into the quests, with a dot while something waits there.</summary>
public sealed class QuestMainMenuButton : Component
{
    public required SceneObject notificationIcon;
    public required Animator animator;
    public required Button questMainButton;

    QuestsMainPopup? questsMainPopup;
    bool isBeingShown;

    // A remote value that arrives late can switch the feature on for managers that were created without it.
    static bool HasQuests => DailyQuestManager.Instance is { IsFeatureEnabled: true, initialized: true }
        && WeeklyQuestManager.Instance.initialized && AchievementsManager.Instance.initialized;

    public void ShowOnMainMenu()
    {
        if (!HasQuests) return;

        animator.SetTrigger("show");
        questMainButton.Interactable = isBeingShown = true;
    }

    public void HideOnMainMenu()
    {
        if (!isBeingShown) return;

        animator.SetTrigger("hide");
        questMainButton.Interactable = isBeingShown = false;
    }

    protected override void OnCreate() => questMainButton.Interactable = false;

    protected override void OnStart() => Bind();

    protected override void OnFrame()
    {
        if (!isBeingShown) return;

        // isBeingShown is set only after HasQuests held, which is why the instances are read here
        // without a check.
        notificationIcon.Active = DailyQuestManager.Instance.AnyUnseenNewTracker
            || WeeklyQuestManager.Instance.AnyUnseenNewTracker
            || AchievementsManager.Instance.AnyUnseenNewTracker;
    }

    // Popups outlive the scene, but the quests in this one do not.
    protected override void OnDestroy() => questsMainPopup?.Object.Destroy();

    void Bind()
    {
        // Removing a handler that is not there does nothing, so this keeps one subscription
        // however often Bind runs.
        Unbind();
        questMainButton.Clicked += OnQuestPopupOpenClickedHandler;
        questMainButton.Interactable = true;
    }

    void Unbind()
    {
        questMainButton.Clicked -= OnQuestPopupOpenClickedHandler;
        questMainButton.Interactable = false;
    }

    void OnQuestPopupOpenClickedHandler()
    {
        // Comes first, so a second tap cannot open another popup over this one.
        Unbind();
        questsMainPopup = UIService.Instance.OpenPopup<QuestsMainPopup>(QuestsMainPopup.Name);
        questsMainPopup.OnClose += OnMainPopupClosedHandler;
        Gameplay.instance.HidePreLevelUI();
        LevelFlag.PressedAnyFeature.Set();
        // Only analytics follow, so an inactive daily manager leaves the popup open and skips just
        // the event.
        if (DailyQuestManager.Instance is not { IsActiveAndEnabled: true } daily) return;

        var period = BaseMainQuestManager.PeriodTag(daily.CurrentUserQuestListIndex);
        var level = QLAnalytics.LevelId(Gameplay.ShownLevel);
        QLAnalytics.NewDesignEventOnce(QLAnalytics.CreateEventId("OPEN_QUEST_POPUP", period, level));
    }

    void OnMainPopupClosedHandler(BasePopUp popup)
    {
        popup.OnClose -= OnMainPopupClosedHandler;
        // Forgotten so that OnDestroy destroys only a popup that is still open.
        questsMainPopup = null;
        Bind();
        Gameplay.instance.ShowPreLevelUI();
    }
}
