/*
 * Holds a quest table as read from its file, and the rules that it must keep. Check goes from the
 * rows to the whole: ids and rewards first, then quests, chests and lists, and last the stars that
 * a period is sure to offer. CheckReach serves both the fixed lists and the drawn periods,
 * comparing a sum of stars with what the chests ask for. Broken rules are reported through Checks.
 */
using Zevo.Content.Data;

namespace Zevo.Content.Meta.Quests;

/// <summary>The daily or the weekly quests, as the designer writes them.</summary>
public sealed record QuestTable(
    QuestTable.Reward[] Rewards, QuestTable.Chest[] Chests, QuestTable.Entry[] Quests,
    string[][] FixedLists, string[] Replacements)
{
    // The five other quests of a week can take five of a difficulty's trackers.
    const int WeeklyTrackers = 6, WeeklyOfEachDifficulty = 2;

    public void Check(bool isDaily, Checks checks)
    {
        checks.Unique("the reward id", Rewards.Select(reward => reward.Id));
        checks.Each("rewards", Rewards, (reward, row) =>
        {
            row.That(reward.Stars >= 1, "needs at least 1 star");
            row.That(reward.Daily == isDaily, "pays its stars to the other quest manager");
        });
        checks.Unique("the id", Quests.Select(quest => quest.Id));
        checks.Each("quests", Quests, (quest, row) =>
        {
            CheckGoal(quest.Id, quest.Target, row);
            row.That(Rewards.Any(reward => reward.Id == quest.Reward), $"has the unknown reward \"{quest.Reward}\"");
        });
        CheckChests(checks);
        CheckList(Replacements, checks.In("replacements"));
        checks.Each("fixedLists", FixedLists, (ids, list) =>
        {
            CheckList(ids, list);
            // The sum runs over the catalogue and not over the list, so an id that is listed twice
            // counts once.
            CheckReach(Quests.Where(quest => ids.Contains(quest.Id)).Sum(Stars), list);
        });
        CheckDraws(isDaily, checks.In("a drawn period"));
    }

    /// <summary>The rules that quests and achievements share.</summary>
    internal static void CheckGoal(string id, int target, Checks checks)
    {
        // In a saved key the id comes straight after a number.
        checks.That(id is [not (>= '0' and <= '9'), ..], "needs an id that does not start with a digit");
        checks.That(target >= 1, "needs a target of at least 1");
    }

    void CheckChests(Checks checks)
    {
        checks.AtLeast(1, "chests", Chests);
        // Starting from zero makes the first chest need at least 1 star and a position above 0.
        // After that, each is held against its neighbour: 10 stars at 0.3, then 25 at 0.6, passes,
        // but a second chest with 10 stars fails.
        var before = new Chest(default, 0, 0);
        checks.Each("chests", Chests, (chest, row) =>
        {
            row.That(chest.Stars > before.Stars, $"needs more than {before.Stars} stars");
            row.That(chest.Position > before.Position && chest.Position <= 1, "needs a later position, up to 1");
            before = chest;
        });
    }

    void CheckList(string[] ids, Checks checks)
    {
        checks.Unique("the id", ids);
        foreach (var id in ids) checks.That(Quests.Any(quest => quest.Id == id), $"\"{id}\" is not in the catalogue");
    }

    /// <summary>
    /// Proves that a draw can be completed without using a tracker twice, and that its poorest
    /// outcome still opens the chests. A daily difficulty needs a tracker that the other
    /// difficulties lack; a weekly one needs six, so that one is left when the other quests have
    /// taken five.
    /// </summary>
    void CheckDraws(bool isDaily, Checks checks)
    {
        var fewestStars = 0;
        foreach (var difficulty in Enum.GetValues<QuestDifficulty>())
        {
            // The lookup splits the quests into this difficulty, under true, and the rest, under
            // false. A missing key gives an empty sequence, so a difficulty without quests does
            // not throw here.
            var quests = Quests.ToLookup(quest => quest.Difficulty == difficulty);
            var trackers = quests[true].Select(quest => quest.Tracker).Distinct();
            var unshared = trackers.Except(quests[false].Select(quest => quest.Tracker));
            var isSure = isDaily
                ? checks.That(unshared.Any(), $"{difficulty} needs a tracker to itself")
                : checks.That(trackers.Count() >= WeeklyTrackers, $"{difficulty} needs {WeeklyTrackers} trackers");
            // Min would throw on an empty sequence, and passing the check above proves there is a
            // quest. With cheapest quests of 1, 2 and 3 stars the sum is 6 for a day and 12 for a
            // week.
            if (isSure) fewestStars += quests[true].Min(Stars) * (isDaily ? 1 : WeeklyOfEachDifficulty);
        }

        CheckReach(fewestStars, checks);
    }

    void CheckReach(int stars, Checks checks) =>
        checks.That(Chests.All(chest => chest.Stars <= stars), $"the last chest is out of reach of its {stars} stars");

    /// <summary>
    /// An unknown reward counts as 0 stars, so that the checks can run on after reporting it.
    /// </summary>
    int Stars(Entry quest) => Rewards.FirstOrDefault(reward => reward.Id == quest.Reward)?.Stars ?? 0;

    public sealed record Reward(string Id, int Stars, bool Daily);

    public sealed record Chest(ThresholdRewardSize Size, int Stars, float Position);

    public sealed record Entry(string Id, string Title, Tracked Tracker, int Target, QuestDifficulty Difficulty, string Reward);
}
