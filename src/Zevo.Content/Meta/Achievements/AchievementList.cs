/*
 * Loads the achievements from JSON, checks them, and links them into definitions that point at the
 * definitions they require. Check covers ids, goals and requirements, and finds cycles through
 * AllRequiredBy. Define then builds the graph recursively, which ends only when no achievement
 * leads back to itself.
 */
using Zevo.Content.Data;
using Zevo.Content.Meta.Quests;
using Zevo.Game.Meta.Achievements;

namespace Zevo.Content.Meta.Achievements;

/// <summary>The designer's achievements.</summary>
public static class AchievementList
{
    public static AchievementsDefinitions All { get; } =
        Define(DataFile.Load("Meta/achievements.json", Shapes.Of.AchievementArray, Check));

    public static void Check(Achievement[] entries, Checks checks)
    {
        // Define looks entries up and stores them by id, so a second entry with the same id would
        // get the first one's definition.
        checks.Unique("the id", entries.Select(entry => entry.Id));
        checks.Each("achievements", entries, (entry, row) =>
        {
            QuestTable.CheckGoal(entry.Id, entry.Target, row);
            foreach (var id in entry.Requires) row.That(entries.Any(other => other.Id == id), $"requires the unknown \"{id}\"");
            row.That(!AllRequiredBy(entry, entries).Contains(entry.Id), "requires itself in the end");
        });
    }

    /// <summary>
    /// Gathers direct and indirect requirements. The list grows while the loop walks it, and Except
    /// keeps known ids out, so it ends even on a cycle. If A requires B and B requires A, then A's
    /// list goes from [B] to [B, A], and finding A in it reveals the cycle.
    /// </summary>
    static List<string> AllRequiredBy(Achievement entry, Achievement[] entries)
    {
        List<string> ids = [.. entry.Requires];
        for (var i = 0; i < ids.Count; i++)
        {
            ids.AddRange([.. entries.Where(other => other.Id == ids[i]).SelectMany(other => other.Requires).Except(ids)]);
        }

        return ids;
    }

    static AchievementsDefinitions Define(Achievement[] entries)
    {
        Dictionary<string, AchievementDefinition> defined = [];
        return new AchievementsDefinitions(Array.ConvertAll(entries, entry => Named(entry.Id)));

        // Builds the requirements before the entry itself and stores each result, so achievements
        // that share a requirement share one object.
        AchievementDefinition Named(string id)
        {
            if (defined.TryGetValue(id, out var known)) return known;

            var entry = entries.First(entry => entry.Id == id);
            var (tracker, picture, goal) = Trackers.Of(entry.Tracker);
            return defined[id] = new AchievementDefinition(
                Array.ConvertAll(entry.Requires, Named), tracker, Medals.Won(entry.Medal, picture),
                entry.Title, id, entry.Target, goal);
        }
    }

    public sealed record Achievement(string Id, string Title, Tracked Tracker, int Target, Metal Medal, string[] Requires);
}
