/*
 * Turns a TrackLayout into the objects of a playable Level. Template wraps this in a level
 * template, whose factory makes a TrackBuilder for the root and calls Build. The constructor lays
 * the main path and then the side paths that derive from it, and everything later is placed by a
 * Spot on one of them. Build lays the roads, places the single things, joins the gates into sets,
 * and lets Finish add the arch, the ending and the Level component.
 */
using Zevo.Content.Art.Scenery.Roads;
using Zevo.Content.Merge;
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Levels;

namespace Zevo.Content.Runner.Track;

/// <summary>
/// Decides what waits at the end of the path: Board leaves the merge board active, while either
/// podium replaces it with a bonus end. KickingPodium also lengthens the path.
/// </summary>
public enum TrackEnd
{
    Board,
    Podium,
    KickingPodium,
}

/// <summary>Turns a layout into a level's objects.</summary>
public sealed class TrackBuilder
{
    // Far enough from the end to stay out of the views of the board and the podium.
    const float ArchLead = 7;

    readonly SceneObject root, dinos, lanes;
    readonly TrackLayout layout;
    readonly TrackEnd end;
    readonly SplinePath path;
    readonly List<(SideTrack Track, SplinePath Path)> sides;

    TrackBuilder(SceneObject root, TrackLayout layout, TrackEnd end)
    {
        (this.root, this.layout, this.end) = (root, layout, end);
        // The extension has to be settled before the path is built, because T = 1 then means the
        // end of the lengthened path.
        var extension = end == TrackEnd.KickingPodium ? BonusEnds.KickingStretch : 0;
        path = root.Add(new SplinePath(layout.BuildPath(extension)));
        // Each side path is computed from the main spline, so the main path must exist by now.
        sides = [.. layout.SideTracks.Select(entrance => new SideTrack(entrance))
            .Select(side => (side, root.Child("Side track").Add(new SplinePath(side.BuildPath(path.Spline)))))];
        (dinos, lanes) = (root.Child("Track dinos"), root.Child("Lanes"));
    }

    /// <param name="layout">Asked for when the level is first built.</param>
    public static LevelTemplate Template(string name, Lazy<TrackLayout> layout, TrackEnd end = TrackEnd.Board) =>
        new(new Template<Level>(name, root => new TrackBuilder(root, layout.Value, end).Build()), Measures.HorizontalLimit);

    Level Build()
    {
        LayGround();
        // Gates are left out because the switch in Build has no case for them and would throw.
        foreach (var thing in layout.Things.Where(thing => thing.Kind != ThingKind.Gate))
        {
            // The waiting dinos share a parent, in the order of the layout: a dino's place among them seeds whether it flies.
            (thing.Kind == ThingKind.Dino ? dinos : root).With(Build(thing, SpotOf(thing)));
        }

        // Gates with exactly the same distance form one set: gates at 40, 40 and 60 give a pair
        // and a single. The first gives the place, and Middle drops its X so that the set is
        // centred.
        foreach (var gates in layout.Things.Where(thing => thing.Kind == ThingKind.Gate).GroupBy(gate => gate.At))
        {
            root.With(GateTemplates.Set(SpotOf(gates.First()).Middle, [.. gates]));
        }

        return Finish(new Spot(path, 1));
    }

    void LayGround()
    {
        root.Add(new Road(path.Spline, Measures.TrackWidth, layout.Gaps));
        foreach (var (side, own) in sides) own.Object.Add(new Road(own.Spline, side.Width, gaps: []));
    }

    Level Finish(Spot last)
    {
        var bonusEnd = end switch
        {
            TrackEnd.Podium => BonusEnds.Plain(last),
            TrackEnd.KickingPodium => BonusEnds.Kicking(last),
            _ => null,
        };
        if (bonusEnd is not null) root.With(bonusEnd.Object);

        // The path was lengthened by the kicking stretch, so the arch goes back by that much more.
        // With a stretch of 30 it would stand 37 before the end of the path; without one, 7.
        var finish = last.Ahead(-ArchLead - (end == TrackEnd.KickingPodium ? BonusEnds.KickingStretch : 0));
        root.With(finish.Place(FinishArch.Build()));

        // The board is made for every kind of ending, since the Level takes it as its merge
        // manager, but it is active only where no bonus end takes its place.
        var board = BoardTemplate.Board.Instantiate(path.PointAt(1), Quaternion.Identity, root);
        board.Object.Active = bonusEnd is null;
        return root.Add(new Level
        {
            HorizontalLimit = Measures.HorizontalLimit,
            path = path,
            mergeManager = board,
            bonusEnd = bonusEnd,
        });
    }

    Spot SpotOf(Thing thing)
    {
        // Distances in the layout run along the main track, even for things on a side track, so
        // those are converted by the side track that holds them. The layout must contain such a
        // track, as Find gives an empty pair when nothing matches.
        if (!thing.IsOnSideTrack) return new Spot(path, path.Spline.TAtDistance(thing.At), thing.X);

        var side = sides.Find(side => side.Track.Holds(thing));
        return new Spot(side.Path, side.Track.TBeside(thing.At), thing.X);
    }

    SceneObject Build(Thing thing, Spot spot) => thing.Kind switch
    {
        ThingKind.Dino => TrackDinos.Waiting(spot, thing.Number, lanes),
        ThingKind.Kick => TrackDinos.Kickable(spot, thing.Number).Object,
        ThingKind.Hen => PickupTemplates.Hen(spot),
        ThingKind.Coin => PickupTemplates.Coin(spot),
        ThingKind.Ticket => PickupTemplates.Ticket(spot),
        ThingKind.Rock => ObstacleTemplates.Rock(spot),
        ThingKind.Spikes => ObstacleTemplates.Spikes(spot),
        ThingKind.Saw => ObstacleTemplates.Saw(spot, thing.Side),
        ThingKind.Mill => ObstacleTemplates.Mill(spot, thing.Side),
        ThingKind.Boulder => ObstacleTemplates.Boulder(spot),
        ThingKind.Meteor => ObstacleTemplates.Meteor(spot, thing.Side),
        ThingKind.Bridge => ObstacleTemplates.Bridge(spot),
        ThingKind.Pad or ThingKind.Boost => WaysOnto(sides.Find(side => side.Track.Entrance == thing), spot),
        ThingKind.Feature => FeatureTemplates.All(spot, thing.Side),
        ThingKind.Sign => TutorialSigns.Sign(spot, thing.Topic),
        _ => throw new ArgumentException($"There is no template for {thing}.", nameof(thing)),
    };

    static SceneObject WaysOnto((SideTrack Track, SplinePath Path) side, Spot entrance) =>
        SideTrackTemplates.Ways(side.Track, entrance, side.Path);
}
