using Zevo.Content;

namespace Zevo.Desktop.StandIns;

/// <summary>The desktop's versions of a phone's services. Program, pilot and tests all start the game here.</summary>
/// <param name="backEnd">The publisher's back end. Without one, nothing leaves the machine or the main thread.</param>
public sealed class DesktopServices(HttpBackEnd? backEnd = null)
{
    public const string DesignAnalyticsFile = "design-analytics.jsonl";
    public const string AudienceAnalyticsFile = "audience-analytics.jsonl";

    /// <summary>Each event, as it reaches the designers' analytics service.</summary>
    public event Action<AnalyticsEvent>? AnalyticsSent;

    /// <summary>The token of each attribution event.</summary>
    public event Action<string>? AttributionSent;

    public HttpBackEnd? BackEnd => backEnd;
    public string CountryCode { get; init; } = "";

    /// <summary>What fails from now on. It holds across restarts.</summary>
    public Outage Outages { get; set; }

    public StandInHaptics Haptics { get; } = new();

    public World Start(Host host)
    {
        var world = Boot.Start(host);
        var local = new LocalBackEnd(this);
        world.Publish((IBackEnd?)backEnd ?? local);
        world.Publish((IConnectivity?)backEnd ?? local);
        world.Publish<IDevice>(new DesktopDevice { CountryCode = CountryCode });
        StandInConsent.KeepOnlyThePlayersAnswer();
        world.Publish<IConsentPlatform>(new StandInConsent(this));
        world.Publish<IAdMediation>(new StandInAds(this));
        world.Publish<IHeaderBidding>(new StandInBidding(this));
        world.Publish<IDesignAnalytics>(
            new AnalyticsJournal(this, DesignAnalyticsFile) { OnSent = sent => AnalyticsSent?.Invoke(sent) });
        world.Publish<IAudienceAnalytics>(new AnalyticsJournal(this, AudienceAnalyticsFile));
        world.Publish<IAttribution>(new AttributionJournal(this) { OnTracked = token => AttributionSent?.Invoke(token) });
        world.Publish<ILocalNotifications>(new NotificationSchedule(this));
        world.Publish<IRatingPrompt>(new StandInRating(this));
        world.Publish<IHaptics>(Haptics);
        return world;
    }
}
