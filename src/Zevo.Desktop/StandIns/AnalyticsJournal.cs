/*
 * Turns each analytics event into one JSON object and appends it to the journal file that the
 * caller names. Send lets Describe choose the shape by event type, adds the dimension and writes
 * the line, and only then calls OnSent, so a listener runs after the event is in the file.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zevo.Desktop.StandIns;

/// <summary>Stands in for an analytics service by writing each event to a file.</summary>
public sealed class AnalyticsJournal(DesktopServices services, string fileName)
    : StandIn(services), IDesignAnalytics, IAudienceAnalytics
{
    readonly Journal journal = new(fileName);

    public Action<AnalyticsEvent>? OnSent { get; init; }
    public string? Dimension { get; private set; }

    public void Initialize(Action<bool> onInitialized) => Later(() => onInitialized(!IsDown(Outage.Analytics)));

    public void SetCustomDimension01(string dimension) => Dimension = dimension;

    public void Send(AnalyticsEvent sent)
    {
        var entry = Describe(sent);
        // Read at send time: events sent before SetCustomDimension01 go out without this key.
        if (Dimension is not null) entry["dimension01"] = Dimension;
        journal.Append(entry);
        OnSent?.Invoke(sent);
    }

    /// <summary>
    /// Trailing empty name parts vanish: "a" with two nulls joins to "a::" and is trimmed to "a",
    /// while an empty middle part keeps its place, as in "a::c".
    /// </summary>
    static JsonObject Describe(AnalyticsEvent sent) => sent switch
    {
        DesignEvent design => Describe(design),
        ProgressionEvent level => new()
        {
            ["progression"] = $"{level.Status}",
            ["name"] = string.Join(':', level.Name, level.Name2, level.Name3).TrimEnd(':'),
            ["score"] = level.Score,
        },
        AdEvent ad =>
            new() { ["ad"] = $"{ad.Action}", ["type"] = $"{ad.Type}", ["sdk"] = ad.SdkName, ["placement"] = ad.Placement },
        _ => throw new UnreachableException(),
    };

    static JsonObject Describe(DesignEvent design)
    {
        // JSON has no NaN or infinity and writing one would throw, so such a value is stored as
        // null.
        var entry = new JsonObject { ["design"] = design.Id, ["value"] = float.IsFinite(design.Value) ? design.Value : null };
        if (design.CustomFields is { } fields)
        {
            entry["fields"] = new JsonObject(
                fields.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)QLApiTools.Text(field.Value))));
        }
        return entry;
    }
}
