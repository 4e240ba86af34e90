namespace Zevo.Game.OpenWorld.Maps;

/// <summary>An island with enemy groups on it. It knows when the boss is free, and when no group is left.</summary>
public sealed class OpenWorldMap : Component
{
    public required IReadOnlyList<OpenWorldGroupFormationData> allFormations;
    public required ITemplate<OpenWorldEnemyGroup> enemyGroupPrefab;
    public required Lazy<WalkableArea> openGround;

    /// <summary>The same ground with the bars of the cage in the way.</summary>
    public required Lazy<WalkableArea> cagedGround;

    public event Action<OpenWorldEnemyGroup>? OnAnyEnemyGroupEngaged;
    public event Action<OpenWorldEnemyGroup>? OnBossGroupUnlocked;
    public event Action? OnAllEnemyGroupsDefeated;
    public event Action? OnAnyEnemyGroupDefeated;
    public event Action? OnAnyEnemyGroupFailedToEngaged;

    /// <summary>In the order of the group data, defeated or not.</summary>
    public List<OpenWorldEnemyGroup> OpenWorldEnemyGroups { get; } = [];

    public bool allGroupsDefeated => OpenWorldEnemyGroups.TrueForAll(group => group.GroupIsDefeated);

    public WalkableArea Ground => (OpenWorldEnemyGroups.Exists(group => group.Locked) ? cagedGround : openGround).Value;

    public void Init(MapOpenWorldEnemyData enemies, OpenWorldEnemyGroupsSaveData record)
    {
        var replays = OpenWorldManager.Instance.OpenWorldCurrentExtraMapIndex;
        foreach (var (data, state, anchor) in enemies.mapLevelData.Zip(record.aliveGroupEnemiesIndexes, allFormations))
        {
            var group = enemyGroupPrefab.Instantiate(Object);
            group.LoadGroup(data.AfterReplays(replays), IsGroupLastStanding, state, anchor);
            // Groups stand on the ground: only where on it comes from the record.
            var ground = anchor.Object.LocalPosition;
            group.Object.LocalPosition = state.positionSetupDone ? state.BannerPosition with { Y = ground.Y } : ground;
            OpenWorldEnemyGroups.Add(group);
        }

        foreach (var (group, anchor) in OpenWorldEnemyGroups.Zip(allFormations))
        {
            // A record of another island can have the right shape. A group that it left in the sea could never be fought.
            if (!Ground.Contains(group.Object.LocalPosition.XZ)) group.Object.LocalPosition = anchor.Object.LocalPosition;
            group.KeepDinosOn(point => Ground.Contains(Object.ToLocal(point).XZ), anchor);

            group.ActiveCageIfNeeded();
            group.OnGroupDefeated += OnGroupDefeated;
            group.OnFailedToEngageGroup += () => OnAnyEnemyGroupFailedToEngaged?.Invoke();
            group.OnGroupEngaged += () => OnAnyEnemyGroupEngaged?.Invoke(group);
        }
    }

    public void Fight() => OpenWorldEnemyGroups[0].TryEngageFight();

    public OpenWorldEnemyGroupsSaveData GetCurrentMapSaveData() =>
        new() { aliveGroupEnemiesIndexes = OpenWorldEnemyGroups.ConvertAll(group => group.GetCurrentEnemyGroupSaveData()) };

    public bool IsGroupLastStanding(OpenWorldEnemyGroup group)
    {
        foreach (var other in OpenWorldEnemyGroups)
        {
            if (other != group && !other.GroupIsDefeated) return false;
        }

        return true;
    }

    void OnGroupDefeated(OpenWorldEnemyGroup defeated)
    {
        var standing = OpenWorldEnemyGroups.FindAll(group => !group.GroupIsDefeated);
        if (standing is [{ IsBoss: true } boss]) OnBossGroupUnlocked?.Invoke(boss);
        if (allGroupsDefeated) OnAllEnemyGroupsDefeated?.Invoke();
        OnAnyEnemyGroupDefeated?.Invoke();
    }
}
