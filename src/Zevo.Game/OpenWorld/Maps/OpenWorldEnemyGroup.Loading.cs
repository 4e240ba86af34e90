/*
 * Builds the group's dinos from level data and a saved record, and turns their state back into a
 * record. LoadGroup spawns each enemy, restores or places it, and hands it to Enlist. The full
 * dino list, dinosState and setupPositions share one index, the enemy's place in the data, so the
 * dead stay in all three. KeepDinosOn and the saving method rely on that shared index and
 * therefore come after loading.
 */
namespace Zevo.Game.OpenWorld.Maps;

// From the designer's data and a saved record to dinos on the map, and back to a record.
public sealed partial class OpenWorldEnemyGroup
{
    public required ITemplate<OpenWorldAutoZevoSetup> openWorldAutoZevoSetupPrefab;
    public required SceneObject zevoContainer;

    /// <summary>What a custom line-up is stretched over.</summary>
    public required BoxCollider formationBounds;

    readonly List<Zevo> allActiveAndInactivesDinosInGroup = [];
    readonly List<bool> dinosState = [];
    readonly List<Vector3> setupPositions = [];
    int originalGroupCount;

    static bool MovingDinos => CorvaneRemoteConfig.GetBooleanValue(RemoteKeys.OpenWorldMovingDinos);

    static float EnemiesHPModifier => CorvaneRemoteConfig.GetFloatValue(RemoteKeys.EnemiesHPModifier);

    public void LoadGroup(
        OpenWorldEnemyGroupData data, Func<OpenWorldEnemyGroup, bool> isLastStanding, OpenWorldEnemySaveData state,
        OpenWorldGroupFormationData anchor)
    {
        allEnemyGroupsInMapAreDefeated = isLastStanding;
        // Set before any dino is enlisted, because GroupIsDefeated compares the dead with it. Left
        // at 0, the first dead dino would already raise the defeat.
        originalGroupCount = data.groupEnemyLevels.Count;
        IsBoss = data.bossPrefab is not null;

        foreach (var (index, enemy) in data.groupEnemyLevels.Index())
        {
            var dino = Spawn(enemy, data.bossPrefab);
            // A default record has empty position and damage lists, so they are indexed only when
            // positionSetupDone is set. A boss is not placed by the anchor and stays at the
            // middle.
            if (state.positionSetupDone) Restore(dino, state.setupPositions[index], state.dinosHp[index]);
            else if (!IsBoss) anchor.Place(dino.Object, index, originalGroupCount, formationBounds);
            Enlist(dino, state.aliveEnemiesIndexes[index]);
        }

        UpdateLabel();
        if (MovingDinos) SetOff(anchor.MovingWaypoints);
        // Raised after the dead are counted. The engager collider depends on this: a defeat raised
        // while enlisting comes before it subscribes, so it checks GroupIsDefeated here instead.
        OnGroupSetuped?.Invoke(this);
    }

    /// <summary>Puts back in its place in the group any dino that a record left where it could never be fought.</summary>
    public void KeepDinosOn(Func<Vector3, bool> isOnGround, OpenWorldGroupFormationData anchor)
    {
        if (IsBoss) return;

        foreach (var (index, dino) in allActiveAndInactivesDinosInGroup.Index())
        {
            if (isOnGround(dino.Object.Position)) continue;

            // The random and round formations add their offset to where the dino stands, so it has
            // to return to the middle first.
            dino.Object.LocalPosition = Vector3.Zero;
            anchor.Place(dino.Object, index, originalGroupCount, formationBounds);
            setupPositions[index] = dino.Object.LocalPosition;
        }
    }

    public bool IsAliveByIndex(int index) => dinosState[index];

    public OpenWorldEnemySaveData GetCurrentEnemyGroupSaveData()
    {
        // The record holds damage, not health. A dino with 40 of 100 left saves 60, and Restore
        // hands 100 - 60 = 40 to SetupCurrentHP. A saved 0 therefore brings it back at full
        // health.
        var keepsDamage = !Gameplay.OGGameplay;
        return new OpenWorldEnemySaveData
        {
            BannerPosition = Object.LocalPosition,
            aliveEnemiesIndexes = [.. dinosState],
            setupPositions = [.. setupPositions],
            positionSetupDone = dinosState.Count > 0,
            dinosHp = allActiveAndInactivesDinosInGroup.ConvertAll(dino => keepsDamage ? DamageOf(dino.fightComponent) : 0),
        };
    }

    static float DamageOf(ZevoFighting fighter) => fighter.currentStats.hp - fighter.currentHp;

    Zevo Spawn(ZevoFight enemy, ITemplate<Zevo>? bossPrefab)
    {
        var dino = bossPrefab is null ? SpawnOrdinary(enemy) : SpawnBoss(enemy, bossPrefab);
        dino.Object.LocalPosition = Vector3.Zero;
        dino.colorUpdateComponent.Setup(player: false);
        dino.fightComponent.SetupZevoStats(EnemiesHPModifier);
        return dino;
    }

    Zevo SpawnOrdinary(ZevoFight enemy)
    {
        var setup = openWorldAutoZevoSetupPrefab.Instantiate(zevoContainer);
        setup.Setup(Gameplay.instance.player, enemy.zevoLevel, enemy.zevoType);
        return setup.zevo;
    }

    Zevo SpawnBoss(ZevoFight enemy, ITemplate<Zevo> bossPrefab)
    {
        var boss = bossPrefab.Instantiate(zevoContainer);
        boss.Setup(enemy.zevoLevel);
        boss.Object.Forward = Vector3.Back;
        return boss;
    }

    void Restore(Zevo dino, Vector3 position, float damage)
    {
        if (!IsBoss) dino.Object.LocalPosition = position;
        dino.Object.Forward = Vector3.Back;
        dino.fightComponent.SetupCurrentHP(dino.fightComponent.currentStats.hp - damage, EnemiesHPModifier);
    }

    void Enlist(Zevo dino, bool isAlive)
    {
        UpdateService.Instance.ExecuteActionAfterFrames(1, () => dino.fightComponent.agent.Enabled = true);
        allActiveAndInactivesDinosInGroup.Add(dino);
        // Read once the dino is in place. Wandering and fighting do not update it, so the record
        // keeps the starting position.
        setupPositions.Add(dino.Object.LocalPosition);
        dinosState.Add(isAlive);
        if (isAlive)
        {
            AllActiveDinosInGroup.Add(dino);
            dino.fightComponent.OnDie += OnEnemyDied;
            dino.fightComponent.OnTakeDamage += OnEnemyHit;
            return;
        }

        dino.Object.Active = false;
        currentDefeatedEnemyCount++;
        // With three recorded dead out of three, the count reaches the total only at the third, so
        // the defeat is raised once.
        if (GroupIsDefeated) Defeat();
    }

    // The dinos wait for the map to have moved the group into place, then leave it to follow on their own feet.
    void SetOff(IReadOnlyList<SceneObject> waypoints)
    {
        movingWaypoints = waypoints;
        Wander();
        foreach (var dino in AllActiveDinosInGroup)
        {
            UpdateService.Instance.ExecuteActionAfterFrames(1, () =>
            {
                dino.zevoFightingMovementComponent.Setup(Object, 1);
                dino.zevoFightingMovementComponent.Activate();
            });
            // Keeping the world pose stops the dino from jumping as its parent changes.
            UpdateService.Instance.ExecuteActionAfterFrames(2, () => dino.Object.SetParent(Object.Parent, keepWorldPose: true));
        }
    }
}
