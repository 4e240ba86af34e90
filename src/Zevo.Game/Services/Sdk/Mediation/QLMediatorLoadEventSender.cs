/*
 * Turns the mediation service's load reports into analytics events. Start subscribes at once, so
 * loads are reported even before the remote configuration is there. When that has initialised, any
 * value but 1 ends the sending, and a later Start does not resume it because isStarted stays set.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>Reports in detail how each ad load went, while the remote configuration asks for that.</summary>
public sealed class QLMediatorLoadEventSender
{
    const string SendEventsKey = "SendMediatorLoadingEvents";

    bool isStarted;

    static IAdMediation Service => World.Current.Require<IAdMediation>();

    public void Start()
    {
        if (isStarted) return;
        isStarted = true;

        QLRemoteConfig.AddDefaultValue(SendEventsKey, 0);
        Service.Reported += OnReport;
        QLRemoteConfig.Callbacks.OnInitialized += _ =>
        {
            if (QLRemoteConfig.GetIntValue(SendEventsKey) != 1) StopSendingEvents();
        };
    }

    public void StopSendingEvents() => Service.Reported -= OnReport;

    void OnReport(AdReport report)
    {
        if (report.Step is not (AdStep.Loaded or AdStep.FailedToLoad)) return;

        if (report.Step == AdStep.Loaded) Send(report.Ad, "Wf", string.Join(',', report.Waterfall));
        else Send(report.Ad, "Er", report.Error);
        // A load that asked networks A and B sends three events: Wf with "A,B", then Nw for A and
        // Nw for B. A failed one sends Er with its error in place of Wf.
        foreach (var network in report.Waterfall) Send(report.Ad, "Nw", network);
    }

    static void Send(QLAdInfo ad, string tag, string detail)
    {
        var uniqueId = QLApiTools.CreateUniqueId(ad.AdUnitIdentifier, ad.AdFormat, tag, detail, Time.LocalNow);
        QLDesignAnalytics.Instance.Send(new DesignEvent(
            QLAnalytics.CreateEventId("MediatorLoad", ad.AdFormat, tag, uniqueId),
            CustomFields: new Dictionary<string, object> { ["unitId"] = ad.AdUnitIdentifier, ["detail"] = detail }));
    }
}
