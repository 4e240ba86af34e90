/*
 * Runs the enemy map of a level and keeps its saved record up to date. OnStart loads the map
 * unless the level is a bonus one, and the map's events drive the rest: an engaged group becomes
 * CurrentFightingGroup, its defeat clears that, and the defeat of all groups moves the progress
 * on. Blows only set isRecordDue, and the record is written later in the frame. Setup has to be
 * called as well, or MergePhaseEnded stays false and ArmyTrigger ignores the army.
 */
namespace Zevo.Game.OpenWorld.Maps;

/// <summary>Loads the level's enemy map, follows the fight on it, and moves on to the next map when it is cleared.</summary>
public sealed partial class OpenWorldManager : Singleton<OpenWorldManager>
{
    const float CameraSeconds = 1;

    public required WalkableSurface openWorldMapSurface;

    OpenWorldMap? map;

    // A big fight lands several blows a frame, and writing the record takes longer than the rest of a blow.
    bool isRecordDue;

    public bool MergePhaseEnded { get; private set; }

    /// <summary>False on a bonus level.</summary>
    public bool HasMap => map is not null;

    public OpenWorldMap CurrentOpenWorldMap => map ?? throw new InvalidOperationException("This level has no enemy map.");

    public OpenWorldEnemyGroup? CurrentFightingGroup { get; private set; }

    public bool InCombat => CurrentFightingGroup is not null;

    public FightingCameraFollow OpenWorldCamera => Gameplay.instance.fightingCameraFollow;

    public void Setup(MergeUI mergeUI)
    {
        mergeUI.OnPlay += () => MergePhaseEnded = true;
        Gameplay.instance.OnFight += OnFight;
    }

    public void LoadCurrentMap()
    {
        // Comes before the map field is replaced, because a due record is read from the old map.
        Unload();

        var enemies = CurrentEnemies;
        openWorldMapSurface.Object.Position = Gameplay.instance.Board.Object.Position;
        map = SelectedMaps[OpenWorldCurrentMapIndex].Instantiate(openWorldMapSurface.Object);
        map.Init(enemies, RecordToRestore(enemies) ?? enemies.GetSaveData());
        // Cleared only after RecordToRestore has read it. Cleared any earlier, the record of the
        // previous map could be restored onto this one.
        hasToResetWorldData = false;
        openWorldMapSurface.Area = map.Ground;

        // Attached after Init, so nothing the map raises while it restores its groups reaches
        // these handlers.
        map.OnAnyEnemyGroupEngaged += OnGroupEngaged;
        map.OnAllEnemyGroupsDefeated += LevelUpOpenWorld;
        map.OnBossGroupUnlocked += OnBossUnlocked;

        // Both records, or a level in which no blow lands would commit what an earlier level left behind.
        CurrentOpenWorldEnemyGroupSaveData = TempOpenWorldEnemyGroupSaveData = map.GetCurrentMapSaveData();
    }

    public void ResetCurrentFightingGroup()
    {
        Gameplay.instance.GameOver -= OnDieHandlerPlayer;
        if (CurrentFightingGroup is not { } group) return;

        group.OnGroupDefeated -= OnGroupDefeated;
        group.OnAnyEnemyDied -= NoteBlow;
        group.OnAnyEnemyTakeDamaged -= NoteBlow;
        CurrentFightingGroup = null;
    }

    protected override void OnStart()
    {
        // Or a level without allies would report the offer of the last level that had some.
        OpenWorldAllyGroup.AlliesConversionToken.Reset();
        if (!Gameplay.instance.currentLevelDifinition.IsBonus) LoadCurrentMap();
    }

    /// <summary>The blows of a frame are saved together, before the frame's changes are stored.</summary>
    protected override void OnLateFrame() => SaveDueRecord();

    void Unload()
    {
        SaveDueRecord();
        ResetCurrentFightingGroup();
        map?.OnAnyEnemyGroupEngaged -= OnGroupEngaged;
        map?.Object.Destroy();
    }

