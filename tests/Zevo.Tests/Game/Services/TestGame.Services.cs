/*
 * Keeps what the game sends to its services and lets tests switch outages on and off. The records
 * are subscribed once per TestGame, so they go on growing through restarts.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    /// <summary>Every analytics event that has been delivered, in order, across restarts.</summary>
    public List<AnalyticsEvent> Analytics { get; } = Record<AnalyticsEvent>(add => services.AnalyticsSent += add);

    public List<string> AttributionTokens { get; } = Record<string>(add => services.AttributionSent += add);

    public Outage Outages { get => Services.Outages; set => Services.Outages = value; }

    /// <summary>
    /// Builds a new list on each call; events sent later are not in it.
    /// </summary>
    public List<DesignEvent> DesignEvents(string idPrefix) =>
        [.. Analytics.OfType<DesignEvent>().Where(sent => sent.Id.StartsWith(idPrefix, StringComparison.Ordinal))];

    /// <summary>
    /// The list returned is the one the subscription keeps filling.
    /// </summary>
    static List<T> Record<T>(Action<Action<T>> subscribe)
    {
        List<T> record = [];
        subscribe(record.Add);
        return record;
    }
}
