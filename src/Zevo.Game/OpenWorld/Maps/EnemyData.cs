namespace Zevo.Game.OpenWorld.Maps;

/// <summary>One enemy of a group.</summary>
public sealed record ZevoFight(int zevoLevel, ZevoType zevoType);

/// <summary>The enemies of one group, in the order of spawning. With a boss template it is the map's boss.</summary>
public sealed record OpenWorldEnemyGroupData(IReadOnlyList<ZevoFight> groupEnemyLevels, ITemplate<Zevo>? bossPrefab = null)
{
    const int LevelsPerReplay = 2;
    const int BossLevelsPerReplay = 15;

    public OpenWorldEnemySaveData GetGroupDefaultData() => new()
    {
        aliveEnemiesIndexes = [.. groupEnemyLevels.Select(_ => true)],
        setupPositions = [],
        dinosHp = [],
    };

    /// <summary>The same group, grown stronger with each time that the last map was cleared.</summary>
    public OpenWorldEnemyGroupData AfterReplays(int replays)
    {
        var gain = (long)replays * (bossPrefab is null ? LevelsPerReplay : BossLevelsPerReplay);
        return this with { groupEnemyLevels = [.. groupEnemyLevels.Select(Grown)] };

        ZevoFight Grown(ZevoFight enemy) => enemy with { zevoLevel = int.CreateSaturating(enemy.zevoLevel + gain) };
    }
}

/// <summary>The groups of one map, in the order of its formation anchors.</summary>
public sealed record MapOpenWorldEnemyData(IReadOnlyList<OpenWorldEnemyGroupData> mapLevelData)
{
    public OpenWorldEnemyGroupsSaveData GetSaveData() =>
        new() { aliveGroupEnemiesIndexes = [.. mapLevelData.Select(group => group.GetGroupDefaultData())] };
}

/// <summary>The enemies of every map of a list, by map index.</summary>
public sealed record OpenWorldEnemyGroupsDataListScriptable(IReadOnlyList<MapOpenWorldEnemyData> enemyGroupData);
