using Zevo.Game.Meta.Achievements;

namespace Zevo.Game.Meta.Quests.Tracking;

/// <summary>
/// Holds the one live tracker of each template. It lasts until the game quits, so that the quests and achievements of every
/// scene count through the same trackers, and a minute in progress outlives the level that it began in.
/// </summary>
public sealed class TrackersManager : Singleton<TrackersManager>
{
    readonly Dictionary<ITemplate<BaseQuestTracker>, BaseQuestTracker> trackersPrefabToTrackerMap = [];

    public event Action<int>? OnAnyTrackerUpdated;

    public BaseQuestTracker GetQuestTracker(QuestDefinition quest) => GetQuestTracker(quest.questTrackerPrefab);

    public BaseQuestTracker GetQuestTracker(AchievementDefinition achievement) =>
        GetQuestTracker(achievement.QuestTrackerPrefab);

    public BaseQuestTracker GetQuestTracker(ITemplate<BaseQuestTracker> template)
    {
        if (trackersPrefabToTrackerMap.TryGetValue(template, out var tracker)) return tracker;

        tracker = template.Instantiate(Object);
        tracker.OnQuestChangeTracked += changes => OnAnyTrackerUpdated?.Invoke(changes);
        return trackersPrefabToTrackerMap[template] = tracker;
    }
}
