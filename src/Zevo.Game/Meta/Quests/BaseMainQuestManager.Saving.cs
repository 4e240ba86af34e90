/*
 * Loads and saves the period of a cycle, and keeps the flags for what was seen, shown or claimed
 * in it. LoadState resumes the saved period while it still runs, starts the next one if it has
 * ended, and looks for an unused index if there is no usable record. WriteState takes its text
 * from savedText, which reuses the parts that did not change. The flag keys hold the index of the
 * period, so a new index starts with its own flags and nothing has to be erased.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Quests;

// The period is one record. What the player has seen and claimed in it are flags, under keys that hold its index.
public abstract partial class BaseMainQuestManager
{
    // The notification dots read some fifty flags every frame, so each key is made once.
    readonly Dictionary<(string Format, int Index, string Id), string> flagKeys = [];

    readonly SavedQuestsText savedText = new();

    public string AnyNewQuestTrackedPrefKey { get; } = cycle + "QuestUnseenNewTrack";

    public string StatePrefKey { get; } = cycle + "QuestManagerState";

    /// <summary>
    /// The spelling is part of the saved key, so changing it would lose the claims already stored.
    /// </summary>
    public string ClaimedThresholdRewardsPrefKey { get; } = cycle + "QuestTresholdRewardClaimed{0}{1}";

    public string ClaimedQuestPrefKey { get; } = cycle + "QuestClaimed{0}{1}";

    public string ShownCompletedQuestMiniPopupPrefKey { get; } = cycle + "QuestMiniPopupShown{0}{1}";

    public string SeenQuestPrefKey { get; } = cycle + "QuestSeen{0}{1}";

    public bool IsQuestClaimed(int index, string questId) => Preferences.GetFlag(QuestKey(ClaimedQuestPrefKey, index, questId));

    public bool HasSeenQuest(int index, string questId) => Preferences.GetFlag(QuestKey(SeenQuestPrefKey, index, questId));

    public bool WasQuestPopupShown(int index, string questId) =>
        Preferences.GetFlag(QuestKey(ShownCompletedQuestMiniPopupPrefKey, index, questId));

    public bool ThresholdRewardClaimState(string rewardID, int index) => Preferences.GetFlag(ChestKey(rewardID, index));

    public void MarkQuestAsSeen(int index, string questId) => Preferences.SetFlag(QuestKey(SeenQuestPrefKey, index, questId));

    public void SetThresholdRewardAsClaimed(string rewardID, int index) => Preferences.SetFlag(ChestKey(rewardID, index));

    public void MarkQuestAsClaimed(int index, string questId)
    {
        Preferences.SetFlag(QuestKey(ClaimedQuestPrefKey, index, questId));
        SaveState();
    }

    public void MarkQuestAsPopupShown(int index, string questId)
    {
        Preferences.SetFlag(QuestKey(ShownCompletedQuestMiniPopupPrefKey, index, questId));
        SaveState();
    }

    public override void LoadState()
    {
        var saved = Preferences.GetRecord(StatePrefKey, QuestJson.Default.State);
        // An index of int.MaxValue is refused because the last branch adds one to it. A record
        // without a quest list is refused too, while an empty list passes.
        if (saved is not { ActiveQuestData: { } quests, CurrentQuestsIndex: >= 0 and < int.MaxValue })
        {
            Initialize();
        }
        else if (Preferences.ParseInstant(saved.ExpireDateTicks) is { } end && Time.UtcNow < end)
        {
            (CurrentUserQuestListIndex, ExpireTime) = (saved.CurrentQuestsIndex, end);
            CurrentUserEarnedStars = Math.Max(saved.CurrentUserEarnedStars, 0);
            LoadQuests(quests.OfType<QuestSerializableData>());
        }
        else
        {
            // Moves on by one, however long the game was closed: a daily period 4 that ended a
            // week ago is followed by 5.
            StartPeriod(saved.CurrentQuestsIndex + 1);
        }
    }

    protected override void WriteState() => Preferences.SetString(
        StatePrefKey,
        savedText.Of(ActiveQuests, ExpireTime, CurrentUserEarnedStars, CurrentUserQuestListIndex));

    // That is period 0 for a new player. After a lost record it is one whose flags are all still clear.
    void Initialize()
    {
        // If the start flags of periods 0, 1 and 2 are set, the loop stops at 3.
        var index = 0;
        while (Preferences.GetFlag(StartId(index))) index++;
        StartPeriod(index);
    }

    void LoadQuests(IEnumerable<QuestSerializableData> records)
    {
        // Of several records with one id the first wins. A quest that is no longer in the
        // catalogue is dropped, and a missing count becomes 0.
        foreach (var (id, progress) in records.DistinctBy(record => record.QuestID))
        {
            if (AllQuests.FirstOrDefault(quest => quest.questId == id) is not { } definition) continue;

            ActiveQuests.Add(NewQuest(definition, progress?.CurrentProgress ?? 0));
        }
    }

    string ChestKey(string rewardID, int index) =>
        string.Format(CultureInfo.InvariantCulture, ClaimedThresholdRewardsPrefKey, rewardID, index);

    /// <summary>
    /// For the daily claim format, index 3 and id "q7" give "DailyQuestClaimed3q7". ChestKey fills
    /// its format the other way round, with the id before the index.
    /// </summary>
    string QuestKey(string format, int index, string questId) => flagKeys.TryGetValue((format, index, questId), out var key)
        ? key
        : flagKeys[(format, index, questId)] = string.Format(CultureInfo.InvariantCulture, format, index, questId);
}
