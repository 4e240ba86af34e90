/*
 * Checks the quest data and the rules that draw from it, without running a game. The draws take
 * lists that are already shuffled, so a test can fix the order or feed them from seeded dice. The
 * last test breaks the tables in many ways at once to see that each fault is named.
 */
using Zevo.Content.Data;
using Zevo.Content.Meta.Achievements;
using Zevo.Content.Meta.Quests;

namespace Zevo.Tests.Game.Meta.Quests;

public sealed class QuestContentTests
{
    [Fact]
    public void AQuestThatIsPassedOverUsesUpItsTrackerInTheDailyDrawOnly()
    {
        var shuffled = Array.ConvertAll(
            ["merge_30", "eat_15", "eat_4"],
            (string id) => QuestCatalogues.Daily.allQuestDefinitions.Single(quest => quest.questId == id));

        // Both draws pass over eat_15. In the daily one it still uses up the tracker it shares
        // with eat_4, so eat_4 is refused as well. The weekly draw takes eat_4 and lists it first,
        // although it was shuffled last.
        Assert.Equal(["merge_30"], QuestDraws.Daily(shuffled).Select(quest => quest.questId));
        Assert.Equal(["eat_4", "merge_30"], QuestDraws.Weekly(shuffled, shuffled).Select(quest => quest.questId));
    }

    [Fact]
    public void EveryDrawFillsItsPeriod()
    {
        // The fixed seed repeats the same 200 shuffles on each run, so a failure can be
        // reproduced.
        var dice = new Dice(7);
        var (daily, weekly) = (QuestCatalogues.Daily.allQuestDefinitions, QuestCatalogues.Weekly.allQuestDefinitions);
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal([0, 1, 2], Difficulties(QuestDraws.Daily(dice.Shuffled(daily))));
            Assert.Equal([0, 0, 1, 1, 2, 2], Difficulties(QuestDraws.Weekly(dice.Shuffled(weekly), dice.Shuffled(weekly))));
        }

        static IEnumerable<int> Difficulties(IEnumerable<QuestDefinition> quests) =>
            quests.Select(quest => (int)quest.questDifficulty);
    }

    /// <summary>
    /// The slope changes from chest to chest: the first 10 stars fill 0.24, the next 10 only 0.18.
    /// Stars past the last chest stop at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0.24f)]
    [InlineData(20, 0.42f)]
    [InlineData(99, 1)]
    public void TheBarIsLinearBetweenChests(int stars, float fill) =>
        Assert.Equal(fill, QuestCatalogues.Daily.generalQuestThresholdRewardsDefinition.FillFor(stars), tolerance: 1e-4f);

    [Fact]
    public void BrokenTablesAreRefusedWithEveryReason()
    {
        var good = QuestCatalogues.Table("Meta/daily-quests.json", isDaily: true);
        // The first quest is eat_4, so its plain copy gives the double id. A fixed list with a
        // single real quest also can't earn enough stars for the last chest.
        var bad = good with
        {
            Rewards = [good.Rewards[0] with { Daily = false }, .. good.Rewards[1..]],
            Quests = [.. good.Quests, good.Quests[0], good.Quests[0] with { Id = "7up", Target = 0, Tracker = Tracked.Levels }],
            FixedLists = [["eat_4", "missing"]],
        };
        // Two faults in one list: a and b require each other, and c doesn't exist.
        AchievementList.Achievement[] circle =
            [new("a", "A", default, 1, default, ["b"]), new("b", "B", default, 1, default, ["a", "c"])];

        // Both checks report into one run, which throws only after gathering all problems, so a
        // single message has to hold the nine reasons.
        var problems = Assert.Throws<DataException>(() => Checks.Run("tables", checks =>
        {
            bad.Check(isDaily: true, checks);
            AchievementList.Check(circle, checks);
        }));

        string[] expected =
        [
            "other quest manager", "\"eat_4\" is used 2 times", "start with a digit", "target of at least 1",
            "\"missing\" is not in", "fixedLists[0]: the last chest is out of reach", "HARD needs a tracker",
            "unknown \"c\"", "achievements[0]: requires itself",
        ];
        Assert.All(expected, reason => Assert.Contains(reason, problems.Message, StringComparison.Ordinal));
    }
}
