/*
 * Defines the saved form of the achievements, a lookup by ID, and the JSON context whose State and
 * Entry serve the whole record and a single entry.
 */
using System.Text.Json.Serialization;

namespace Zevo.Game.Meta.Achievements;

/// <summary>The saved form of a <see cref="GameAchievement"/>.</summary>
public sealed record AchievementData(
    QuestProgressSerializableData? QuestProgressData, string? UnlockedDateInTicks, string? AchievementID,
    bool Unlocked, bool Claimed);

/// <summary>The saved form of all achievements.</summary>
public sealed record UserAchievementsData(IReadOnlyList<AchievementData?>? AllAchievements)
{
    public AchievementData? Find(string achievementId)
    {
        // A null list makes the comparison false, so the loop is skipped; null entries are passed
        // over, and the first match wins.
        for (var i = 0; i < AllAchievements?.Count; i++)
        {
            if (AllAchievements[i]?.AchievementID == achievementId) return AllAchievements[i];
        }

        return null;
    }
}

[JsonSerializable(typeof(UserAchievementsData), TypeInfoPropertyName = "State")]
[JsonSerializable(typeof(AchievementData), TypeInfoPropertyName = "Entry")]
sealed partial class AchievementJson : JsonSerializerContext;
