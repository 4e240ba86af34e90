/*
 * Decides whether a parsed track may be used, and reports each broken rule through the Checks it
 * is given. Check tests the track as a whole, then sends each thing through CheckThing, which adds
 * the special rules for side tracks, bridges and features. A search for a line that takes no
 * damage comes last. Nothing here changes the layout. Most distances are compared strictly, so
 * things may touch end to end.
 */
using Zevo.Content.Data;
using Zevo.Content.Runner.Track;

namespace Zevo.Content.Runner.Layouts;

/// <summary>What makes a track fair and buildable.</summary>
public static class LayoutRules
{
    const float Shortest = 70, Longest = 280;
    const float ShortestSideTrack = 28;

    public static void Check(TrackLayout layout, Checks checks)
    {
        // The other rules measure against the length, and SafeLine sizes its grid by it, so a bad
        // length ends the check here.
        if (!checks.That(layout.Length is >= Shortest and <= Longest, $"needs a length of {Shortest} to {Longest}")) return;

        checks.That(layout.Bends.All(bend => bend.Y >= 0), "must not dip below its start");
        // A track without a cut has (0, 0), which passes.
        checks.That(
            0 <= layout.Cut.X && layout.Cut.X <= layout.Cut.Y && layout.Cut.Y <= layout.Length, "needs a cut that lies on it");
        foreach (var thing in layout.Things) CheckThing(thing, layout, checks.In(thing.ToString()));
        checks.That(
            SafeLine.Through(layout, out var deadEnd) is not null, $"has no line that takes no damage from {deadEnd} on");
    }

    static void CheckThing(Thing thing, TrackLayout layout, Checks checks)
    {
        // Until includes the room a thing takes: on a track of 100, a feature may stand at 76,
        // since 76 + 14 = 90, but not at 77.
        checks.That(thing.Until <= layout.Length - Measures.RunOut, $"must leave the last {Measures.RunOut} units empty");
        checks.That(MathF.Abs(thing.X) <= Measures.HorizontalLimit, "is out of the leader's reach");
        checks.That(!thing.IsHazard || thing.At > Measures.SafeStart, $"must leave the first {Measures.SafeStart} units safe");
        // The short variant keeps or drops a thing by its start alone, so one that straddled an
        // edge would be torn from its room. A pad over 40-70 fails with a cut that starts at 50.
        checks.That(!thing.Spans(layout.Cut.X) && !thing.Spans(layout.Cut.Y), "must be wholly inside or outside the cut");
        checks.That(thing.Number == 0 || thing.Kind is ThingKind.Dino or ThingKind.Kick or ThingKind.Gate, "takes no number");
        checks.That(
            thing.Kind != ThingKind.Sign || TutorialSigns.Knows(thing.Topic), $"has the unknown topic \"{thing.Topic}\"");

        if (thing.OpensSideTrack) CheckSideTrack(thing, layout, checks);
        if (thing.IsOnSideTrack) CheckOnSideTrack(thing, layout, checks);
        if (thing.Kind is ThingKind.Bridge or ThingKind.Feature) CheckRoom(thing, layout, checks);
    }

    static void CheckSideTrack(Thing entrance, TrackLayout layout, Checks checks)
    {
        // A pad spends 8 units hopping over and 8 hopping back, so 28 leaves 12 to run on; a boost
        // leaves 20.
        checks.That(entrance.Length >= ShortestSideTrack, $"needs a stretch of {ShortestSideTrack} units or more");
        // An entrance does not span its own start, so it cannot fail against itself. After a side
        // track over 40-70, the next may open at 70.
        checks.That(!layout.SideTracks.Any(other => other.Spans(entrance.At)), "must wait for the last side track to rejoin");
        // For a side track that ends at 70, this keeps hazards out from 68 to 74.
        checks.That(
            !layout.Things.Any(other => other.IsHazard && other.At > entrance.Until - 2 && other.At < entrance.Until + 4),
            "must not land the leader in front of a hazard");
    }

    static void CheckOnSideTrack(Thing thing, TrackLayout layout, Checks checks)
    {
        // This relies on the order of ThingKind: dinos, kicks, hens, coins, tickets, rocks and
        // spikes come first. A kind inserted before Spikes would be let onto side tracks.
        checks.That(thing.Kind <= ThingKind.Spikes, "cannot stand on a side track");
        checks.That(layout.SideTracks.Any(entrance => new SideTrack(entrance).Holds(thing)), "has no side track under it");
    }

    static void CheckRoom(Thing thing, TrackLayout layout, Checks checks) => checks.That(
        layout.Things
            .All(other => !thing.Spans(other.At) || other.IsOnSideTrack || other.Kind is ThingKind.Coin or ThingKind.Sign),
        $"needs the track clear up to {thing.Until}");
}
