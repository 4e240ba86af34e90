/*
 * Defines the three popups of a race: the offer to join, the standings and the result. Each
 * template pairs a popup's name with a build method, which fills the screen, collects the controls
 * through out variables and returns the popup component holding them. The looks of the places come
 * from RacePlaces and the track from RaceTrack. Labels for times and prizes are built empty, since
 * their values depend on the race.
 */
using Zevo.Game.Meta.Races;
using Zevo.Game.Meta.Races.Screens;

namespace Zevo.Content.Meta.Races;

/// <summary>A race's offer, standings and result.</summary>
public static class RacePopups
{
    static readonly Template<RaceInitPresentationPopup> Offer =
        Kit.FadingPopupTemplate(RaceInitPresentationPopup.Name, BuildOffer);

    static readonly Template<RaceZevoInfoPopup> Standings = Kit.FadingPopupTemplate(RaceZevoInfoPopup.Name, BuildStandings);

    static readonly Template<RaceEndedPopup> Result = Kit.FadingPopupTemplate(RaceEndedPopup.Name, BuildResult);

    /// <summary>
    /// The array is made anew at each call, but the templates in it are the same three objects.
    /// </summary>
    public static ITemplate<BasePopUp>[] All => [Offer, Standings, Result];

    static RaceInitPresentationPopup BuildOffer(SceneObject screen, PopupLayers layers)
    {
        // The time left and the join button share one group, so they appear as one step. The
        // refusal has its own group, which goes to rejectButtonContainer and is not part of
        // elementsShowOrder.
        screen.With(
            Kit.Popup("Dino Race", Tone.Orange,
                Kit.Prize(Icons.Trophy, 300),
                Kit.Paragraph("Finish more levels than your three rivals before time runs out!"),
                Ui.Element("Course", RaceTrack.Track(820, out var track).OnPlate()).Sized(820, 160),
                Kit.Inset(
                        Kit.Label("First prize", TextStyles.Body),
                        Kit.Amount(Icons.CoinPile, "", out var prize, TextStyles.Title.In(Palette.Lemon)))
                    .Wide(820).Grouped(out var reward),
                Ui.Column(Kit.Gap, TimeLeft(out var timeLeft), Kit.Button("Join!", Tone.Green, out var join))
                    .Grouped(out var invitation))
                .Offset(0, 20),
            Kit.TextButton("No thanks", out var reject).Offset(0, -730).Grouped(out var wayOut));

        return new RaceInitPresentationPopup(layers)
        {
            elementsShowOrder = [reward, invitation],
            racePopupProgressBar = track,
            highestTierRewardLabel = prize,
            timeLeftLabel = timeLeft,
            rejectButtonContainer = wayOut,
            joinRaceButton = join,
            rejectRaceButton = reject,
        };
    }

    static RaceZevoInfoPopup BuildStandings(SceneObject screen, PopupLayers layers)
    {
        // The rows are gathered into an array because they are used twice, in the scene and in the
        // component. A lazy query would run again at the second use and build rows that are not on
        // the screen. Index 0 holds the row with marker 1.
        RaceInfoProgressBar[] rows = [.. Enumerable.Range(0, ZevoRace.Runners).Select(RacePlaces.Row)];
        screen.With(
            Kit.Popup("Dino Race", Tone.Orange,
                TimeLeft(out var timeLeft),
                Ui.Column(Kit.Gap * 0.75f, [.. rows.Select(row => row.Object)]).Grouped(out var table),
                Kit.Label("Finish levels to move ahead!", TextStyles.Body).Grouped(out var advice)),
            Kit.TapArea(out var close).With(
                Kit.Label("Tap to close", TextStyles.Heading).Offset(0, -680).Pulsing().Grouped(out var hint)));

        // The hint is shown last, yet its tap area is outside that sequence: the group covers the
        // label and not the button around it.
        return new RaceZevoInfoPopup(layers)
        {
            elementsShowOrder = [table, advice, hint],
            allInfoProgressBar = rows,
            timeLeftLabel = timeLeft,
            tapToCloseButton = close,
        };
    }

    static RaceEndedPopup BuildResult(SceneObject screen, PopupLayers layers)
    {
        // One block is built for each place, and none has an offset of its own, so they lie on the
        // same spot. As with the standings, the array keeps scene and component on the same
        // objects.
        RacePositionEndHandler[] places = [.. Enumerable.Range(0, ZevoRace.Runners).Select(RacePlaces.Finish)];
        screen.With(
            Ui.Element("Places", [.. places.Select(place => place.Object)]).Grouped(out var honour),
            Kit.Ribbon("Race finished!", Tone.Orange).Wide(700).Offset(0, 640),
            Kit.Button("Awesome!", Tone.Green, out var awesome).Offset(0, -600).Grouped(out var button));

        // A block's index in positionRewards is its place counted from 0, so the order must stay
        // that of RacePlaces.
        return new RaceEndedPopup(layers)
        {
            elementsShowOrder = [honour, button],
            positionRewards = places,
            awesomeButton = awesome,
        };
    }

    /// <summary>
    /// Shared by the offer and the standings, so that the clock looks the same in both.
    /// </summary>
    static SceneObject TimeLeft(out Label label) => Kit.Amount(Icons.Clock, "", out label, TextStyles.Strong);
}
