/*
 * Turns what stands ahead on the track into marks, which Course can weigh when it picks a line.
 * Scan takes the level's things of interest, drops those out of sight, has Place put each on the
 * path and Judge give it a reach and a worth. The pilot's Style sets how far it sees and how often
 * a thing slips its notice, and pilot.Wants decides whether an offer draws or repels.
 */
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Features;
using Zevo.Game.Runner.Features.Catapults;
using Zevo.Game.Runner.Features.Feeding;
using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;
using Zevo.Game.Runner.Track.Gates;
using Zevo.Game.Runner.Track.Obstacles;
using Zevo.Game.Runner.Track.Pickups;
using Zevo.Game.Runner.Track.Platforms;

namespace Zevo.Pilot.Playing.Steering;

/// <summary>Sees what stands on the track ahead of the leader and judges it, as well as the pilot's style allows.</summary>
sealed class Lookout(Autopilot pilot)
{
    /// <summary>
    /// Fall is credited to touching the BridgeButton, not charged to a gap, and is large enough to
    /// pull the line there past several hazards.
    /// </summary>
    const float Harm = -1.5f, Fall = 20, Treat = 3;

    // The leader's girth: with a little to spare for what hurts, and a little short for what is wanted.
    const float Clearance = 0.6f, Grasp = 0.55f;

    const float FeatureInView = 8;
    const float BoulderRoll = Measures.BoulderLead / 2;

    /// <summary>
    /// Scan clears and returns this same list, so a result holds only until the next scan.
    /// </summary>
    readonly List<Mark> marks = [];
    (SceneObject? Level, List<Component> Things) track = (null, []);

    public List<Mark> Scan(Player player)
    {
        var (level, path) = (Gameplay.instance.levelInstance.Object, player.CurrentZevo.walker.Path);
        // Gathered once for each level object. Inactive things are kept because they may be
        // switched on later; Scan tests that anew each time.
        if (track.Level != level) track = (level, level.AllInChildren<Component>(includeInactive: true).FindAll(IsOfInterest));

        marks.Clear();
        foreach (var thing in track.Things)
        {
            if (!thing.IsAlive || !thing.Object.IsActiveInScene || !IsInSight(thing.Object, player.Object)) continue;
            if (Place(thing.Object.Position, path) is not { } place || Judge(thing, place, player) is not { } mark) continue;

            // A thing that slips leaves no mark, but an ordinary gate is misread instead: its
            // worth changes sign, so 3 counts as -3.
            if (!Slips(thing)) marks.Add(mark);
            else if (thing is Gate { IsGolden: false }) marks.Add(mark with { Worth = -mark.Worth });
        }

        return marks;
    }

    /// <summary>
    /// A kind that Judge handles must pass here too, or it never reaches Judge.
    /// </summary>
    static bool IsOfInterest(Component thing) =>
        thing is AutoZevoSetup or Food or Pickable or Gate or Obstacle or MeteoriteObstacle or BridgeButton
            or JumpingPad or BonusPlatformStartTrigger or SkinTrackSpawner or ZevoCatapult or MeatFeature;

    /// <summary>
    /// Distance is the nearest point's share of the path: 0.25 of a path of 200 gives 50. X is the
    /// signed offset to the right; too high, too low or beyond the track's edge gives null. Judge
    /// replaces the worth of 0.
    /// </summary>
    static Mark? Place(Vector3 position, SplinePath path)
    {
        var aside = position - path.NearestPoint(position, out var t);
        var x = Vector3.Dot(aside, path.FrameAt(t).Right);
        var isOnPath = MathF.Abs(aside.Y) < 1.5f && MathF.Abs(x) <= Measures.TrackWidth / 2;
        return isOnPath ? new Mark(t * path.Length, x, Grasp, 0) : null;
    }

