/*
 * Holds the live achievements, loads and saves them, and decides which tiers may count progress.
 * LoadState joins each definition with its tracker and its saved entry, and WriteState turns the
 * list back into text. The requirement checks read Saved, not the live objects, so a claim opens
 * the next tier only once WriteState has replaced Saved. The handlers of the claim and unlock
 * events request that save.
 */
namespace Zevo.Game.Meta.Achievements;

/// <summary>Keeps the achievements, and opens each tier once those before it are claimed.</summary>
public sealed class AchievementsManager : ProgressKeeper
{
    public const string StateKey = "UserAchievementsState";

    public required AchievementsDefinitions achievementsDefinitions;

    public static AchievementsManager Instance => World.Current.Require<AchievementsManager>();

    public List<GameAchievement> AllActiveGameAchievements { get; } = [];

    public override bool AnyUnseenNewTracker =>
        AllActiveGameAchievements.Exists(each => each is { Unlocked: true, Claimed: false });

    /// <summary>The flags as they were last read or written, so that no attack has to parse the record.</summary>
    UserAchievementsData Saved { get => field ??= ReadState(); set; }

    /// <summary>
    /// Each requirement must be claimed, as being unlocked is not enough. A tier without
    /// requirements is open from the start.
    /// </summary>
    public bool CanTrackProgress(GameAchievement achievement)
    {
        var requirements = achievement.Definition.UnlockRequirements;
        for (var i = 0; i < requirements.Count; i++)
        {
            if (!HasClaimedAchievement(requirements[i])) return false;
        }

        return true;
    }

    public bool HasClaimedAchievement(AchievementDefinition definition) =>
        Saved.Find(definition.AchievementID) is { Claimed: true };

    public bool HasUnlockedAchievement(AchievementDefinition definition) =>
        Saved.Find(definition.AchievementID) is { Unlocked: true };

    /// <summary>Starts the tiers that require an achievement at its target.</summary>
    public void AddProgressToNextAchievements(AchievementDefinition definition)
    {
        foreach (var next in AllActiveGameAchievements)
        {
            if (!next.Definition.UnlockRequirements.Contains(definition)) continue;

            // Counts run on from tier to tier: when a tier of 10 is unlocked, a following tier of
            // 50 is set to 10, not 0.
            next.QuestProgress.SetProgress(definition.TrackingTarget);
        }
    }

    public override void LoadState()
    {
        // Detaches the previous achievements from their trackers, which would otherwise go on
        // feeding objects that are no longer listed.
        Clear();
        // Must come before the list is built, as each achievement takes its entry from it.
        Saved = ReadState();
        AllActiveGameAchievements.AddRange(achievementsDefinitions.allActiveAchievementsDefinitions.Select(definition =>
            new GameAchievement(definition, trackersManager.GetQuestTracker(definition), Saved.Find(definition.AchievementID))));
        StampLostDates();
    }

    protected override void WriteState()
    {
        Preferences.SetString(StateKey, SavedAchievementsText.Of(AllActiveGameAchievements, out var haveFlagsChanged));
        // Rebuilt only when a flag or an unlock date changes, so the counts in Saved can lag
        // behind. Read only flags from it between loads.
        if (haveFlagsChanged) Saved = new UserAchievementsData(AllActiveGameAchievements.ConvertAll(each => each.GetData()));
    }

    protected override void Clear()
    {
        foreach (var each in AllActiveGameAchievements) each.UnbindQuestTracker();
        AllActiveGameAchievements.Clear();
    }

    protected override void Bind()
    {
        foreach (var each in AllActiveGameAchievements) each.QuestTracker.OnQuestChangeTracked += OnAnyQuestTrackedHandler;
    }

    protected override void Unbind()
    {
        foreach (var each in AllActiveGameAchievements) each.QuestTracker.OnQuestChangeTracked -= OnAnyQuestTrackedHandler;
    }

    protected override void OnCreate()
    {
        // Published first, so that Instance already resolves while the base class runs its own
        // creation.
        World.Current.Publish(this);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen<OnUserClaimedAchievementEvent>(OnUserClaimedAchievementHandler);
        this.Listen<OnUserUnlockedAchievementEvent>(OnUserUnlockedAchievementEventHandler);
    }

    static UserAchievementsData ReadState() => Preferences.GetRecord(StateKey, AchievementJson.Default.State) ?? new([]);

    void StampLostDates()
    {
        // An achievement can be saved as unlocked and yet yield no date. It gets the present time,
        // and the state is saved only if there was one to stamp.
        var undated = AllActiveGameAchievements.FindAll(each => each is { Unlocked: true, UnlockedDate: null });
        undated.ForEach(each => each.Unlock());
        if (undated.Count > 0) SaveState();
    }

    void OnUserClaimedAchievementHandler(OnUserClaimedAchievementEvent claim) => SaveState();

    void OnUserUnlockedAchievementEventHandler(OnUserUnlockedAchievementEvent unlock)
    {
        var unlocked = AllActiveGameAchievements.Find(each => each.AchievementID == unlock.AchievementID);
        // Done before the save, so that one write holds both the unlock and the next tier's
        // starting count.
        if (unlocked is not null) AddProgressToNextAchievements(unlocked.Definition);
        SaveState();
    }
}
