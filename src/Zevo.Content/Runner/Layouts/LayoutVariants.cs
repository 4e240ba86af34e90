namespace Zevo.Content.Runner.Layouts;

/// <summary>The other versions of a track that remote switches can ask for, each made from it by one rule.</summary>
public static class LayoutVariants
{
    const float EarlyGatesAt = 14, EarlyGatesRoom = 10;

    extension(TrackLayout layout)
    {
        /// <summary>Without its cut. The dinos after it are weaker by the levels that could have been gained there.</summary>
        public TrackLayout Short()
        {
            var (from, to) = (layout.Cut.X, layout.Cut.Y);
            var length = layout.Length - (to - from);
            var lostLevels = LevelsIn(layout.Things.Where(thing => thing.At >= from && thing.At < to));
            var after = layout.Things.Where(thing => thing.At >= to)
                .Select(thing => Weakened(thing, lostLevels) with { At = thing.At - to + from });
            var bends = layout.Bends.Take((int)(layout.Bends.Count * length / layout.Length));
            return new TrackLayout(
                length, [.. bends], Cut: default, [.. layout.Things.Where(thing => thing.At < from), .. after]);
        }

        /// <summary>Opened by a pair of gates, whose level takes the place of the first hen's.</summary>
        public TrackLayout WithEarlyGates()
        {
            var hen = layout.Things.First(thing => thing.Kind == ThingKind.Hen);
            var good = new Thing(ThingKind.Gate, EarlyGatesAt, hen.Side * Measures.GateWidth / 2) { Number = 1 };
            var rest = layout.Things.Where(thing => thing != hen && thing is not { Kind: ThingKind.Sign, Topic: "eat" });
            var later = rest.Select(thing => thing with { At = thing.At + EarlyGatesRoom });
            return layout with
            {
                Length = layout.Length + EarlyGatesRoom,
                Cut = layout.Cut + new Vector2(EarlyGatesRoom),
                Things = [good, good with { X = -good.X, Number = -1 }, .. later],
            };
        }

        /// <summary>The plain old style: one road with no side tracks or bridges, and only rocks for obstacles.</summary>
        public TrackLayout Old() => layout with
        {
            Things =
            [
                .. layout.Things
                    .Where(thing => !thing.OpensSideTrack && !thing.IsOnSideTrack)
                    .Where(thing => thing is not ({ Kind: ThingKind.Bridge } or { Topic: "bridge" or "pad" or "boost" }))
                    .Select(thing => thing.IsObstacle ? thing with { Kind = ThingKind.Rock } : thing),
            ],
        };

        /// <summary>With its bends, but none of its climbs.</summary>
        public TrackLayout Flat() => layout with { Bends = [.. layout.Bends.Select(bend => bend with { Y = 0 })] };
    }

    static int LevelsIn(IEnumerable<Thing> things) => things.GroupBy(thing => thing.At).Sum(row => row.Max(Gain));

    static int Gain(Thing thing) => thing.Kind switch
    {
        ThingKind.Hen => 1,
        ThingKind.Gate => Math.Max(thing.Number, 0),
        _ => 0,
    };

    static Thing Weakened(Thing thing, int levels) =>
        thing is { Kind: ThingKind.Dino, Number: > 0 } ? thing with { Number = Math.Max(thing.Number - levels, 0) } : thing;
}
