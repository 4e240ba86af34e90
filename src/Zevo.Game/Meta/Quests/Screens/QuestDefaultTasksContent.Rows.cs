/*
 * Builds and tears down one row per shown quest and routes the taps on its buttons to the quest
 * manager. PopulateQuestsView fills AllQuestsDisplay, and AddQuestDisplay wires each row once,
 * when it is made. A claim removes the row, a replacement puts another quest into the same row,
 * and a forced completion only changes progress and saves. The visibility of view.AllDone follows
 * the row count.
 */
namespace Zevo.Game.Meta.Quests.Screens;

// The rows, and what their buttons do.
public abstract partial class QuestDefaultTasksContent
{
    readonly ITemplate<QuestTaskDisplay> questTaskDisplayPrefab = view.PlainRow, questTaskDisplayReworkPrefab = view.ReworkedRow;
    readonly SceneObject questDisplayContainer = view.Rows;

    public List<QuestTaskDisplay> AllQuestsDisplay { get; } = [];

    IEnumerable<CanvasGroup> RowGroups => AllQuestsDisplay.Select(row => row.CanvasGroup);

    void PopulateQuestsView(List<Quest> quests)
    {
        Clear();
        quests.ForEach(AddQuestDisplay);
        // Set again here because Clear touches it only when there were rows to remove; an empty
        // list on the first fill must still show it.
        view.AllDone.Active = quests.Count == 0;
    }

    void Clear()
    {
        while (AllQuestsDisplay is [.., var last]) RemoveQuestDisplay(last.Quest);
    }

    void AddQuestDisplay(Quest quest)
    {
        var template = Gameplay.QuestReworkEnabled ? questTaskDisplayReworkPrefab : questTaskDisplayPrefab;
        var row = template.Instantiate(questDisplayContainer);
        SetupQuestDisplay(row, quest);
        BindQuestTaskDisplay(row);
        AllQuestsDisplay.Add(row);
    }

    void RemoveQuestDisplay(Quest quest)
    {
        var row = RowOf(quest);
        AllQuestsDisplay.Remove(row);
        row.Object.Destroy();
        view.AllDone.Active = AllQuestsDisplay.Count == 0;
    }

    void ReplaceQuestDisplay(Quest quest)
    {
        SetupQuestDisplay(RowOf(quest), RequestReplaceQuestDisplay(quest));

        // The new quest may have been the last one that another row could have had.
        foreach (var row in AllQuestsDisplay)
        {
            if (!Manager.CanBeReplaced(row.Quest.QuestRewardPrefab, row.Quest)) row.RefreshCTAs();
        }
    }

    /// <summary>
    /// The handlers capture the row and read row.Quest on the tap, so they stay right after
    /// ReplaceQuestDisplay; binding again there would run each action twice.
    /// </summary>
    void BindQuestTaskDisplay(QuestTaskDisplay row)
    {
        row.QuestTaskCtaClaim.OnClaimed += () => OnQuestTaskClaimedTappedHandler(row);
        row.QuestTaskCtaGetNew?.OnGetNewTapped += () => OnQuestTaskGetNewTappedHandler(row);
        var reworked = row as QuestTaskDisplayRework;
        reworked?.QuestTaskCTAComplete.OnCompleteTapped += () => OnQuestTaskForceCompleteTappedHandler(row);
    }

    void OnQuestTaskClaimedTappedHandler(QuestTaskDisplay row)
    {
        // The reward and OnQuestClaimed need the row as it is, so the row is destroyed last.
        row.QuestReward?.OnClaim();
        OnQuestClaimed(row);
        RemoveQuestDisplay(row.Quest);
    }

    void OnQuestTaskForceCompleteTappedHandler(QuestTaskDisplay row)
    {
        row.Quest.QuestProgress.SetTotalProgress();
        Manager.SaveState();
    }

    void OnQuestTaskGetNewTappedHandler(QuestTaskDisplay row) => ReplaceQuestDisplay(row.Quest);

    void SetupQuestDisplay(QuestTaskDisplay questToSetup, Quest quest) => questToSetup.Setup(quest, Manager.CanBeReplaced);

    Quest RequestReplaceQuestDisplay(Quest questToReplace) =>
        Manager.GetQuestReplacement(questToReplace.QuestRewardPrefab, questToReplace);

    /// <summary>
    /// Throws InvalidOperationException when no row holds the quest.
    /// </summary>
    QuestTaskDisplay RowOf(Quest quest) => AllQuestsDisplay.First(row => row.Quest == quest);
}
