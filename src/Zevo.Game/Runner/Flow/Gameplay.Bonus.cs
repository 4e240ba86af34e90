/*
 * Ends a level in victory without a fight, opening the result popup two seconds after the win is
 * announced. OnBonusLevelEnd passes the bonus track's podium and viewpoint to WinOnTheSpot, which
 * EndAtTheBoard also uses with the board's own.
 */
namespace Zevo.Game.Runner.Flow;

// Levels that are won at the end of the track, without a fight.
public sealed partial class Gameplay
{
    public event Action? GameOverBonus;

    void OnBonusLevelEnd()
    {
        var end = levelInstance.bonusEnd!;
        player.EndRun();
        WinOnTheSpot(end.zevoPosition, end.endCameraPosition);
    }

    void WinOnTheSpot(SceneObject podium, SceneObject viewpoint)
    {
        GameEvents.Dispatch(new LevelCompletedGameEvent());
        levelLabel.Object.Active = bonusCoinLabel.Object.Active = false;
        player.CurrentZevo.GoTo(podium);
        cameraFollow.ChangeViewPosition(viewpoint, null, QuickCamera);
        GameOverBonus?.Invoke();
        UpdateService.Later(1, player.CurrentZevo.view.Roar);
        UpdateService.Later(2, () => OpenResultPopup(victory: true));
    }
}
