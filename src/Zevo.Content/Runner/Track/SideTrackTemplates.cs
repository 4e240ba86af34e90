/*
 * Builds what carries the leader from the main track to a side track and back. Ways works out four
 * spots, two on each path, and passes them to Air for a raised track or to Lane for one on the
 * ground. Each of those makes a platform component first, then the triggers that point back to it.
 * Ways finally adds two tripwires on the main track that change the camera's grip and restore it.
 */
using Zevo.Content.Art.Track;
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Track.Platforms;

namespace Zevo.Content.Runner.Track;

/// <summary>The ways onto a side track and off it.</summary>
public static class SideTrackTemplates
{
    const float CrossingSeconds = 0.5f;

    /// <param name="entrance">Where the pad lies on the main track.</param>
    /// <param name="path">The side track's own.</param>
    public static SceneObject Ways(SideTrack side, Spot entrance, SplinePath path)
    {
        // Arrival and departure lie on the side track's path, while entrance and landing lie on
        // the main one. A T is only meaningful with its own path, so TBeside converts the main
        // track's distances.
        var (arrival, departure) = (new Spot(path, side.TBeside(side.Arrival)), new Spot(path, side.TBeside(side.Departure)));
        var landing = entrance.Ahead(side.Entrance.Length);
        var ways = side.IsInTheAir
            ? Air(entrance, arrival, departure, landing)
            : Lane(side, entrance, arrival, departure, landing);

        // At its usual ease the camera would let the leader slip out of the picture as it crosses over.
        return ways
            .With(entrance.Tripwire(LeaderTemplates.CameraGrip(2)), landing.Ahead(4).Tripwire(LeaderTemplates.CameraGrip(1)));
    }

    static SceneObject Air(Spot entrance, Spot arrival, Spot departure, Spot landing)
    {
        var root = new SceneObject("Air platform");
        // The platform and its pad refer to each other, so the platform is created first and
        // receives its pad afterwards.
        var platform = root.Add(new AirPlatform { spline = arrival.Path, mainPathNormalizeTEnd = landing.T });
        platform.pad = new JumpingPad { airPlatform = platform, startingT = arrival.T };
        var pad = entrance.New("Pad")
            .With(FixtureMeshes.JumpPad.NewRenderer(), new BlobShadow(0.85f), Volumes.Ball(0.6f), platform.pad);
        pad.Child("Arrow").At(0, 1, 0)
            .With(new SpriteRenderer(Icons.ArrowUp) { Size = new(0.8f), FacesCamera = true }, new Float3DVFX());
        // The way off hangs on the side path, where a tripwire spans the track, while the pad
        // stands on the main path.
        return root.With(pad, departure.Tripwire(new AirPlatformEndTrigger { airPlatform = platform, jumpForces = 0.25f }));
    }

    static SceneObject Lane(SideTrack side, Spot entrance, Spot arrival, Spot departure, Spot landing)
    {
        var root = new SceneObject("Fast lane");
        var lane = root.Add(new BonusPlatform
        {
            horizontalLimits = side.HorizontalLimit,
            spline = arrival.Path,
            startingNormalizedT = arrival.T,
            startTimeToReach = CrossingSeconds,
            mainPath = landing.Path,
            mainPathNormalizeTEnd = landing.T,
            endTimeToReach = CrossingSeconds,
        });
        lane.startTrigger = new BonusPlatformStartTrigger { bonusPlatform = lane, speedMultiplier = 1.7f };
        lane.endTrigger = new BonusPlatformEndTrigger { bonusPlatform = lane };
        // The boost pad's volume is only 1.1 wide, so the leader can run past it; the exit spans
        // the full width of the lane, so whoever took the lane also leaves it.
        return root.With(
            entrance.New("Boost").With(new MeshRenderer(FixtureMeshes.BoostPad), Volumes.Box(1.1f, 1.4f), lane.startTrigger),
            departure.New("Exit").With(Volumes.Box(side.Width, 0.3f), lane.endTrigger));
    }
}
