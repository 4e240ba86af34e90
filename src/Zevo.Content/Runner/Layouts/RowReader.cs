/*
 * Turns one row of text into the things it places on the track. Things reads the distance into
 * from and to first, because the methods after it take their positions from those fields. Read
 * then chooses by the shape of the remaining words: gates, coins, a sign or five lanes. A mistake
 * is reported to checks and yields no things, or a zero in place of a number, so the caller always
 * gets a sequence back.
 */
using System.Collections.Frozen;
using System.Globalization;
using Zevo.Content.Data;

namespace Zevo.Content.Runner.Layouts;

/// <summary>Reads one row of a track file. Data/Runner/README.md shows the designer what a row can say.</summary>
sealed class RowReader(string row, Checks checks)
{
    const int Lanes = 5;
    const float RepeatGap = 1.5f;
    const string Empty = ".", SideTrackMark = ">";

    /// <summary>
    /// Gates and signs have row forms of their own; another kind added to the enum becomes a valid
    /// cell word by itself.
    /// </summary>
    static readonly FrozenDictionary<string, ThingKind> CellKinds = Enum.GetValues<ThingKind>()
        .Except([ThingKind.Gate, ThingKind.Sign])
        .ToFrozenDictionary(kind => kind.ToString().ToLowerInvariant());

    float from, to;

    public IEnumerable<Thing> Things()
    {
        var words = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The count is tested first, so an empty row never reaches words[0], and words[1] below is
        // sure to exist.
        var hasDistance = words.Length > 1 && ReadStretch(words[0]);
        if (!checks.That(hasDistance, "must begin with a distance, such as 40 or 40-52")) return [];

        var isOnSideTrack = words[1] == SideTrackMark;
        return Read(words[(isOnSideTrack ? 2 : 1)..]).Select(thing => thing with { IsOnSideTrack = isOnSideTrack });
    }

    /// <summary>
    /// Float parsing accepts NaN and infinity, which would slip through later comparisons or break
    /// them, so they are refused here.
    /// </summary>
    static bool TryRead<T>(string word, out T value) where T : struct, INumber<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);

    /// <summary>
    /// "40" has one piece, which serves as both ends; "40-52" gives 40 and 52. "52-40" fails, and
    /// so does "-5", whose first piece is empty.
    /// </summary>
    bool ReadStretch(string word) =>
        word.Split('-') is { Length: <= 2 } ends && TryRead(ends[0], out from) && TryRead(ends[^1], out to) && from <= to;

    IEnumerable<Thing> Read(string[] words) => words switch
    {
        ["gates", var left, var right] => [.. Gate(left, side: -1), .. Gate(right, side: 1)],
        ["coins", var firstX, var lastX] => Coins(Number<float>(firstX), Number<float>(lastX)),
        ["sign", var topic] => [new Thing(ThingKind.Sign, from, 0) { Topic = topic }],
        { Length: Lanes } => [.. words.SelectMany((word, lane) => Cell(word, x: lane - Lanes / 2))],
        _ => Refuse($"needs {Lanes} cells, \"gates\" or \"coins\" with two numbers, or \"sign\" with a topic"),
    };

    IEnumerable<Thing> Gate(string word, int side) =>
        word == Empty ? [] : [new Thing(ThingKind.Gate, from, side * Measures.GateWidth / 2) { Number = Number<int>(word) }];

    /// <summary>
    /// "40-46 coins -1 1" gives five coins, at 40, 41.5, 43, 44.5 and 46, with x going from -1 to 1
    /// in steps of 0.5.
    /// </summary>
    IEnumerable<Thing> Coins(float firstX, float lastX) =>
        Repeats().Select(at => new Thing(ThingKind.Coin, at, Maths.Lerp(firstX, lastX, Maths.InverseLerp(from, to, at))));

    IEnumerable<Thing> Cell(string word, float x)
    {
        if (word == Empty) return [];

        // The sign stays with the number: "dino+3" splits into "dino" and "+3".
        var name = word.Split('+', '-')[0];
        if (!CellKinds.TryGetValue(name, out var kind)) return Refuse($"knows no \"{word}\"");

        var thing = new Thing(kind, from, x) { Number = name == word ? 0 : Number<int>(word[name.Length..]) };
        // For a pad or a boost the stretch is the length of its side track, so it makes one thing;
        // other kinds are repeated along it.
        return thing.OpensSideTrack ? [thing with { Length = to - from }] : Repeats().Select(at => thing with { At = at });
    }

    /// <summary>
    /// The cast rounds down, so the last one does not pass the end: 40-44 gives 40, 41.5 and 43.
    /// </summary>
    IEnumerable<float> Repeats() => Enumerable.Range(0, (int)((to - from) / RepeatGap) + 1).Select(i => from + i * RepeatGap);

    T Number<T>(string word) where T : struct, INumber<T>
    {
        checks.That(TryRead(word, out T value), $"needs a number in place of \"{word}\"");
        return value;
    }

    Thing[] Refuse(string rule)
    {
        checks.That(false, rule);
        return [];
    }
}
