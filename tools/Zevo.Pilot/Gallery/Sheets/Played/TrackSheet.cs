/*
 * Pictures track things from the runner's view, then the hazard meshes on their own. Every sight,
 * side track and finish gets a new TrackTour, which starts the level and keeps to a safe line
 * until the wanted distance. The cells after the new row are plain booths and need no game.
 */
using Zevo.Content.Art.Track;
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>Everything that stands on a track, as the player comes up to it in the first level that has it.</summary>
sealed class TrackSheet : Sheet
{
    const float Ahead = 7;

    /// <summary>
    /// Each level must have a thing of the kind beside it, or the search for the first one throws.
    /// </summary>
    static readonly (int Level, ThingKind Kind)[] Sights =
    [
        (1, ThingKind.Hen), (2, ThingKind.Rock), (3, ThingKind.Gate), (3, ThingKind.Feature), (4, ThingKind.Spikes),
        (4, ThingKind.Pad), (5, ThingKind.Ticket), (6, ThingKind.Saw), (7, ThingKind.Bridge), (8, ThingKind.Mill),
        (8, ThingKind.Feature), (9, ThingKind.Boost), (11, ThingKind.Boulder), (12, ThingKind.Meteor),
    ];

    public override void Fill(Page page)
    {
        page.Columns = 6;
        foreach (var (level, kind) in Sights) Approach(page, level, kind);
        TakeSideTrack(page, level: 4);
        TakeSideTrack(page, level: 9);
        Finish(page, level: 5, 1.8f);
        // The pauses follow one another: the pictures come 2, 5.1 and 5.7 seconds after the stop.
        Finish(page, level: 10, 2, 3.1f, 0.6f);

        page.NewRow();
        foreach (var (i, look) in HazardMeshes.Rocks.Concat(HazardMeshes.Spikes).Index())
        {
            // Rocks and spikes share one running index, and the remainder starts it again at 0
            // after the last rock.
            page.Cell($"Look {i % HazardMeshes.Rocks.Length}", booth =>
            {
                booth.Floor();
                booth.Frame(booth.Root.Child("Block").With(new MeshRenderer(look)), pitch: 25);
            });
        }
    }

    static void Approach(Page page, int level, ThingKind kind)
    {
        using var tour = new TrackTour(level);
        // A boulder is pictured from 1.6 * 7 = 11.2 away, the others from 7.
        tour.RunTo(tour.First(kind).At - (kind == ThingKind.Boulder ? 1.6f * Ahead : Ahead));
        page.Screen($"{kind}, level {level}", tour.World);
    }

    static void TakeSideTrack(Page page, int level)
    {
        using var tour = new TrackTour(level);
        var entrance = tour.Layout.SideTracks.First();
        // Stops 3 before the entrance, so that there is still track left to steer across to it.
        tour.RunTo(entrance.At - 3);
        tour.SteerTo(entrance.X);
        page.Film($"Side track, level {level}", tour, 0.8f, 1, 2.2f);
    }

    static void Finish(Page page, int level, params float[] pauses)
    {
        using var tour = new TrackTour(level);
        tour.RunTo(tour.Layout.Length - 3);
        page.Film($"End of level {level}", tour, pauses);
    }
}
