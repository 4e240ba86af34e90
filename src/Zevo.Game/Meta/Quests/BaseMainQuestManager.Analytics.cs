/*
 * Reports the starts, claims and completions of quest periods, and keeps the ad conversion tokens
 * in a slot of the current world. The start event is sent while a period is set up and the others
 * from the claim handler, and their ids all come through EventId.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Quests;

// What analytics hears of the quests.
public abstract partial class BaseMainQuestManager
{
    public static AdConversionToken NewQuestConversionToken => World.Current.Slot<Conversions>().NewQuest;

    public static AdConversionToken CompleteConversionToken => World.Current.Slot<Conversions>().Complete;

    /// <summary>Whether the open quests popup has had a video as its price.</summary>
    public static bool ConversionShown
    {
        get => World.Current.Slot<Conversions>().WereShown;
        set => World.Current.Slot<Conversions>().WereShown = value;
    }

    protected abstract string StartWord { get; }

    public static string PeriodTag(int index) => string.Create(CultureInfo.InvariantCulture, $"D{index:00}");

    void ReportClaim()
    {
        QLAnalytics.NewDesignEvent(EventId("COLLECTED", CurrentUserQuestListIndex));
        // Looks at the counts, not at the claims: once all quests are finished, the first claim
        // that follows gets here, even if other rewards still wait.
        if (ActiveQuests.TrueForAll(quest => quest.QuestProgress.Completed))
        {
            QLAnalytics.NewDesignEventOnce(EventId("COMPLETED", CurrentUserQuestListIndex));
        }
    }

    /// <summary>
    /// Initialize also looks for flags under this text, so a change to its shape would make it
    /// count from period 0 again.
    /// </summary>
    string StartId(int index) => EventId(StartWord, index);

    string EventId(string word, int index) => QLAnalytics.CreateEventId("QUEST", CycleWord, word, PeriodTag(index));

    string CycleWord { get; } = cycle.ToUpperInvariant();

    sealed class Conversions
    {
        public readonly AdConversionToken NewQuest = new("RV_NewQuestMainPopup"), Complete = new("RV_CompleteQuest");
        public bool WereShown;
    }
}
