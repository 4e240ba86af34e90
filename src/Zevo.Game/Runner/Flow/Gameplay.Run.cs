/*
 * Starts the run when play is pressed and handles a loss on the track. OnPlay reports the start,
 * closes the menu, sets the leader, camera and crowd counter going, and then switches to track
 * speed. A loss reaches Lose, which offers a revive at most once. OnZevoRevive puts the leader
 * back, while a refusal, or a loss with no offer left, goes to LoseTrackLevel and its popup.
 */
using Zevo.Game.Merge.Upgrades;

namespace Zevo.Game.Runner.Flow;

// From play to the end of the track, or to a loss on it.
public sealed partial class Gameplay
{
    const float QuickCamera = 2;

    public required ITemplate<BasePopUp> losePopup;

    bool hasRevive;

    public event Action? OnStartRun;
    public event Action? OnEnterMerge;

    /// <summary>True at the end of every fight, won or lost; false when the level is lost before one.</summary>
    public event Action<bool>? GameOver;

    /// <summary>Whether play has been pressed.</summary>
    public bool HasStarted { get; private set; }

    public void OnPlay()
    {
        // A second tap must not launch the run again; the same flag stops the popup queue.
        if (HasStarted) return;

        HasStarted = true;
        LevelAnalytics.RunStarted();
        CloseMenu();
        levelLabel.Object.Active = true;
        StartRun();
        SetSpeed(TrackGameSpeed);
    }

    public void TrackTimeLevel() => LevelAnalytics.LevelLeft();

    void StartRun()
    {
        cameraFollow.ChangeViewPosition(player.CameraPosition, null, QuickCamera, player);
        player.StartRun();
        crowdLabelUI.Object.Active = true;
        OnStartRun?.Invoke();
    }

    void Lose()
    {
        if (!ReviveInTrack || hasRevive)
        {
            LoseTrackLevel();
            return;
        }

        // Spent when the offer is made, so a loss after the revive goes straight to
        // LoseTrackLevel.
        hasRevive = true;
        UpdateService.Later(0.5f, () =>
        {
            var offer = UIService.Instance.OpenPopup<RewardVideoOnLoseInTrack>("RewardVideoOnLoseInTrack");
            offer.OnNoThanksTapped += LoseTrackLevel;
            offer.OnReviveInTrack += OnZevoRevive;
        });
    }

    void OnZevoRevive() => UpdateService.Later(1.5f, player.Revive);

    void LoseTrackLevel()
    {
        ClearSeenAdStates();
        // False, as no fight was reached; OnGameOverHandler also takes the speed back to the
        // overall one.
        GameOver?.Invoke(false);
        LevelAnalytics.RunLost();
        levelLabel.Object.Active = crowdLabelUI.Object.Active = false;
        UpdateService.Later(1, () =>
        {
            UIService.Instance.OpenPopup(losePopup);
            mergeUI.Active(false);
        });
    }

    void ClearSeenAdStates()
    {
        Board.ClearSeenAdState();
        upgradeUI.ClearSeenAdState();
    }
}
