/*
 * Hands the crowd over at the end of the track. OnEnterToMerge ends the run and picks one of three
 * ways on: the merge board, which waits for its play button; on a first level with the board held
 * back, a win on the spot; otherwise straight into the fight.
 */
namespace Zevo.Game.Runner.Flow;

// The end of the track, where the crowd is handed to the board.
public sealed partial class Gameplay
{
    const float SlowCamera = 0.5f, SteadyCamera = 1;

    public required MergeUI mergeUI;
    public required MergeOnboardingHandGuide mergeOnboardingHandGuide;

    public static MergeUnlockeableSpacesData MergeUnlockeableSpacesData
    {
        get => MergeUnlockeableSpacesData.Load();
        set => value.Save();
    }

    public MergeManager Board => levelInstance.mergeManager;

    public void InitMergeHandOnboardingGuide() => mergeOnboardingHandGuide.Init();

    void OnEnterToMerge()
    {
        // One entry is enough; a second would set up the board or the fight again.
        Board.mergeBoxTrigger.OnEnterToMerge -= OnEnterToMerge;
        bonusCoinLabel.Object.Active = false;
        player.EnterMerge();
        if (!MergeManager.IsBoardHeldBack) OpenBoard();
        else if (IsFirstLevel) EndAtTheBoard();
        else SkipBoard();
        LevelAnalytics.MergeReached();
        SetSpeed(OverallGameSpeed);
    }

    void OpenBoard()
    {
        cameraFollow.ChangeViewPosition(Board.mergeCameraPosition, null, SlowCamera);
        Board.Setup([.. player.allDinos.OrderByDescending(dino => dino.Level)], mergeUI);
        mergeUI.OnPlay += Fight;
        OnEnterMerge?.Invoke();
    }

    void EndAtTheBoard()
    {
        Board.SetupSlowProgression();
        WinOnTheSpot(Board.SlowerProgressionEndPosition, Board.SlowerProgressionEndCameraPosition);
        // Turns at 0.7 s, ahead of the roar that WinOnTheSpot sets for 1 s.
        UpdateService.Later(0.7f, player.CurrentZevo.mergeableComponent.FacePlayer);
    }

    void SkipBoard()
    {
        cameraFollow.ChangeViewPosition(Board.mergeCameraPosition, null, SteadyCamera);
        Board.SetupSlowProgression();
        GameEvents.Dispatch(new LevelCompletedGameEvent());
        // Must precede Fight, which takes its army from here and loses the level if it is empty.
        Board.allDinos = player.allDinos;
        Board.Attach(mergeUI);
        Fight();
        Map.Fight();
    }
}
