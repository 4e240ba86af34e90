/*
 * Keeps the quests, stars and end time of the current period, and replaces them when the time is
 * up. Both LoadState and OnFrame can lead to StartPeriod, which clears the old quests, takes a
 * fixed list or a draw, and saves. A quest's tracker has two listeners: the quest itself, which
 * counts, and this manager, which joins through Bind. A change to ActiveQuests while bound
 * therefore needs Unbind before it and Bind after it. Subclasses give the length of a period, the
 * draw and the start word.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Quests;

/// <summary>Runs one cycle of quests: draws each period's, counts its stars, and moves on when its time is up.</summary>
/// <param name="cycle">"Daily" or "Weekly", which begins every saved key.</param>
public abstract partial class BaseMainQuestManager(string cycle) : ProgressKeeper
{
    public required MainQuestsDefinition mainQuestsDefinition;

    (long Minutes, string? Text) timeLeft;

    /// <summary>Raised when a period has ended while the game ran.</summary>
    public event Action? OnExpiredTimeRefresh;

    public List<Quest> ActiveQuests { get; } = [];

    public DateTime ExpireTime { get; set; }

    public int CurrentUserEarnedStars { get; set; }

    public int CurrentUserQuestListIndex { get; set; }

    public IReadOnlyList<QuestDefinition> AllQuests => mainQuestsDefinition.allQuestDefinitions;

    public IReadOnlyList<QuestDefinition> LoopQuestsDefinitions => mainQuestsDefinition.loopQuestsDefinitions;

    public QuestThresholdRewardsDefinition QuestThresholdRewardsDefinition =>
        mainQuestsDefinition.generalQuestThresholdRewardsDefinition;

    public List<IReadOnlyList<QuestDefinition>> QuestsByQuestListIndexDefinitions =>
        [.. mainQuestsDefinition.questsByDayDefinitions.Select(list => list.questGroup)];

    public abstract TimeSpan QuestIndexRefreshTime { get; }

    /// <summary>Such as "5h 12m" or "6d 23h". It is made anew only when it changes, so ask for it every frame.</summary>
    public string TimeLeftFormatted
    {
        get
        {
            var left = ExpireTime - Time.UtcNow;
            var minutes = left.Ticks / TimeSpan.TicksPerMinute;
            // The cache starts with no text and minute 0, so without the null test a first call in
            // the last minute would return null.
            if (timeLeft.Text is not null && timeLeft.Minutes == minutes) return timeLeft.Text;

            // With 26 hours and 30 minutes left this gives "1d 2h", since minutes are dropped from
            // one day up.
            timeLeft = (minutes, left.Days < 1
                ? string.Create(CultureInfo.InvariantCulture, $"{left.Hours}h {left.Minutes}m")
                : string.Create(CultureInfo.InvariantCulture, $"{left.Days}d {left.Hours}h"));
            return timeLeft.Text;
        }
    }

    public override bool AnyUnseenNewTracker
    {
        get
        {
            foreach (var quest in ActiveQuests)
            {
                if (quest.QuestProgress.Completed && !IsQuestClaimed(CurrentUserQuestListIndex, quest.QuestID)) return true;
            }

            for (var i = 0; i < AllQuests.Count; i++)
            {
                if (!HasSeenQuest(CurrentUserQuestListIndex, AllQuests[i].questId)) return true;
            }

            return false;
        }
    }

    public bool IsQuestUnlocked(string questId) => FindActive(questId) is { QuestProgress.Completed: true };

    public bool CanBeReplaced(ITemplate<QuestReward> questRewardPrefab, Quest quest) =>
        Replacements(questRewardPrefab, quest).Count > 0;

    /// <summary>Swaps a quest that <see cref="CanBeReplaced"/> for a fresh one, which goes to the end of the list.</summary>
    public Quest GetQuestReplacement(ITemplate<QuestReward> questRewardPrefab, Quest quest)
    {
        // Picked while the old quest is still in the list. The caller must have checked
        // CanBeReplaced, since otherwise there may be nothing to pick from.
        var replacement = NewQuest(Dice.Rules.Pick(Replacements(questRewardPrefab, quest)));
        // Unbind walks the list, so it comes before the swap. Without it the old tracker would
        // keep this manager's handler, and Bind would give the remaining quests a second one.
        Unbind();
        quest.UnbindQuestTracker();
        ActiveQuests.Remove(quest);
        ActiveQuests.Add(replacement);
        Bind();
        SaveState();
        return replacement;
    }

    /// <summary>The quests of a period that has a fixed list, in the order they are shown.</summary>
    protected virtual IEnumerable<QuestDefinition> Arranged(IEnumerable<QuestDefinition> fixedList) => fixedList;

    /// <summary>The quests of any later period.</summary>
    protected abstract IEnumerable<QuestDefinition> Draw();

    protected override void Bind()
    {
        foreach (var quest in ActiveQuests) quest.QuestTracker.OnQuestChangeTracked += OnAnyQuestTrackedHandler;
    }

    protected override void Unbind()
    {
        foreach (var quest in ActiveQuests) quest.QuestTracker.OnQuestChangeTracked -= OnAnyQuestTrackedHandler;
    }

    protected override void Clear()
    {
        Unbind();
        // Leaving the list does not stop a quest: until it is unbound it goes on counting, and its
        // tracker keeps a reference to it.
        foreach (var quest in ActiveQuests) quest.UnbindQuestTracker();
        ActiveQuests.Clear();
    }

    protected override void OnFrame()
    {
        // LoadState resumes a period only while now is before its end, so in both places the exact
        // end already belongs to the next one.
        if (initialized && Time.UtcNow >= ExpireTime) TimeExpiredRefresh();
    }

    protected void AddStars(int stars)
    {
        CurrentUserEarnedStars += stars;
        SaveState();
    }

    protected void OnUserClaimedQuestRewardHandler(OnUserClaimedQuestReward claim)
    {
        if (FindActive(claim.QuestID) is not null) MarkQuestAsClaimed(CurrentUserQuestListIndex, claim.QuestID);
        ReportClaim();
    }

    /// <summary>
    /// StartPeriod removes the old handlers and adds none of this manager's to the new quests, so
    /// Bind has to follow. Listeners are told last and find the new period in place.
    /// </summary>
    void TimeExpiredRefresh()
    {
        StartPeriod(CurrentUserQuestListIndex + 1);
        Bind();
        OnExpiredTimeRefresh?.Invoke();
    }

    void StartPeriod(int index)
    {
        CurrentUserQuestListIndex = index;
        InitCurrentIndexQuests();
        SaveState();
    }

    void InitCurrentIndexQuests()
    {
        Clear();
        // Counted from now, not from the old end: a daily period that ended at 10:00 but is
        // replaced at 15:00 gives way to one that ends at 15:00 the next day.
        ExpireTime = Time.UtcNow + QuestIndexRefreshTime;
        ActiveQuests.AddRange(GetQuestsListBasedOnIndexQuests(CurrentUserQuestListIndex));
        CurrentUserEarnedStars = 0;
        QLAnalytics.NewDesignEventOnce(StartId(CurrentUserQuestListIndex));
    }

    List<Quest> GetQuestsListBasedOnIndexQuests(int index)
    {
        // With seven fixed lists, indexes 0 to 6 use them, while 7 and later find null and draw.
        var fixedList = QuestsByQuestListIndexDefinitions.ElementAtOrDefault(index);
        return [.. (fixedList is null ? Draw() : Arranged(fixedList)).Select(definition => NewQuest(definition))];
    }

    /// <summary>
    /// Quests already in play are left out, so a swap cannot bring the same id in twice.
    /// </summary>
    List<QuestDefinition> Replacements(ITemplate<QuestReward> reward, Quest quest) =>
    [
        .. LoopQuestsDefinitions.Where(other =>
            other.questRewardPrefab == reward && other.questId != quest.QuestID && FindActive(other.questId) is null),
    ];

    Quest? FindActive(string questId) => ActiveQuests.Find(quest => quest.QuestID == questId);

    Quest NewQuest(QuestDefinition definition, int progress = 0) => new(
        definition.questId, definition.questTitle, definition.questRewardPrefab, trackersManager.GetQuestTracker(definition),
        new QuestProgress(progress, definition.trackingTarget), definition.questTargetPicture);
}
