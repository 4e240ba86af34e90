namespace Zevo.Game.Meta.Achievements;

/// <summary>One tier of a long-term goal. It counts only once the tiers that it requires are claimed.</summary>
/// <param name="Goal">What to do, in a few words.</param>
public sealed record AchievementDefinition(
    IReadOnlyList<AchievementDefinition> UnlockRequirements,
    ITemplate<BaseQuestTracker> QuestTrackerPrefab,
    ITemplate<SceneObject> Icon,
    string AchievementTitle,
    string AchievementID,
    int TrackingTarget,
    string Goal);

/// <summary>Every achievement, in the order they are listed and saved.</summary>
public sealed record AchievementsDefinitions(IReadOnlyList<AchievementDefinition> allActiveAchievementsDefinitions);
