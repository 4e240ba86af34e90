/*
 * Turns the daily and the weekly quest table into the definitions that the quest managers draw
 * from, once for each static property. Table loads a JSON file and has QuestTable.Check look it
 * over; Define then swaps ids for objects, a quest's reward id for a star template and a listed
 * quest id for its definition. Define counts on the rules in Check: unique reward ids, known ids
 * and at least one chest.
 */
using Zevo.Content.Data;

namespace Zevo.Content.Meta.Quests;

/// <summary>What the two quest managers draw from.</summary>
public static class QuestCatalogues
{
    public static MainQuestsDefinition Daily { get; } = Define(Table("Meta/daily-quests.json", isDaily: true));

    public static MainQuestsDefinition Weekly { get; } = Define(Table("Meta/weekly-quests.json", isDaily: false));

    public static QuestTable Table(string path, bool isDaily) =>
        DataFile.Load(path, Shapes.Of.QuestTable, (table, checks) => table.Check(isDaily, checks));

    static MainQuestsDefinition Define(QuestTable table)
    {
        var rewards = table.Rewards.ToDictionary(reward => reward.Id, reward => QuestRows.Stars(reward.Stars, reward.Daily));
        var quests = Array.ConvertAll(table.Quests, quest => new QuestDefinition(
            Trackers.Of(quest.Tracker).Template, rewards[quest.Reward], quest.Difficulty, Trackers.Of(quest.Tracker).Picture,
            quest.Title, quest.Id, quest.Target));
        var chests = Array.ConvertAll(table.Chests, chest =>
            new QuestThresholdRewardData(StarBar.ChestIcon(chest.Size), chest.Size, chest.Position, chest.Stars));
        // Check wants the chests' stars to rise, so the last chest holds the largest requirement:
        // 10, 25 and 60 stars give 60.
        return new MainQuestsDefinition(
            new QuestThresholdRewardsDefinition(chests, chests[^1].StarsRequirement),
            quests,
            Array.ConvertAll(table.FixedLists, ids => new QuestGroupDefinition(Named(ids))),
            Named(table.Replacements));

        QuestDefinition[] Named(string[] ids) => Array.ConvertAll(ids, id => quests.First(quest => quest.questId == id));
    }
}
