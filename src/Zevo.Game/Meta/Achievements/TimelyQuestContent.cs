/*
 * Lists one row per achievement and carries out claims. Setup rebuilds the whole list from the
 * manager, choosing an open or a blocked row for each achievement. A claim shows the popup, marks
 * the achievement, sends the event on which the manager saves, and then rebuilds the list.
 */
namespace Zevo.Game.Meta.Achievements;

/// <summary>The achievements' tab of the quests popup.</summary>
public sealed class TimelyQuestContent : QuestsTabContent
{
    public required ITemplate<QuestAchievementDisplay> questTaskDisplayPrefab;
    public required ITemplate<BlockedQuestAchievementDisplay> blockedQuestAchievementDisplayPrefab;
    public required SceneObject questDisplayContainer;

    public List<QuestAchievementDisplay> AllQuestsDisplay { get; } = [];

    public override bool ShowNotificationIcon => AchievementsManager.Instance.AnyUnseenNewTracker;

    public override void OnOpen(bool byDefault) => DisplayVFX();

    public override void OnClose() { }

    protected override void OnStart()
    {
        Setup();
        DisplayVFX();
    }

    void Setup() => PopulateQuestsView(AchievementsManager.Instance.AllActiveGameAchievements);

    void PopulateQuestsView(List<GameAchievement> achievements)
    {
        Clear();
        achievements.ForEach(AddQuestDisplay);
    }

    void Clear()
    {
        while (AllQuestsDisplay is [.., var last]) RemoveQuestDisplay(last);
    }

    void AddQuestDisplay(GameAchievement achievement)
    {
        // Decided once, when the row is made, so a tier that opens later needs a rebuild to get
        // its normal row.
        var isOpen = AchievementsManager.Instance.CanTrackProgress(achievement);
        var row = (isOpen ? questTaskDisplayPrefab : blockedQuestAchievementDisplayPrefab).Instantiate(questDisplayContainer);
        row.Setup(achievement);
        AllQuestsDisplay.Add(row);
        BindQuestTaskDisplay(row);
    }

    void BindQuestTaskDisplay(QuestAchievementDisplay row) =>
        row.QuestTaskCtaClaim.OnClaimed += () => OnAchievementClaimedTappedHandler(row);

    void RemoveQuestDisplay(QuestAchievementDisplay row)
    {
        // Clear loops until the list is empty, so it would never end without this removal.
        AllQuestsDisplay.Remove(row);
        row.Object.Destroy();
    }

    void DisplayVFX() => Cascade.FadeIn(AllQuestsDisplay.Select(row => row.CanvasGroup), FadeSeconds);

    void OnAchievementClaimedTappedHandler(QuestAchievementDisplay row)
    {
        AchievementShowcasePopup.Show(row.GameAchievement);
        // Set before the event, because the save that follows writes this flag.
        row.GameAchievement.Claimed = true;
        row.DisplayClaimed();
        GameEvents.Dispatch(new OnUserClaimedAchievementEvent(row.GameAchievement.AchievementID));
        // Comes last, as CanTrackProgress reads the saved flags: after the save, the next tier
        // gets an open row.
        Setup();
    }
}
