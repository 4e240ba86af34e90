namespace Zevo.Game.Meta.Quests.Tracking;

/// <summary>
/// A manager that saves what the trackers count. A fight brings many counts a frame, so they share one save, which comes at
/// the frame's end or, failing that, when the scene or the game ends.
/// </summary>
public abstract class ProgressKeeper : Component
{
    public const string MIN_LEVEL_QUEST_CONFIG_KEY = RemoteKeys.MinLevelQuest;

    public required TrackersManager trackersManager;

    bool hasUnsavedCounts;

    public bool IsFeatureEnabled => CorvaneRemoteConfig.GetFloatValue(MIN_LEVEL_QUEST_CONFIG_KEY) <= Gameplay.ShownLevel;

    /// <summary>Whether the feature was on at its creation. Otherwise it holds nothing, and must not save that.</summary>
    public bool initialized { get; private set; }

    /// <summary>Whether something waits for the player, which lights the notification dots.</summary>
    public abstract bool AnyUnseenNewTracker { get; }

    public void SaveState()
    {
        hasUnsavedCounts = false;
        if (initialized) WriteState();
    }

    public abstract void LoadState();

    protected abstract void WriteState();

    protected abstract void Bind();

    protected abstract void Unbind();

    /// <summary>Lets go of everything that is being counted.</summary>
    protected abstract void Clear();

    protected void OnAnyQuestTrackedHandler(int changesTracked) => hasUnsavedCounts = true;

    protected override void OnCreate()
    {
        initialized = IsFeatureEnabled;
        if (initialized) LoadState();
    }

    protected override void OnStart() => Bind();

    protected override void OnLateFrame() => SaveCounts();

    protected override void OnQuit() => SaveCounts();

    protected override void OnDestroy()
    {
        SaveCounts();
        Unbind();
        Clear();
        initialized = false;
    }

    void SaveCounts()
    {
        if (hasUnsavedCounts) SaveState();
    }
}
