/*
 * Sets up one level and ties its parts together. OnStart sets the game speed, readies the leader
 * at its upgraded starting level, hooks up the loss, upgrade and game-over handlers, and then
 * builds the menu and the track. SetUpTrack puts the chosen track into levelInstance, which throws
 * if it is read earlier. From there events drive the flow: a lost run leads to Lose after a
 * second, the merge trigger to OnEnterToMerge, and an upgrade to a new look for the leader.
 */
using Zevo.Game.Fight.Results;
using Zevo.Game.Merge.Upgrades;
using Zevo.Game.Runner.Hud;
using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Runner.Flow;

/// <summary>Takes one level from its set-up through menu, run, board and fight to its result.</summary>
public sealed partial class Gameplay : Singleton<Gameplay>
{
    public required Player player;
    public required CameraFollow cameraFollow;
    public required CrowdLabelUI crowdLabelUI;
    public required LevelLabel levelLabel;
    public required TutorialUI tutorialUI;

    /// <summary>The leader's looks, which say when a level-up brings a new species.</summary>
    public required ZevoViewDefinitionList zevoViewDefinition;

    public static Gameplay instance => Instance;

    public Level levelInstance
    {
        get => field ?? throw new InvalidOperationException("The level is not set up yet.");
        private set;
    }

    static bool IsFirstLevel => ShownLevel <= 1;

    protected override void OnStart()
    {
        QLMain.Instance.NoInternetPopup?.TapCheck();
        var debugMenu = DebugTerravox.Instance.debugMenu;
        WhileAlive(() => debugMenu.OnDebugMenuInitialized += OnDebugInit, () => debugMenu.OnDebugMenuInitialized -= OnDebugInit);
        // Also called directly, so the overall speed is in force without waiting for the debug
        // menu.
        OnDebugInit();

        // A saved index past the end of the list gives null.
        currentSilhouette = allSilhouette.ElementAtOrDefault(SilhouetteDefinition.SavedIndex);
        player.Setup(UpgradeManager.CurrentStartingZevoLevel, vfx: false);
        player.OnRunLose += () => UpdateService.Later(1, Lose);
        UpgradeManager.Instance.OnUpgrade += OnUpgrade;
        GameOver += OnGameOverHandler;

        SetUpMenu();
        SetUpTrack();
        LevelAnalytics.SceneOpened();
    }

    protected override void OnFrame() => QLMain.Instance.NoInternetPopup?.OnUpdate();

    protected override void OnDestroy() => InputManager.Instance.OnTapEv -= OnPlay;

    static void OnDebugInit() => SetSpeed(OverallGameSpeed);

    static void OnGameOverHandler(bool reachedFight) => SetSpeed(OverallGameSpeed);

    void SetUpTrack()
    {
        levelLabel.Object.Active = true;
        levelInstance = levelToLoad.Template.Instantiate();
        Board.mergeBoxTrigger.OnEnterToMerge += OnEnterToMerge;
        levelInstance.SetupLevel(currentLevelDifinition, player, mergeUI);
        levelInstance.bonusEnd?.OnEnterBonusEnd += OnBonusLevelEnd;
    }

    void OnUpgrade()
    {
        var level = UpgradeManager.CurrentStartingZevoLevel;
        // An upgrade that leaves the starting level as it was changes nothing on the leader.
        if (player.CurrentZevo.Level == level) return;

        if (zevoViewDefinition.RegularForLevel(level).newEvolveParticle) player.RaiseNewSpecies();
        player.CurrentZevo.TriggerLevelUpVFX();
        UpdateService.Later(Player.EvolveSeconds, () =>
        {
            // Read again after the delay, so a further upgrade bought during the effect is not
            // overwritten with the older level.
            player.Setup(UpgradeManager.CurrentStartingZevoLevel, vfx: true);
            player.RaiseLevelChange();
        });
    }
}
