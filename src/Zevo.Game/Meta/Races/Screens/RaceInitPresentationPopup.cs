/*
 * Offers a race and reports the player's answer. Open hooks both buttons and hides the way out,
 * Setup fills in the track, the top reward and the clock, and Reveal later brings the reject
 * button in. Either button ends in Answer, which logs the choice, calls the matching listeners and
 * closes the popup.
 */
namespace Zevo.Game.Meta.Races.Screens;

/// <summary>Offers a race. The way out only appears after a moment.</summary>
public sealed class RaceInitPresentationPopup(PopupLayers layers) : RacePopup(layers)
{
    public const string Name = "RaceInitPresentationPopup";
    public const string RACE_PARTICIPATION_TRACK_EVENT_KEY = "HasEnteredRace";

    const float RejectDelay = 2, RejectFadeSeconds = 0.1f;

    public required RacePopupProgressBar racePopupProgressBar;
    public required Label highestTierRewardLabel, timeLeftLabel;
    public required CanvasGroup rejectButtonContainer;
    public required Button joinRaceButton, rejectRaceButton;

    public event Action? OnPlayerJoinedRace, OnPlayerRejectedRace;

    public override void Open()
    {
        base.Open();
        joinRaceButton.Clicked += Join;
        rejectRaceButton.Clicked += Reject;
        (rejectButtonContainer.Alpha, rejectButtonContainer.BlocksPointer) = (0, false);
    }

    public void Setup(IReadOnlyList<RaceRunnerProgress> standings, Func<string> getTimeLeftFormatted, int highestReward)
    {
        // RaceManager sets ActiveRace before it has the race presented, and the track's length is
        // taken from there.
        var race = RaceManager.Instance.ActiveRace ?? throw new InvalidOperationException("No race is being offered.");
        racePopupProgressBar.UpdateBadges(standings, race.TargetLevels);
        highestTierRewardLabel.SetNumber(highestReward, "+");
        StartClock(timeLeftLabel, getTimeLeftFormatted);
    }

    protected override void Reveal()
    {
        base.Reveal();
        // Presses are let through only when the fade starts, two seconds after the reveal, so the
        // unseen button can't reject the race.
        rejectButtonContainer.FadeTo(1, RejectFadeSeconds).Delay(RejectDelay)
            .OnStart(() => rejectButtonContainer.BlocksPointer = true);
    }

    void Join()
    {
        GameEvents.Dispatch(new OnRaceStartGameEvent());
        Answer("Joined", OnPlayerJoinedRace);
    }

    void Reject() => Answer("Rejected", OnPlayerRejectedRace);

    void Answer(string choice, Action? listeners)
    {
        // Both are unhooked, so that after one press neither button can give a second answer.
        joinRaceButton.Clicked -= Join;
        rejectRaceButton.Clicked -= Reject;
        QLAnalytics.NewDesignEvent(QLAnalytics.CreateEventId(RACE_PARTICIPATION_TRACK_EVENT_KEY, choice));
        listeners?.Invoke();
        Close();
    }
}
