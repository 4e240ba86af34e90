/*
 * Joins an achievement's definition with the player's count, flags and unlock date. The tracker
 * reports changes to QuestChangeTrackedHandler, which adds them to QuestProgress if the manager
 * says that the tier is open. Unlock sets the flag and the date together, while Claimed is set by
 * the caller. Call UnbindQuestTracker before dropping an instance, or the tracker's event keeps it
 * alive and counting.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Achievements;

/// <summary>The player's standing in one achievement.</summary>
public sealed class GameAchievement
{
    const int MinutesPerHour = 60;

    (string? Date, bool Unlocked, bool Claimed, string Text)? savedTail;

    /// <param name="saved">Null for one that has never been saved.</param>
    public GameAchievement(AchievementDefinition definition, BaseQuestTracker tracker, AchievementData? saved)
    {
        Definition = definition;
        // The target comes from the definition, not from the save, so a changed target also
        // applies to existing players.
        QuestProgress = new QuestProgress(saved?.QuestProgressData?.CurrentProgress ?? 0, definition.TrackingTarget);
        if (saved is not null) (_, UnlockedDateInTicks, _, Unlocked, Claimed) = saved;
        // QuestTracker is assigned before the call, because BindQuestTracker starts by
        // unsubscribing from it and would fail on null.
        BindQuestTracker(QuestTracker = tracker);
    }

    public AchievementDefinition Definition { get; }

    public QuestProgress QuestProgress { get; }

    public BaseQuestTracker QuestTracker { get; private set; }

    public ITemplate<SceneObject> AchievementIcon => Definition.Icon;

    public string AchievementID => Definition.AchievementID;

    public string AchievementTitle => Definition.AchievementTitle;

    /// <summary>Whether the player has seen it complete.</summary>
    public bool Unlocked { get; private set; }

    public bool Claimed { get; set; }

    public string? UnlockedDateInTicks { get; private set; }

    public DateTime? UnlockedDate => Preferences.ParseInstant(UnlockedDateInTicks);

    /// <summary>
    /// Without a date, nothing follows the colon.
    /// </summary>
    public string DateText => string.Create(CultureInfo.InvariantCulture, $"Unlocked on: {UnlockedDate:MM/dd/yyyy}");

    /// <summary>
    /// With a TimeSpentQuestTracker, 30 of 90 reads "30min/1h30min"; with another tracker, "30/90".
    /// </summary>
    public string ProgressText => $"{Amount(QuestProgress.CurrentProgress)}/{Amount(QuestProgress.TargetProgress)}";

    /// <summary>Such as "45min", "1h" or "1h30min".</summary>
    public static string FormatProgress(int minutes) => Math.DivRem(minutes, MinutesPerHour) switch
    {
        (0, var rest) => string.Create(CultureInfo.InvariantCulture, $"{rest}min"),
        (var hours, 0) => string.Create(CultureInfo.InvariantCulture, $"{hours}h"),
        var (hours, rest) => string.Create(CultureInfo.InvariantCulture, $"{hours}h{rest}min"),
    };

    /// <summary>Marks it unlocked as of now.</summary>
    public void Unlock() => (Unlocked, UnlockedDateInTicks) = (true, Preferences.FormatInstant(Time.UtcNow));

    public void BindQuestTracker(BaseQuestTracker tracker)
    {
        UnbindQuestTracker();
        QuestTracker = tracker;
        tracker.OnQuestChangeTracked += QuestChangeTrackedHandler;
    }

    public void UnbindQuestTracker() => QuestTracker.OnQuestChangeTracked -= QuestChangeTrackedHandler;

    public AchievementData GetData() =>
        new(QuestProgress.GetProgressData(), UnlockedDateInTicks, AchievementID, Unlocked, Claimed);

    /// <summary>What its saved entry holds after the count, which changes only when it is unlocked or claimed.</summary>
    /// <param name="hasChanged">Set when it has changed since it was last asked for.</param>
    internal string SavedTail(ref bool hasChanged)
    {
        var now = (UnlockedDateInTicks, Unlocked, Claimed);
        // The ID is fixed, so these three values decide the text. The first call has nothing kept
        // and so counts as a change.
        if (savedTail is { } last && (last.Date, last.Unlocked, last.Claimed) == now) return last.Text;

        // Only ever set to true, never reset, so one variable can be passed through a whole list
        // and tell whether any entry changed.
        hasChanged = true;
        var tail = SavedAchievementsText.TailOf(GetData());
        savedTail = (now.UnlockedDateInTicks, now.Unlocked, now.Claimed, tail);
        return tail;
    }

    void QuestChangeTrackedHandler(int changes)
    {
        // Changes that arrive while a requirement is unclaimed are dropped, not stored for later.
        if (AchievementsManager.Instance.CanTrackProgress(this)) QuestProgress.AddProgress(changes);
    }

    string Amount(int count) =>
        QuestTracker is TimeSpentQuestTracker ? FormatProgress(count) : count.ToString(CultureInfo.InvariantCulture);
}