    /// <summary>
    /// Course.Paint adds the worth at each unit covered, so the default of 1 before and after costs
    /// three times Harm, -4.5.
    /// </summary>
    static Mark Hazard(Mark place, float radius, float before = 1, float after = 1) =>
        place with { Reach = radius + Clearance, Worth = Harm, Before = before, After = after };

    static Mark JudgeObstacle(SceneObject obstacle, Mark place, SplinePath path)
    {
        if (obstacle.Find<Mill>() is not null) return Hazard(place, Measures.MillReach, 1.5f, 1.5f);
        if (obstacle.Find<BouncingRockObstacle>() is not null) return Hazard(place, Measures.BoulderRadius, BoulderRoll);
        if (obstacle.Find<AutoDoMove>() is not { } saw) return Hazard(place, Measures.BlockRadius);

        // The whole groove is shunned, not the saw's momentary place: the mark sits midway between
        // its parent and MoveTo, if that lies on the path.
        var groove = Place((obstacle.Parent!.Position + saw.MoveTo.Position) / 2, path) ?? place;
        return Hazard(groove, Measures.SawTravel / 2 + Measures.BlockRadius);
    }

    bool IsInSight(SceneObject thing, SceneObject leader) =>
        (thing.Position - leader.Position).Z is var ahead && ahead > -2 && ahead < pilot.Style.Foresight + 2;

    // A gap across the whole track is hard to overlook.
    bool Slips(Component thing) => pilot.Memory.Whim((thing, "slip"), pilot.Style.Carelessness / (thing is BridgeButton ? 4 : 1));

    /// <summary>
    /// The order matters, as the first match wins. A negative gate covers a single step, so its
    /// number counts once, and its reach is half the gate plus 0.4; a good gate's is half less 0.4,
    /// to pass well inside.
    /// </summary>
    Mark? Judge(Component thing, Mark place, Player player) => thing switch
    {
        AutoZevoSetup waiting when player.crowdController.allDinos.Contains(waiting.zevo) => null,
        GoldenTrackZevo golden => golden.HasTriggerTheAd ? null : Offered("golden-dino", golden, place, 0.5f),
        AutoZevoSetup waiting when waiting.zevo.Level > player.CurrentZevo.Level => Hazard(place, 0.5f, 1.5f, 1.5f),
        AutoZevoSetup => place with { Worth = 0.6f },
        Food => place with { Worth = 1 },
        SkipitPickable => place with { Worth = 1 },
        Pickable => place with { Worth = 0.05f },
        Gate { CanBeTouched: false } => null,
        Gate { IsGolden: true } => Offered("golden-gate", thing, place with { Reach = Measures.GateWidth / 2 - Grasp }, 1),
        Gate { IsNegative: true } gate => Hazard(place, Measures.GateWidth / 2 - 0.2f, 0, 0) with { Worth = gate.number },
        Gate gate => place with { Reach = Measures.GateWidth / 2 - 0.4f, Worth = gate.number },
        Obstacle => JudgeObstacle(thing.Object, place, player.CurrentZevo.walker.Path),
        MeteoriteObstacle => Hazard(place, Measures.BlastRadius),
        BridgeButton => place with { Worth = Fall },
        JumpingPad or BonusPlatformStartTrigger => place with { Worth = 1 },
        SkinTrackSpawner => Feature("hat", place) with { Worth = Treat },
        ZevoCatapult => Feature("catapult", place) with { Worth = Treat },
        MeatFeature => Feature("meat", place) with { Worth = Treat },
        _ => null,
    };

    Mark Offered(string feature, Component offer, Mark place, float radius) =>
        pilot.Wants(offer) ? Feature(feature, place) with { Worth = Treat } : Hazard(Feature(feature, place), radius);

    /// <summary>
    /// Returns the place unchanged; it is called for the glance, which is noted whether or not the
    /// offer is wanted.
    /// </summary>
    Mark Feature(string name, Mark place)
    {
        if (place.Distance - pilot.Rig.TrackDistance < FeatureInView) pilot.Glance($"run-{name}");
        return place;
    }
}
