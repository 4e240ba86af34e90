/*
 * Draws the race track that the menu's bar and the race offer have in common. Track lays a rail
 * with a start and an end mark, and gives them with the runners' badges to the progress bar
 * component. Bar wraps a track for the menu and creates the RaceManager that drives it. Marker is
 * also used by RacePlaces, so the colours of the places agree between track and standings.
 */
using Zevo.Content.Runner;
using Zevo.Game.Meta.Races;
using Zevo.Game.Meta.Races.Screens;

namespace Zevo.Content.Meta.Races;

/// <summary>The track with the four runners' badges, and the menu's bar that holds one.</summary>
static class RaceTrack
{
    const float BadgeSize = 66, RailY = -8;

    /// <summary>
    /// The length of this array sets both the number of badges on a track and the number of markers
    /// in a badge: four colours make 4 badges with 4 markers each.
    /// </summary>
    static readonly Color[] PlaceColors = [Palette.Gold, Palette.Silver, Palette.Bronze, Palette.Steel];

    /// <summary>The bar is a child of its place, because it leaves by its local height.</summary>
    public static SceneObject Bar(out RaceManager manager)
    {
        var bar = Track(1000, out var track).OnPlate().Grouped(out var group);
        // Set here and not in Track, so the track in the offer popup keeps the component's
        // default.
        track.canOpenRaceInfo = true;
        manager = new RaceManager { raceProgressBarCanvasGroup = group, levelUIActiveRaceProgressBar = track };
        return Ui.Element("Race bar", bar).CenteredOn(Anchor.Top, 0, MenuLayout.RaceBarY);
    }

    public static SceneObject Track(float width, out RacePopupProgressBar track)
    {
        // Measured from the left and the right edge, so the run grows with the track: 90 to 710 at
        // a width of 820, and 90 to 890 at 1000.
        const float StartX = 90, EndX = -110;

        // An array, because the badges are read twice, for the scene and for the component.
        RacePopupProgressBadge[] badges = [.. PlaceColors.Select(_ => Badge())];
        var course = Ui.Element("Race track",
                Kit.Tintable(Palette.Sky, out _).High(34).Offset(0, RailY).StretchedAcross(40, 70),
                Ui.Element("Start").CenteredOn(Anchor.Left, StartX).As(out var start),
                Ui.Element("End").CenteredOn(Anchor.Right, EndX).As(out var end),
                Kit.Icon(Icons.RaceFlag, 104).CenteredOn(Anchor.Right, -70, 8),
                Ui.Element("Badges", [.. badges.Select(badge => badge.Object)]).Offset(0, RailY))
            .Sized(width, 140);

        track = new RacePopupProgressBar { racePopupProgressBadges = badges, initialPosition = start, endPosition = end };
        return course.With(track);
    }

    /// <summary>A disc with the number of a place, counted from 0, in that place's metal.</summary>
    public static SceneObject Marker(int place, float size) =>
        Kit.Tintable(PlaceColors[place], out _).Sized(size)
            .With(Kit.Label($"{place + 1}", TextStyles.Outlined(size * 0.62f)).Offset(0, 2));

    static RacePopupProgressBadge Badge()
    {
        // A badge holds the markers of all places, indexed by place, so a runner who changes place
        // needs another marker shown and not a new badge.
        SceneObject[] markers = [.. PlaceColors.Select((_, place) => Marker(place, BadgeSize))];
        // The lime disc is 80 wide behind a marker of 66, which leaves a rim of 7. The extras
        // precede the markers in the container so that the disc lies beneath them.
        var extras = Ui.Element("Player's extras",
            Kit.Shape(Palette.Lime).Sized(BadgeSize + 14),
            Ui.Element("Arrow's origin").Offset(0, 44).As(out var origin),
            Ui.Element("Arrow's target").Offset(0, 52).As(out var target),
            Ui.Element("Arrow",
                Kit.Icon(Symbols.Pointer, out var pointer, 34),
                Kit.Label("YOU", TextStyles.Outlined(32).In(Palette.Lime)).Offset(0, 26)).As(out var arrow));
        pointer.Color = Palette.Lime;

        // Runner, Badge and Container are nested so that the component can handle the inner two
        // apart from the runner's own position.
        var runner = Ui.Element("Runner",
            Ui.Element("Badge", Ui.Element("Container", [extras, .. markers]).As(out var container)).As(out var badge));
        return runner.Add(new RacePopupProgressBadge
        {
            playerArrowOriginTransform = origin,
            playerArrowTargetTransform = target,
            playerArrowTransform = arrow,
            isPlayerExtrasContainer = extras,
            badge = badge,
            badgeContainer = container,
            positionsView = markers,
            playerScale = 1.15f,
        });
    }
}
