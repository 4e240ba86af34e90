/*
 * Opens the race's popups and turns their answers into saved flags and events. An offer's answer
 * goes through Decide to OnRaceAcknowledged, and a confirmed result goes to
 * OnRaceRewardsAcknowledged. RaceManager listens to both, and does the paying and clearing up.
 */
using Zevo.Game.Meta.Races.Screens;

namespace Zevo.Game.Meta.Races;

// The race's popups, and the player's answers to them.
public sealed partial class ZevoRace
{
    (long Minutes, string Text) shownTimeLeft = (-1, "");

    public event Action<ZevoRace>? OnRaceAcknowledged, OnRaceRewardsAcknowledged;
    public event Action? OnUserRejectedRace, OnUserJoinedRace;

    public bool HasRaceBeenJoined
    {
        // Kept under the race's id and apart from its record, so a restored race with the same id
        // finds its answer again.
        get => Preferences.GetFlag("UserHasJoinedRace_" + id);
        set => Preferences.SetFlag("UserHasJoinedRace_" + id, value);
    }

    public bool HasRaceBeenRejected
    {
        get => Preferences.GetFlag("UserHasRejectedRace_" + id);
        set => Preferences.SetFlag("UserHasRejectedRace_" + id, value);
    }

    public bool IsUndecided => !HasRaceBeenJoined && !HasRaceBeenRejected;

    /// <summary>Read every frame, so the text is only made when the minute changes.</summary>
    public string TimeLeftFormatted
    {
        get
        {
            var left = IsExpired ? TimeSpan.Zero : expireTime - Time.UtcNow;
            var minutes = (long)left.TotalMinutes;
            // With 5 hours, 59 minutes and 30 seconds left, minutes is 359, and the text "5h 59m"
            // stands until it falls to 358. The starting -1 differs from any real count, so even
            // an expired race gets its "0h 0m".
            if (minutes != shownTimeLeft.Minutes) shownTimeLeft = (minutes, $"{left.Hours}h {left.Minutes}m");
            return shownTimeLeft.Text;
        }
    }

    public void PresentRaceStartToUser()
    {
        var popups = UIService.Instance;
        // An offer still open is closed first, so that two don't wait for an answer at once.
        popups.Object.FindInChildren<RaceInitPresentationPopup>()?.Close();

        var offer = popups.OpenPopup<RaceInitPresentationPopup>(RaceInitPresentationPopup.Name);
        offer.Setup(FakeOrderedRaceRunnersByProgress, () => TimeLeftFormatted, CoinsFor(rewardTiers, 0));
        offer.OnPlayerJoinedRace += OnPlayerJoinedTheRaceEventHandler;
        offer.OnPlayerRejectedRace += OnPlayerRejectedTheRaceEventHandler;
    }

    public void PresentRaceFinishToUser()
    {
        var result = UIService.Instance.OpenPopup<RaceEndedPopup>(RaceEndedPopup.Name);
        result.Setup(PlayerPosition, PlayerCoins);
        result.OnPlayerAcknowledgedRewards += OnPlayerAcknowledgedRewardsEventHandler;
    }

    public void OpenRaceInfoPopup()
    {
        Gameplay.instance.HidePreLevelUI();
        var standings = UIService.Instance.OpenPopup<RaceZevoInfoPopup>(RaceZevoInfoPopup.Name);
        standings.Setup(OrderedRaceRunnersByProgress, rewardTiers, targetLevels, () => TimeLeftFormatted);
        // Brings back what was hidden before the popup opened.
        standings.OnClose += _ => Gameplay.instance.ShowPreLevelUI();
    }

    public void OnPlayerJoinedTheRaceEventHandler()
    {
        Decide(joins: true);
        OnUserJoinedRace?.Invoke();
    }

    public void OnPlayerRejectedTheRaceEventHandler()
    {
        Decide(joins: false);
        OnUserRejectedRace?.Invoke();
    }

    public void OnPlayerAcknowledgedRewardsEventHandler() => OnRaceRewardsAcknowledged?.Invoke(this);

    void Decide(bool joins)
    {
        (HasRaceBeenJoined, HasRaceBeenRejected) = (joins, !joins);
        // The flags must be set by now, because RaceManager's handler reads them to choose between
        // ending the race and showing its bar.
        OnRaceAcknowledged?.Invoke(this);
    }
}
