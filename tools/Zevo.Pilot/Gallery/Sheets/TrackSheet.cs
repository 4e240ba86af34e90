/*
 * Pictures track things from the runner's view, then the hazard meshes on their own. Start brings
 * up a level with its run begun and hands back its layout; RunTo then steers along a safe line to
 * a distance measured on that layout. Approach, TakeSideTrack and Finish differ in where they stop
 * and in what they let happen afterwards. Each of their calls uses a new rig and disposes it.
 */
using Zevo.Content.Art.Track;
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets;

/// <summary>Everything that stands on a track, as the player comes up to it in the first level that has it.</summary>
sealed class TrackSheet : Sheet
{
    /// <summary>
    /// How far before a sight the run stops, in the units of the track's distance.
    /// </summary>
    const float Ahead = 7;

    /// <summary>
    /// Each level must have a thing of the kind beside it, or First throws in Approach.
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
        Finish(page, level: 5, secondsAfterTheTrack: 1.8f);
        Finish(page, level: 10, 2, 5.1f, 5.7f);

        page.NewRow();
        foreach (var (i, look) in HazardMeshes.Rocks.Concat(HazardMeshes.Spikes).Index())
        {
            // The index runs on from the rocks into the spikes; the remainder starts the numbers
            // again at 0 after the last rock.
            page.Cell($"Look {i % HazardMeshes.Rocks.Length}", booth =>
            {
                booth.Floor();
                booth.Frame(booth.Root.Child("Block").With(new MeshRenderer(look)), pitch: 25);
            });
        }
    }

    static void Approach(Page page, int level, ThingKind kind)
    {
        using var rig = Start(level, out var layout);
        var sight = layout.Things.First(thing => thing.Kind == kind);
        // A boulder is pictured from 1.6 * 7 = 11.2 away, the others from 7.
        RunTo(rig, layout, sight.At - (kind == ThingKind.Boulder ? 1.6f * Ahead : Ahead));
        page.Screen($"{kind}, level {level}", rig.World);
    }

    static void TakeSideTrack(Page page, int level)
    {
        using var rig = Start(level, out var layout);
        var entrance = layout.SideTracks.First();
        RunTo(rig, layout, entrance.At - 3);
        rig.SteerTo(entrance.X);
        // Each time is counted from the picture before, so these are taken 0.8, 1.8 and 4 seconds
        // after steering.
        foreach (var seconds in (float[])[0.8f, 1, 2.2f])
        {
            rig.Run(seconds);
            page.Screen($"Side track, level {level}", rig.World);
        }
    }

    /// <summary>
    /// Unlike the side track's times, these are all counted from the stop before the end, so they
    /// have to ascend.
    /// </summary>
    static void Finish(Page page, int level, params float[] secondsAfterTheTrack)
    {
        using var rig = Start(level, out var layout);
        RunTo(rig, layout, layout.Length - 3);
        // Pairs each time with the one before, starting from 0: 2, 5.1, 5.7 give runs of 2, 3.1
        // and 0.6 seconds.
        foreach (var (before, now) in secondsAfterTheTrack.Prepend(0).Zip(secondsAfterTheTrack))
        {
            rig.Run(now - before);
            page.Screen($"End of level {level}", rig.World);
        }
    }

    /// <summary>
    /// The caller disposes the rig, which comes back with the run begun and the finger down, as
    /// steering needs.
    /// </summary>
    static Rig Start(int level, out TrackLayout layout)
    {
        var rig = new Rig(new DesktopServices().Start);
        // The saved level counts from 0 and must be written before the first frame.
        Preferences.SetInt(GameManager.CURRENT_LEVEL_KEY, level - 1);
        rig.RunUntil(() => Gameplay.Existing is not null);
        rig.Step();
        Gameplay.instance.OnPlay();
        rig.Run(1);
        rig.Press(Screen.Center);
        // The layout is looked up by the name of the level that the game has loaded, so this has
        // to wait until it exists.
        layout = LevelLists.Tracks[Gameplay.instance.levelToLoad.Template.Name].Value;
        return rig;
    }

    static void RunTo(Rig rig, TrackLayout layout, float distance)
    {
        var line = SafeLine.Through(layout, out _)!;
        rig.RunUntil(() =>
        {
            // The condition also does the steering: each time it is asked, it moves to the line's
            // X at the present distance, and only then checks whether the run is far enough.
            rig.SteerTo(line.XAt(rig.TrackDistance));
            return rig.TrackDistance >= distance;
        });
    }
}
