using Zevo.Content.Data;

namespace Zevo.Content.Runner.Layouts;

/// <summary>A track as a designer lays it out: a path, and the things on it in the order that the leader meets them.</summary>
/// <param name="Bends">The (x, y) of points that the path passes at even steps.</param>
/// <param name="Cut">The stretch, from x to y, that the short variant leaves out.</param>
public sealed record TrackLayout(float Length, IReadOnlyList<Vector2> Bends, Vector2 Cut, IReadOnlyList<Thing> Things)
{
    const float StraightStart = 12;

    public IEnumerable<Thing> SideTracks => Things.Where(thing => thing.OpensSideTrack);

    /// <summary>The stretches where the ground is missing under a bridge.</summary>
    public IReadOnlyList<(float From, float To)> Gaps =>
        [.. Things.Where(thing => thing.Kind == ThingKind.Bridge)
            .Select(bridge => (bridge.At + Measures.ButtonLead, bridge.Until))];

    public static string FileOf(string name) => $"Runner/Tracks/{name}.json";

    public static TrackLayout Load(string name) => Parse(FileOf(name), DataFile.Read(FileOf(name)));

    public static TrackLayout Parse(string path, string json)
    {
        TrackLayout? layout = null;
        DataFile.Parse(path, json, Shapes.Of.TrackFile, (file, checks) => layout = Read(file, checks));
        return layout!;
    }

    /// <summary>
    /// From the origin along +z, and back to x = 0, y = 0 for its end. Bends make it a little longer than its length.
    /// </summary>
    /// <param name="extension">More straight to add at the end.</param>
    public Spline BuildPath(float extension = 0)
    {
        var (first, last) = (StraightStart, Length - Measures.RunOut);
        var step = (last - first) / (Bends.Count + 1);
        var handle = Vector3.Forward * step / 3;
        return new Spline(
        [
            new Knot(Vector3.Zero) { Out = Vector3.Forward },
            new Knot(Vector3.Forward * first) { In = Vector3.Back, Out = handle },
            .. Bends.Select((bend, i) => new Knot(new Vector3(bend, first + (i + 1) * step)) { Out = handle }),
            new Knot(Vector3.Forward * last) { In = -handle, Out = Vector3.Forward },
            new Knot(Vector3.Forward * (Length + extension)) { In = Vector3.Back },
        ]);
    }

    static TrackLayout Read(TrackFile file, Checks checks)
    {
        List<Thing> things = [];
        checks.Each("rows", file.Rows, (row, entry) => things.AddRange(new RowReader(row, entry).Things()));
        var layout = new TrackLayout(file.Length, file.Bends, file.Cut, [.. things.OrderBy(thing => thing.At)]);
        LayoutRules.Check(layout, checks);
        return layout;
    }
}
