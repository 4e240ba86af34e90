/*
 * Makes the damaged values that a save is tested with, lazily and in a fixed order. For adds the
 * Seldom keys that the save lacks and groups keys that match once their digits are replaced, so
 * slot_1 and slot_2 form one family, spoken for by the member with the highest integer. InPlaceOf
 * chooses rubbish by the type of the healthy value, and rubbish equal to that value is dropped.
 * Text that looks like JSON also passes through Twists, which takes one node for each distinct
 * path and ruins all nodes on that path in a fresh copy.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zevo.Pilot.Breaking;

/// <summary>One stored value, and the rubbish to put in its place.</summary>
public sealed partial record Garbage(string Key, string Kind, PreferenceValue Value)
{
    /// <summary>
    /// These are JSON literals; 1e38 fits a float but neither an int nor a long.
    /// </summary>
    static readonly string[] AbsurdNumbers = ["-1", "2147483647", "-2147483648", "1e38"];
    /// <summary>
    /// The empty text has to stay first, because InPlaceOf skips the first entry. TwistsOf puts
    /// these between quotes unescaped, so none may hold a quote or a backslash.
    /// </summary>
    static readonly string[] AbsurdTexts = ["", "-1", "0", "2147483647", $"{DateTime.MaxValue.Ticks}"];

    // Keys that a late save need not have, each with a value of its type.
    static readonly (string Key, PreferenceValue Value)[] Seldom =
    [
        ("AcknowledgedBonusLevelsCount", new(0)), ("PlayedBonusLevelsCount", new(0)), ("SettingsVibrations", new(1)),
        ("OpenWorldCurrentExtraMapIndexPref", new(0)), ("EasyDebugOpenPageNumber", new(0)), ("unlockPercent", new(Real: 0)),
        ("free_stronger_dinos_button_key", new(1)), ("prevLvlIndex", new(Text: ",1")), ("TimeTracker", new(Text: "{}")),
    ];

    /// <summary>Every kind of garbage for every key. Of keys that differ only in a number, one stands for the others.</summary>
    public static IEnumerable<Garbage> For(Snapshot save) =>
        from stored in save.Values.Select(each => (each.Key, each.Value)).UnionBy(Seldom, each => each.Key)
        group stored by Number.Replace(stored.Key, "#") into family
        let sample = family.MaxBy(member => member.Value.Integer)
        from garbage in InPlaceOf(sample.Value)
        where garbage.Value != sample.Value
        select new Garbage(sample.Key, garbage.Kind, garbage.Value);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number { get; }

    /// <summary>
    /// Leaves out the value itself, which can be 100,000 characters long.
    /// </summary>
    public override string ToString() => $"{Key} = {Kind}";

    static IEnumerable<(string Kind, PreferenceValue Value)> InPlaceOf(PreferenceValue value)
    {
        yield return ("empty", new(Text: ""));
        // A real number gets an integer; an integer or a text gets a real number.
        yield return ("wrong type", value.Real is null ? new(Real: 1.5f) : new(Integer: 1));
        if (value.Integer is not null)
        {
            foreach (var number in (int[])[-1, int.MinValue, int.MaxValue]) yield return ($"{number}", new(number));
        }

        if (value.Real is not null)
        {
            foreach (var number in (float[])[-1, float.MaxValue, float.NaN]) yield return ($"{number}", new(Real: number));
        }

        if (value.Text is not { } text) yield break;

        // A record is cut in half, so {"a":1} becomes {"a, while other text is replaced by JSON
        // that stops inside a list.
        yield return ("broken JSON", new(Text: IsRecord(text) ? text[..(text.Length / 2)] : "{\"a\":["));
        yield return ("endless text", new(Text: new string('9', 100_000)));
        foreach (var absurd in IsRecord(text) ? ["null", "{}", "[]"] : AbsurdTexts[1..]) yield return (absurd, new(Text: absurd));
        foreach (var (kind, json) in IsRecord(text) ? Twists(text) : []) yield return (kind, new(Text: json));
    }

    /// <summary>
    /// Only the first character counts, so this does not promise that the text parses; empty text
    /// is no record.
    /// </summary>
    static bool IsRecord(string text) => text is ['{' or '[', ..];

    /// <summary>JSON that still parses: each field of the record in turn is made absurd, in every row that has it.</summary>
    static IEnumerable<(string Kind, string Json)> Twists(string record) =>
        from field in Nodes(JsonNode.Parse(record)).DistinctBy(FieldOf)
        from twist in TwistsOf(field)
        where field.Parent is not null || twist.Kind != "null"
        select ($"{FieldOf(field)} {twist.Kind}", Twisted(record, FieldOf(field), twist.Apply));

    /// <summary>
    /// The kind of the first node on a path decides the twists for all of them. A boolean is set to
    /// true and to false only when its path has a bracket, as in $.rows[#].seen; elsewhere it just
    /// becomes null.
    /// </summary>
    static IEnumerable<(string Kind, Action<JsonNode> Apply)> TwistsOf(JsonNode field) =>
    [
        Replacement("null"),
        .. field.GetValueKind() switch
        {
            JsonValueKind.Number => AbsurdNumbers.Select(Replacement),
            JsonValueKind.String => AbsurdTexts.Select(text => Replacement($"\"{text}\"")),
            JsonValueKind.Array => [("emptied", list => list.AsArray().Clear()), ("short", Shorten), ("doubled", Double)],
            JsonValueKind.Object => [("emptied", row => row.AsObject().Clear())],
            _ when FieldOf(field).Contains('[') => [Replacement("true"), Replacement("false")],
            _ => [],
        },
    ];

    /// <summary>
    /// Parses anew at each call, because a node can have only one parent and the twist may be
    /// applied to many rows.
    /// </summary>
    static (string Kind, Action<JsonNode> Apply) Replacement(string json) =>
        (json, node => node.ReplaceWith(JsonNode.Parse(json)));

    /// <summary>
    /// Drops the first half, rounded up: of 5 rows the last 2 stay, and a single row leaves an
    /// empty list.
    /// </summary>
    static void Shorten(JsonNode list) => list.AsArray().RemoveRange(0, (list.AsArray().Count + 1) / 2);

    /// <summary>
    /// ToList is needed because the list grows during the loop, and DeepClone because a row that
    /// has a parent cannot be added again.
    /// </summary>
    static void Double(JsonNode list) => list.AsArray().ToList().ForEach(row => list.AsArray().Add(row?.DeepClone()));

    static string Twisted(string record, string field, Action<JsonNode> twist)
    {
        // Parsing again for each twist keeps one change from carrying over into the next.
        var root = JsonNode.Parse(record)!;
        // ToList settles the matches before the first twist, since a node taken out of its tree no
        // longer reports its old path.
        Nodes(root).Where(node => FieldOf(node) == field).ToList().ForEach(twist);
        return root.ToJsonString();
    }

    /// <summary>
    /// Both $.rows[0].level and $.rows[12].level become $.rows[#].level; digits within a field's
    /// name are replaced too.
    /// </summary>
    static string FieldOf(JsonNode node) => Number.Replace(node.GetPath(), "#");

    /// <summary>
    /// Parents come before their children, and JSON nulls are left out, so no twist starts from
    /// one.
    /// </summary>
    static IEnumerable<JsonNode> Nodes(JsonNode? node) => node switch
    {
        JsonObject row => [row, .. row.SelectMany(field => Nodes(field.Value))],
        JsonArray list => [list, .. list.SelectMany(Nodes)],
        _ => node is null ? [] : [node],
    };
}
