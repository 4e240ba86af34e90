/*
 * Gives System.Text.Json the metadata for the table records, which its source generator writes
 * into this partial class. Loaders pass a property of the shared context, such as
 * Shapes.Of.StatsTable, to DataFile.Load. A record without its line here has no such property to
 * pass.
 */
using System.Text.Json.Serialization;
using Zevo.Content.Art.Islands;
using Zevo.Content.Art.Scenery;
using Zevo.Content.Fight;
using Zevo.Content.Merge;
using Zevo.Content.Meta.Achievements;
using Zevo.Content.Meta.Leaderboard;
using Zevo.Content.Meta.Quests;
using Zevo.Content.OpenWorld;
using Zevo.Content.OpenWorld.City;
using Zevo.Content.Runner.Layouts;
using Zevo.Content.Services;

namespace Zevo.Content.Data;

/// <summary>The record that each of the designer's tables is read into. A new table adds its line here.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LevelsFile))]
[JsonSerializable(typeof(TrackFile))]
[JsonSerializable(typeof(Biome[]))]
[JsonSerializable(typeof(BoardPlan))]
[JsonSerializable(typeof(EconomyScriptable))]
[JsonSerializable(typeof(UpgradeTables.UpgradeCosts))]
[JsonSerializable(typeof(FightTables.StatsTable))]
[JsonSerializable(typeof(ResultTables.ResultTable))]
[JsonSerializable(typeof(Dictionary<string, IslandLayout>))]
[JsonSerializable(typeof(Dictionary<string, Motif>))]
[JsonSerializable(typeof(EnemiesFile))]
[JsonSerializable(typeof(CityLayout[]))]
[JsonSerializable(typeof(QuestTable))]
[JsonSerializable(typeof(AchievementList.Achievement[]))]
[JsonSerializable(typeof(LeaderboardTable.Rival[]))]
[JsonSerializable(typeof(SdkTable))]
[JsonSerializable(typeof(QLRemoteConfigSettings))]
[JsonSerializable(typeof(AttributionTable))]
[JsonSerializable(typeof(ReminderTable))]
sealed partial class Shapes : JsonSerializerContext
{
    /// <summary>
    /// Built from DataFile.Options so that the strict rules and the vector and colour converters
    /// apply. The generated Default context would not have them. Options makes a new object at each
    /// call, so this context shares its copy with nobody.
    /// </summary>
    public static Shapes Of { get; } = new(DataFile.Options);
}
