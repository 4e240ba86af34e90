using System.Text.Json.Serialization;

namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>The body of a request to the tracking endpoint.</summary>
public sealed record QuillonTracking(
    string idfa, string bundle_id, string session_id, string os, string build, IReadOnlyList<Metrics> metrics);

/// <summary>One tracked event, with its time in whole Unix seconds.</summary>
public sealed record Metrics(string evt, string value, string ts);

[JsonSerializable(typeof(QuillonTracking))]
sealed partial class TrackingJson : JsonSerializerContext;
