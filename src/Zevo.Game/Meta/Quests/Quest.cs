namespace Zevo.Game.Meta.Quests;

/// <summary>One goal of the current period, which follows its tracker until it is let go.</summary>
public sealed class Quest
{
    const float BannerSeconds = 3;

    // Spares a finished quest the look at the saved flag on every later count.
    bool hasAskedForBanner;

    public Quest(
        string questID, string questTitle, ITemplate<QuestReward> questRewardPrefab,
        BaseQuestTracker questTracker, QuestProgress questProgress, Picture targetPicture)
    {
        (QuestID, QuestTitle, QuestRewardPrefab) = (questID, questTitle, questRewardPrefab);
        (QuestProgress, TargetPicture) = (questProgress, targetPicture);
        BindQuestTracker(QuestTracker = questTracker);
    }

    public QuestProgress QuestProgress { get; }

    public BaseQuestTracker QuestTracker { get; private set; }

    public ITemplate<QuestReward> QuestRewardPrefab { get; }

    public Picture TargetPicture { get; }

    public string QuestTitle { get; }

    public string QuestID { get; }

    public void BindQuestTracker(BaseQuestTracker tracker)
    {
        UnbindQuestTracker();
        QuestTracker = tracker;
        tracker.OnQuestChangeTracked += QuestChangeTrackedHandler;
    }

    public void UnbindQuestTracker() => QuestTracker.OnQuestChangeTracked -= QuestChangeTrackedHandler;

    public QuestSerializableData GetData() => new(QuestID, QuestProgress.GetProgressData());

    void QuestChangeTrackedHandler(int changesTracked)
    {
        QuestProgress.AddProgress(changesTracked);
        if (hasAskedForBanner || !QuestProgress.Completed || !Gameplay.QuestReworkEnabled) return;

        // The banner pays a bonus on the level's reward and holds the run for its video, so it waits for a level: a quest
        // finished in the city asks again at its next count there.
        if (Gameplay.Existing is null) return;

        hasAskedForBanner = true;
        ShowQuestCompletedMiniPopup();
    }

    void ShowQuestCompletedMiniPopup()
    {
        if (QuestRewardPrefab.Build() is not QuestStarsReward reward) return;

        BaseMainQuestManager manager = reward.IsDaily ? DailyQuestManager.Instance : WeeklyQuestManager.Instance;
        if (manager.WasQuestPopupShown(manager.CurrentUserQuestListIndex, QuestID)) return;

        var (banner, queue) = (QuestCompleteMiniPopup.Template.Instantiate(), MiniPopupSystemManager.Instance);
        banner.Setup(TargetPicture, reward.IsDaily, reward.StarsCount, CoinRewards.ForQuestBonus);
        banner.OnRVStarted += queue.PauseCurrent;
        banner.OnRVCompleted += queue.ResumeCurrent;
        queue.EnqueuePopup(banner, BannerSeconds);
        manager.MarkQuestAsPopupShown(manager.CurrentUserQuestListIndex, QuestID);
    }
}
