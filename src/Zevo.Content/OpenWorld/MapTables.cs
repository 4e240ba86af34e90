/*
 * Loads the motif, island and enemy tables from JSON, rejects entries that don't fit together, and
 * turns enemy groups into the data the game's map manager takes. The three tables lean on one
 * another in order: islands name motifs, and enemy maps are matched by position to island names
 * and then to those islands' camps. Check walks the enemy file list by list through CheckList,
 * which passes each group and its camp to CheckGroup. The public GroupData converts whole lists of
 * maps, and its private overload converts one group.
 */
using Zevo.Content.Art.Islands;
using Zevo.Content.Art.Scenery;
using Zevo.Content.Data;
using Zevo.Content.Fight;

namespace Zevo.Content.OpenWorld;

/// <param name="Boss">The number of a boss, whose level is that of the group's one walker.</param>
public sealed record GroupEntry(int[] Walkers, int[]? Fliers = null, int? Boss = null)
{
    /// <summary>
    /// Walkers come first, then fliers, each in file order: walkers 3 and 5 with flier 2 give MELEE
    /// 3, MELEE 5, RANGE 2. Every read builds new fighters.
    /// </summary>
    internal IEnumerable<ZevoFight> Dinos =>
    [
        .. Walkers.Select(level => new ZevoFight(level, ZevoType.MELEE)),
        .. (Fliers ?? []).Select(level => new ZevoFight(level, ZevoType.RANGE)),
    ];
}

/// <summary>The islands of each mode, by name.</summary>
public sealed record IslandLists(string[] OpenWorld, string[] SingleGroup, string[] SlowerProgression);

/// <summary>Each list holds the groups of one map after another.</summary>
public sealed record EnemiesFile(
    IslandLists Islands, int[][] Allies,
    GroupEntry[][] OpenWorld, GroupEntry[][] EasierOpenWorld, GroupEntry[][] SlowerProgression,
    GroupEntry[][] EasySingleGroup, GroupEntry[][] HardSingleGroup);

/// <summary>The islands and their enemies, checked against each other.</summary>
public static class MapTables
{
    public const string IslandsPath = "OpenWorld/islands.json";

    /// <summary>
    /// Must stay above Islands: static initializers run in textual order, and the islands' check
    /// looks motifs up here.
    /// </summary>
    public static IReadOnlyDictionary<string, Motif> Motifs { get; } =
        DataFile.Load("OpenWorld/motifs.json", Shapes.Of.DictionaryStringMotif, (motifs, checks) =>
        {
            foreach (var (name, motif) in motifs)
            {
                Themes.CheckProps("landmark", [motif.Landmark], checks.In(name));
                Themes.CheckProps("relics", motif.Relics, checks.In(name));
            }
        });

    /// <summary>
    /// Sits between Motifs, which its check reads, and Enemies, whose check reads it.
    /// </summary>
    public static IReadOnlyDictionary<string, IslandLayout> Islands { get; } =
        DataFile.Load(IslandsPath, Shapes.Of.DictionaryStringIslandLayout, (islands, checks) =>
        {
            foreach (var (name, island) in islands)
            {
                // The map templates index Motifs by this name directly, so an unknown motif has to
                // be caught here.
                checks.In(name).That(Motifs.ContainsKey(island.Motif), $"there is no motif \"{island.Motif}\"");
                island.Check(checks.In(name));
            }
        });

    public static EnemiesFile Enemies { get; } = DataFile.Load("OpenWorld/enemies.json", Shapes.Of.EnemiesFile, Check);

    public static OpenWorldEnemyGroupsDataListScriptable GroupData(GroupEntry[][] maps) =>
        new([.. maps.Select(groups => new MapOpenWorldEnemyData([.. groups.Select(GroupData)]))]);

    public static void Check(EnemiesFile file, Checks checks)
    {
        var (openWorld, single, slower) = file.Islands;
        checks.AtLeast(1, "allies", file.Allies);
        checks.Each("allies", file.Allies, (band, entry) => entry.AtLeast(1, "a band", band));
        // Union drops repeats, so an island used by several modes is looked up once.
        foreach (var name in openWorld.Union(single).Union(slower))
        {
            checks.That(Islands.ContainsKey(name), $"there is no island \"{name}\"");
        }

        CheckList("openWorld", file.OpenWorld, openWorld, checks);
        // Shares the islands of the ordinary open world, so both lists must fit the same camps.
        CheckList("easierOpenWorld", file.EasierOpenWorld, openWorld, checks);
        CheckList("slowerProgression", file.SlowerProgression, slower, checks);
        CheckSingleGroups("easySingleGroup", file.EasySingleGroup);
        CheckSingleGroups("hardSingleGroup", file.HardSingleGroup);

        // The slower progression keeps its own islands when it is fought in single groups.
        void CheckSingleGroups(string list, GroupEntry[][] maps)
        {
            CheckList(list, maps, single, checks);
            checks.AtLeast(slower.Length, list, maps);
            // The pattern matches an array of exactly one group without a boss; an empty map or
            // one with two groups fails.
            checks.Each(list, maps, (groups, map) => map.That(groups is [{ Boss: null }], "needs one group, and no boss"));
        }
    }

    static OpenWorldEnemyGroupData GroupData(GroupEntry group) =>
        new([.. group.Dinos], group.Boss is { } boss ? BossTemplates.All[boss] : null);

    static void CheckList(string list, GroupEntry[][] maps, string[] islands, Checks checks)
    {
        checks.That(islands.Length > 0, $"{list} needs at least one island");
        checks.AtLeast(islands.Length, list, maps);
        // Zip pairs map and island by position and stops at the shorter list: 5 maps on 3 islands
        // give 3 pairs.
        checks.Each(list, maps.Zip(islands), (pair, map) =>
        {
            var (groups, name) = pair;
            // Check has already reported an unknown name, and without the island there are no
            // camps to compare.
            if (!Islands.TryGetValue(name, out var island)) return;

            map.AtLeast(1, "a map", groups);
            // Groups take camps in order and may leave some empty: 3 groups fit 4 camps, but a
            // fifth group would have no place.
            map.That(groups.Length <= island.Camps.Length, $"has more groups than {name} has camps");
            map.That(groups.Count(group => group.Boss is not null) <= 1, "has more than one boss");
            map.Each("group", groups.Zip(island.Camps), (placed, group) => CheckGroup(placed.First, placed.Second, group));
        });
    }

    static void CheckGroup(GroupEntry group, Camp camp, Checks checks)
    {
        checks.That(group.Dinos.Any(), "is empty");
        checks.That(group.Dinos.All(dino => dino.zevoLevel >= 1), "needs levels from 1 up");
        // Reads as (Boss is null) != IsLair, which holds for a boss in a lair or an ordinary group
        // in an ordinary camp, and fails for either mix.
        checks.That(group.Boss is null != camp.IsLair, "a boss and a camp with a boss camera need each other");
        if (group.Boss is not { } boss) return;

        checks.That(boss >= 0 && boss < BossTemplates.All.Count, $"there is no boss {boss}");
        // Together with the rule against empty groups this leaves exactly one dino, whose level
        // serves as the boss's.
        checks.That(group.Dinos.Count() <= 1, "a boss stands alone");
    }
}
