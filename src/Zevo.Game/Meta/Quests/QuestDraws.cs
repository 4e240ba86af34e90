namespace Zevo.Game.Meta.Quests;

/// <summary>Picks a period's quests from a shuffled catalogue: no two on one tracker, and the easiest first.</summary>
public static class QuestDraws
{
    /// <summary>At most one of each difficulty. Only the first quest of each tracker has a chance.</summary>
    public static IEnumerable<QuestDefinition> Daily(IEnumerable<QuestDefinition> shuffled) => shuffled
        .DistinctBy(quest => quest.questTrackerPrefab)
        .DistinctBy(quest => quest.questDifficulty)
        .OrderBy(quest => quest.questDifficulty);

    /// <summary>At most one of each difficulty from each pass. A quest that is passed over leaves its tracker free.</summary>
    public static IEnumerable<QuestDefinition> Weekly(params ReadOnlySpan<IEnumerable<QuestDefinition>> shuffledPasses)
    {
        List<QuestDefinition> chosen = [];
        foreach (var pass in shuffledPasses)
        {
            HashSet<QuestDifficulty> taken = [];
            foreach (var quest in pass)
            {
                var isFree = !chosen.Exists(other => other.questTrackerPrefab == quest.questTrackerPrefab);
                if (isFree && taken.Add(quest.questDifficulty)) chosen.Add(quest);
            }
        }

        return chosen.OrderBy(quest => quest.questDifficulty);
    }
}
