using Zevo.Game.Runner.Track.Bonus;

namespace Zevo.Game.Runner.Flow;

// Levels that are won at the end of the track, without a fight.
public sealed partial class Gameplay
{
    public event Action? GameOverBonus;

    void OnBonusLevelEnd(BonusEnd end)
    {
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
        Later(1, player.CurrentZevo.view.Roar);
        Later(2, () => OpenResultPopup(victory: true));
    }
}