    void OnFight(List<Zevo> army)
    {
        Gameplay.instance.OnFight -= OnFight;
        if (NonOpenWorldFights) CurrentOpenWorldMap.Fight();
    }

    void OnGroupEngaged(OpenWorldEnemyGroup group)
    {
        // Lets go of the former group first, so its blows no longer mark the record and GameOver
        // never holds the handler twice.
        ResetCurrentFightingGroup();
        Gameplay.instance.GameOver += OnDieHandlerPlayer;
        CurrentFightingGroup = group;
        group.OnGroupDefeated += OnGroupDefeated;
        group.OnAnyEnemyDied += NoteBlow;
        group.OnAnyEnemyTakeDamaged += NoteBlow;
    }

    void OnGroupDefeated(OpenWorldEnemyGroup group)
    {
        // Written at once, because the reset below detaches NoteBlow before the group raises
        // OnAnyEnemyDied for this last death, so that event can no longer mark the record as due.
        SaveTemporaryRecord();
        ResetCurrentFightingGroup();
    }

    void NoteBlow() => isRecordDue = true;

    void SaveDueRecord()
    {
        // Reading the temporary record comes through here too, so a blow struck earlier in the
        // same frame is included. Without a live map there is no state to read, and nothing is
        // written.
        if (isRecordDue && map.Exists()) SaveTemporaryRecord();
    }

    void SaveTemporaryRecord()
    {
        isRecordDue = false;
        TempOpenWorldEnemyGroupSaveData = CurrentOpenWorldMap.GetCurrentMapSaveData();
    }

    void OnDieHandlerPlayer(bool reachedFight)
    {
        Gameplay.instance.GameOver -= OnDieHandlerPlayer;
        // Outside a fight there is no group, and the loop runs over an empty list.
        foreach (var dino in CurrentFightingGroup?.AllActiveDinosInGroup ?? [])
        {
            dino.view.Move(false);
            dino.view.Roar();
        }
    }

    void OnBossUnlocked(OpenWorldEnemyGroup boss) => StartRoutine(ReleaseBoss(boss));

    /// <summary>
    /// Shows the boss being freed, spread over several waits. On a map without a marker the camera
    /// stays where it is, but the cage still opens and the waits are the same.
    /// </summary>
    IEnumerator<Wait> ReleaseBoss(OpenWorldEnemyGroup boss)
    {
        var camera = OpenWorldCamera;
        var (position, rotation) = (camera.Object.Position, camera.Object.Rotation);
        var marker = CurrentOpenWorldMap.Object.FindInChildren<BossCameraPosition>()?.Object;
        yield return Wait.Seconds(1);

        // The leader and the camera lock are released only in the last step, so an early exit
        // added in between would have to restore both.
        Gameplay.instance.leaderInstance.Enabled = false;
        camera.locked = true;
        if (marker is not null) MoveCamera(marker.Position, marker.Rotation);
        // As long as the camera's move, so the cage opens once it has arrived.
        yield return Wait.Seconds(CameraSeconds);

        boss.BossCage.OpenCage();
        // Replaces the area set at loading with the ground as it is once the cage has been opened.
        openWorldMapSurface.Area = CurrentOpenWorldMap.Ground;
        yield return Wait.Seconds(0.5f);

        boss.AllActiveDinosInGroup.FirstOrDefault()?.view.Roar();
        yield return Wait.Seconds(1);

        if (marker is not null) MoveCamera(position, rotation);
        yield return Wait.Seconds(CameraSeconds);

        camera.locked = false;
        Gameplay.instance.leaderInstance.Enabled = true;
    }

    void MoveCamera(Vector3 position, Quaternion rotation)
    {
        OpenWorldCamera.Object.MoveTo(position, CameraSeconds);
        OpenWorldCamera.Object.RotateTo(rotation, CameraSeconds);
    }
}
