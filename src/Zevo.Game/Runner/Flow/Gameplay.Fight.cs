/*
 * Runs the fight between the army on the board and the map's enemy groups. Fight forms the dinos
 * up around a new leader, takes the camera over where the level calls for it, and waits on two
 * events: the player's defeat or that of all enemy groups. Either one goes through EndFight, which
 * stores the result, and then WinSequence, which closes the level. An empty board skips all this
 * and loses at once.
 */
namespace Zevo.Game.Runner.Flow;

// From the board's Fight button to the result, won or lost.
public sealed partial class Gameplay
{
    const float LeaderLead = 2;
    const float FormationScale = 0.7f;
    const float CameraTurnSeconds = 0.8f;

    public required ITemplate<Leader> leaderPrefab;
    public required FightingCameraFollow fightingCameraFollow;

    /// <summary>The angles that the camera takes for the fight.</summary>
    public required Vector3 fightCameraRotation;

    public required FightingMovementTutorial fightingMovementTutorial;
    public required OpenWorldUI openWorldUI;

    public event Action<List<Zevo>>? OnFight;

    public Leader leaderInstance
    {
        get => field ?? throw new InvalidOperationException("The fight has not begun.");
        private set;
    }

    /// <summary>
    /// EndFight sets it together with IsFightOver; until then, false does not mean a defeat.
    /// </summary>
    public bool HasWon { get; private set; }

    public bool IsFightOver { get; private set; }

    /// <summary>The gentle first levels are fought where the track ends, under the runner's camera.</summary>
    public static bool UsesFightCamera => !SlowerFeaturesPerLevelConfigEnabled || ShownLevel > 2;

    static OpenWorldMap Map => OpenWorldManager.Instance.CurrentOpenWorldMap;

    public void Fight()
    {
        // SkipBoard calls Fight without having subscribed it, and then this removal does nothing.
        mergeUI.OnPlay -= Fight;
        var army = Board.allDinos;
        // FormUp divides by the army's size, so an empty one must be turned away first.
        if (army.Count == 0)
        {
            mergeUI.Active(false);
            LoseTrackLevel();
            return;
        }

        openWorldUI.Bind();
        FormUp(army);
        if (UsesFightCamera) FollowArmy();
        // True once each group other than the boss's is defeated; with no such groups it is true
        // from the start.
        var bossUnlocked = Map.OpenWorldEnemyGroups.All(group => group.IsBoss || group.GroupIsDefeated);
        fightingMovementTutorial.Setup(bossUnlocked);
        LevelAnalytics.FightStarted();

        OnFight?.Invoke(army);
        CustomJoystick.Instance.Pause(false);
        FightManager.instance.OnPlayerDefeated += ShowCompletePopup;
        Map.OnAllEnemyGroupsDefeated += ShowVictoryPopup;
        SetSpeed(FightGameSpeed);
    }

    /// <summary>Takes the camera from the runner, and sets it over the army's leader.</summary>
    public void FollowArmy()
    {
        cameraFollow.Stop();
        fightingCameraFollow.Setup(leaderInstance.Object);
        fightingCameraFollow.Object.RotateTo(fightCameraRotation, CameraTurnSeconds);
    }

    void FormUp(List<Zevo> army)
    {
        // The mean of the dinos' positions; the leader starts two units ahead of it.
        var middle = army.Aggregate(Vector3.Zero, (sum, dino) => sum + dino.Object.Position) / army.Count;
        leaderInstance = leaderPrefab.Instantiate(middle + Vector3.Forward * LeaderLead, Quaternion.Identity);
        foreach (var follower in army.Select(dino => dino.zevoFightingMovementComponent))
        {
            follower.Setup(leaderInstance.Object, FormationScale);
            follower.Activate();
            follower.zevoView.UpdateLevelLabelToArmyView();
        }
    }

    void ShowVictoryPopup()
    {
        EndFight(hasWon: true);
        LevelAnalytics.FightWon(OpenWorldManager.Instance.OpenWorldCurrentMapIndexOneBased);
        WinSequence();
    }

    /// <summary>
    /// Handles the player's defeat, in spite of its name.
    /// </summary>
    void ShowCompletePopup()
    {
        EndFight(hasWon: false);
        LevelAnalytics.FightLost();
        WinSequence();
    }

    void EndFight(bool hasWon)
    {
        // A shot that is still in the air could bring about the other ending as well.
        FightManager.instance.OnPlayerDefeated -= ShowCompletePopup;
        Map.OnAllEnemyGroupsDefeated -= ShowVictoryPopup;
        (IsFightOver, HasWon) = (true, hasWon);

        SetSpeed(OverallGameSpeed);
    }

    /// <summary>
    /// Follows a defeat as well as a victory, after EndFight has set HasWon.
    /// </summary>
    void WinSequence()
    {
        GameEvents.Dispatch(new LevelCompletedGameEvent());
        CustomJoystick.Instance.Deactivate();
        ShowOutcomeSoon();
        ClearSeenAdStates();
        GameOver?.Invoke(true);
    }
}
