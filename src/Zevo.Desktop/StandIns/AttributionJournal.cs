/*
 * Writes attribution events to a file once Initialize has succeeded, and holds them in memory
 * until then. Record makes that choice, and the callback of Initialize empties the queue in the
 * order of arrival.
 */
using System.Text.Json.Nodes;

namespace Zevo.Desktop.StandIns;

/// <summary>Stands in for the attribution service by writing what it is told to a file.</summary>
public sealed class AttributionJournal(DesktopServices services) : StandIn(services), IAttribution
{
    public const string FileName = "attribution.jsonl";

    const int MostWaiting = 100;

    readonly Journal journal = new(FileName);
    readonly Queue<JsonObject> waiting = new();
    bool isInitialized;

    public Action<string>? OnTracked { get; init; }

    public void Initialize(bool isSandbox, Action<bool> onInitialized) => Later(() =>
    {
        // Held entries are written before onInitialized runs, so they precede what it records.
        // Journal stamps the time on append, so they carry the time of this step.
        isInitialized = !IsDown(Outage.Attribution);
        while (isInitialized && waiting.TryDequeue(out var entry)) journal.Append(entry);
        onInitialized(isInitialized);
    });

    public void TrackEvent(string token)
    {
        Record(new() { ["token"] = token });
        OnTracked?.Invoke(token);
    }

    public void TrackAdRevenue(string network, string adUnit, double revenue) =>
        Record(new() { ["network"] = network, ["adUnit"] = adUnit, ["revenue"] = revenue });

    void Record(JsonObject entry)
    {
        // When 100 entries wait, the 101st is dropped and the oldest are kept.
        if (isInitialized) journal.Append(entry);
        else if (waiting.Count < MostWaiting) waiting.Enqueue(entry);
    }
}
