using Zevo.Content.OpenWorld;
using Zevo.Pilot.Benchmarks.Trials;
using Zevo.Pilot.Gallery;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Sighted;

/// <param name="Index">In the open-world list, or in the list of single groups for an arena.</param>
sealed record Island(string Name, int Index, bool IsArena)
{
    public static IReadOnlyList<Island> All { get; } = Listed(MapTables.Enemies.Islands);

    static Island[] Listed(IslandLists lists) =>
    [
        .. lists.OpenWorld.Select((name, index) => new Island(name, index, IsArena: false)),
        .. lists.SingleGroup.Distinct().Select(name => new Island(name, Array.IndexOf(lists.SingleGroup, name), IsArena: true)),
    ];
}

/// <param name="Stand">The longest, in seconds, and where the leader stood, seen from above.</param>
sealed record SteerRow(string Map, double Seconds, double Stand, Vector2 StandPlace, string Result)
{
    public const string Heading = "map               seconds  longest stand  result";

    public bool Passed => Result == SteerTrial.Cleared && Stand < SteerTrial.LongestStand;

    public override string ToString() => $"{Map,-16} {Seconds,8:F1} {Stand,14:F1}  {Result}";
}

/// <summary>
/// Plays up to the fight on one island, gives the army more strength than any group has, and steers it by eye until
/// every group has fallen.
/// </summary>
sealed class SteerTrial(Island island)
{
    public const string Cleared = "cleared";
    public const float LongestStand = 3;
    public const float MostSeconds = 60;

    // Enough that no clash lasts long, so that only the steering decides.
    const int Reinforcements = 8, StrengthLevel = 45;
    const float Toughness = 20;

    static OpenWorldManager Maps => OpenWorldManager.Instance;

    public SteerRow Play()
    {
        using var rig = new GameRig();
        var pilot = new Autopilot(rig, Style.Skilled with { WatchesVideos = false, Appetite = 0 });
        Rig.SaveAtLevel(IslandTour.LevelFor(island.IsArena ? 0 : island.Index));
        Rig.SaveMap(island.IsArena ? 0 : island.Index);
        rig.RunUntil(() => GameManager.IsLevelInPlay);
        if (island.IsArena) PutArenaInPlace(island.Index);

        pilot.PlayUntil(() => Maps.MergePhaseEnded);
        Strengthen();
        return Steer(rig);
    }

    SteerRow Steer(Rig rig)
    {
        var (eyes, stands, start) = (new EyeSteering(rig), new StandWatch(), rig.Seconds);
        var flow = Gameplay.instance;
        while (!flow.IsFightOver && rig.Seconds - start < MostSeconds)
        {
            eyes.Act();
            var isSteering = rig.IsPressing && !Maps.InCombat
                && flow is { leaderInstance.IsActiveAndEnabled: true, fightingCameraFollow.locked: false };
            stands.Note(rig.Seconds, isSteering, Maps.Object.ToLocal(flow.leaderInstance.Object.Position).XZ);
        }

        if (rig.IsPressing) rig.Release();
        var result = flow.HasWon ? Cleared
            : flow.IsFightOver ? "lost"
            : $"{Left()} of {Groups} groups stood after {MostSeconds} s";
        return new SteerRow(island.Name, rig.Seconds - start, stands.Longest, stands.Place, result);

        static int Left() => Maps.CurrentOpenWorldMap.OpenWorldEnemyGroups.Count(group => !group.GroupIsDefeated);
    }

    static int Groups => Maps.CurrentOpenWorldMap.OpenWorldEnemyGroups.Count;

    static void Strengthen()
    {
        var army = FightManager.instance;
        army.AddToPlayerGroup([.. Enumerable.Range(0, Reinforcements).Select(i => MapTrial.Ally(i, StrengthLevel))]);
        army.playerDinos.ForEach(dino => dino.SetupZevoStats(Toughness));
    }

    // An arena is fought at once in its own mode; here it is roamed, in place of the island that the level has loaded.
    static void PutArenaInPlace(int arena)
    {
        var slot = Maps.OpenWorldCurrentMapIndex;
        var islands = Maps.allOpenWorldMapsPrefabs.ToArray();
        islands[slot] = Maps.nonOpenWorldMapPrefabs[arena];
        Maps.allOpenWorldMapsPrefabs = islands;
        var enemies = Maps.enemyGroupData.enemyGroupData.ToArray();
        enemies[slot] = Maps.nonOpenWorldHardFightEnemyGroupData.enemyGroupData[arena];
        Maps.enemyGroupData = new OpenWorldEnemyGroupsDataListScriptable(enemies);
        Maps.LoadCurrentMap();
    }
}
