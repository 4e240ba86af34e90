/*
 * Wraps a JSON object and reads its fields afresh at each call, so the tree stays the one source
 * of truth. Text comes in through Parse, which gives up the whole tree if any of it is damaged;
 * RemoteCache then wraps the objects in it and sorts them by their type. ApplyTo turns the
 * parameters into plain values and hands them to the manager, which decides whether a key accepts
 * them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zevo.Game.Services.Sdk.RemoteConfig;

/// <summary>One configuration or A/B test, as the back end sends it and the cache keeps it.</summary>
sealed record RemoteEntry(JsonObject Json)
{
    public const string VALUE_CONFIG = "CONFIG";
    public const string VALUE_ABTEST = "ABTEST";
    public const string VALUE_CANCELED = "CANCELED";
    public const int DEFAULT_MATURATION_TIME = 7;

    public string Name => this["name"];
    public bool IsConfig => this["type"] == VALUE_CONFIG;
    public bool IsABTest => this["type"] == VALUE_ABTEST;
    public bool IsCanceled => this["status"] == VALUE_CANCELED;

    /// <summary>
    /// Without a readable start date this is false. With the default of 7 days, a start 6.5 days
    /// ago still counts and one exactly 7 days ago does not; a start in the future gives a negative
    /// age and counts too.
    /// </summary>
    public bool IsMaturing =>
        QLApiTools.ParseDate(this["startTs"]) is { } start && (Time.LocalNow - start).TotalDays < MaturationDays;

    /// <summary>
    /// Falls back to the default when the field is missing or is no number. A sent 0 is kept, so
    /// such an entry has matured from its start.
    /// </summary>
    double MaturationDays =>
        double.TryParse(this["maturationTime"], CultureInfo.InvariantCulture, out var days) ? days : DEFAULT_MATURATION_TIME;

    /// <summary>
    /// A missing field and a JSON null both read as empty text, and a number reads as its digits,
    /// so callers can compare and parse without null checks.
    /// </summary>
    public string this[string field] => Json[field]?.ToString() ?? "";

    /// <summary>The tree of a JSON text, or null when any of it is malformed.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var tree = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });

            // Nodes are decoded lazily: writing them all out brings a broken escape to light now.
            tree?.ToJsonString();
            return tree;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The single pair goes last, so it wins over an entry in "params" with the same name.
    /// </summary>
    public void ApplyTo(QLRemoteConfigManager manager)
    {
        foreach (var (name, node) in Json["params"] as JsonObject ?? []) Apply(name, node);
        Apply(this["param_name"], Json["param_value"]);

        void Apply(string name, JsonNode? node)
        {
            if (ValueOf(node) is { } value) manager.TakeRemoteValue(name, value);
        }
    }

    /// <summary>
    /// The arguments are matched by position and all are strings, so swapping two still compiles
    /// and puts values in the wrong fields.
    /// </summary>
    public QLABTest ToABTest() => new(
        this["id"], Name, this["cohort_name"], this["startTs"], this["endTs"], this["maturationTime"],
        this["cohort"], this["app_id"], this["type"], this["os"], this["build"], this["status"], this["quality"],
        this["lastUpdateUserId"], this["updateTime"]);

    /// <summary>
    /// Numbers come out as double, so 5 becomes 5.0. Null, objects and arrays give null, which
    /// makes Apply skip the key and leave its present value.
    /// </summary>
    static object? ValueOf(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number when node.AsValue().TryGetValue(out double number) => number,
        _ => null,
    };
}
