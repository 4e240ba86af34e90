/*
 * Ties the shared tab to the daily or the weekly manager and its events. A claimed quest is
 * announced through GameEvents, and AddStars runs only when the matching stars-claimed event
 * arrives with its count.
 */
namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The daily tab.</summary>
public sealed class DailyQuestDefaultTasksContent(TaskListView view) : QuestDefaultTasksContent(view)
{
    protected override BaseMainQuestManager Manager => DailyQuestManager.Instance;

    protected override int SmallChestWorth => 1;

    public override void OnOpen(bool byDefault)
    {
        base.OnOpen(byDefault);
        // These counters are static and also serve the weekly tab's buttons; QuestsMainPopup
        // raises the tokens when it closes.
        BaseMainQuestManager.NewQuestConversionToken.ConversionCount = 0;
        BaseMainQuestManager.CompleteConversionToken.ConversionCount = 0;
    }

    protected override void Bind()
    {
        // Keeps the subscription to the period refresh, without which the tab would stay on an
        // expired period.
        base.Bind();
        this.Listen<OnUserDailyQuestStarsClaimed>(OnUserDailyQuestStarsClaimedEventHandler);
    }

    protected override void OnQuestClaimed(QuestTaskDisplay row) =>
        GameEvents.Dispatch(new OnUserClaimedDailyQuestReward(row.Quest.QuestID));

    void OnUserDailyQuestStarsClaimedEventHandler(OnUserDailyQuestStarsClaimed claim) =>
        questRewardsThresholdBar.AddStars(claim.ClaimedStarsCount);
}

/// <summary>The weekly tab.</summary>
public sealed class WeeklyQuestDefaultTasksContent(TaskListView view) : QuestDefaultTasksContent(view)
{
    protected override BaseMainQuestManager Manager => WeeklyQuestManager.Instance;

    /// <summary>
    /// ClaimReward adds this to the size's value, so each size holds three gifts more than on the
    /// daily tab.
    /// </summary>
    protected override int SmallChestWorth => 4;

    protected override void Bind()
    {
        base.Bind();
        this.Listen<OnUserWeeklyQuestStarsClaimed>(OnUserWeeklyQuestStarsClaimedEventHandler);
    }

    protected override void OnQuestClaimed(QuestTaskDisplay row) =>
        GameEvents.Dispatch(new OnUserClaimedWeeklyQuestReward(row.Quest.QuestID));

    void OnUserWeeklyQuestStarsClaimedEventHandler(OnUserWeeklyQuestStarsClaimed claim) =>
        questRewardsThresholdBar.AddStars(claim.ClaimedStarsCount);
}
