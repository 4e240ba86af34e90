using Zevo.Game.Meta.Races.Screens;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Joins most races, and reads their standings and results.</summary>
sealed class RaceHabit(Autopilot pilot) : PopupHabit(pilot)
{
    const float Keenness = 0.8f;

    // The rivals are brought in one by one.
    const float PresentationSeconds = 3;

    protected override bool TryAnswer(BasePopUp popup) => popup switch
    {
        RaceInitPresentationPopup offer => Pilot.Read("race-offer", PresentationSeconds)
            || TryClick(Style.Plans || Pilot.Memory.Whim(offer, Keenness) ? offer.joinRaceButton : offer.rejectRaceButton),
        RaceZevoInfoPopup standings => Pilot.Read("race-standings", seconds: 2.5f) || TryClick(standings.tapToCloseButton),
        RaceEndedPopup result => Pilot.Read("race-result", PresentationSeconds) || TryClick(result.awesomeButton),
        _ => false,
    };
}
