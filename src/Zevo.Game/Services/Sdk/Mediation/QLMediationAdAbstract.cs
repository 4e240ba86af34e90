/*
 * Keeps one ad unit supplied with an ad. On creation the unit subscribes to the service's reports
 * and joins the manager's list; Load then asks the service, and OnReport passes each report on
 * this unit's id to its handler. A failed load schedules a retry, the end of a showing loads
 * again, and subclasses hear of the steps through Announce. isLoading admits one load at a time.
 * Interrupt only sets a flag that Load, CanShow and RetryLater test, so reports are still handled
 * after it.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>An ad unit that keeps itself loaded: again after each showing, and with doubling delays after failures.</summary>
public abstract partial class QLMediationAdAbstract : Component, IQLMediationAd
{
    int loadRetryAttempt;
    /// <summary>
    /// Counts the loads that were really begun; skipped calls to Load do not raise it.
    /// </summary>
    int adIteration;
    double loadBeganAt;
    bool isLoading;
    bool interrupted;
    Routine? retry;

    public required string AdUnitId { get; set; }
    public abstract QLAdType adType { get; }
    public bool IsReady => Service.IsReady(AdUnitId);
    public QLAdInfo LoadedAdInfo { get; private set; } = new("");

    protected static QLMediator Mediator => QLMediator.Instance;

    static IAdMediation Service => World.Current.Require<IAdMediation>();

    public void InitializeCallbacks() => WhileAlive(() => Service.Reported += OnReport, () => Service.Reported -= OnReport);

    public void Load()
    {
        // Readiness is tested only from the second load on, so the first one reaches the service
        // even if it already holds an ad for this id.
        if (isLoading || interrupted || (adIteration > 0 && IsReady)) return;

        adIteration++;
        loadBeganAt = Time.Elapsed;
        // Set before the service is called, so that a report or an exception from within that call
        // can clear it again.
        isLoading = true;
        Mediator.Log($"Loading Ad : {adType}:{AdUnitId}");
        // A new object and not Set, because listeners of the previous load were given the old one.
        LoadedAdInfo = new QLAdInfo(AdUnitId);
        try
        {
            Service.Load(AdUnitId, adType);
        }
        catch (Exception failure)
        {
            Mediator.LogError("Failed Load Ad : Please Check Ad Unit");
            // An exception takes the same path as a reported failure, and so is retried as well.
            TriggerLoadFailedEvent(failure.Message);
        }
    }

    /// <summary>Stops loading and showing for good.</summary>
    public void Interrupt() => interrupted = true;

    /// <summary>Tells analytics and the listeners of this format.</summary>
    protected virtual void Announce(AdStep step, QLAdInfo ad) { }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        InitializeCallbacks();
        QLMediationManager.Instance.Join(this);
    }

    void OnReport(AdReport report)
    {
        if (report.Ad.AdUnitIdentifier != AdUnitId) return;

        switch (report.Step)
        {
            case AdStep.Loaded: TriggerLoadedEvent(report.Ad); break;
            case AdStep.FailedToLoad: TriggerLoadFailedEvent(report.Error); break;
            case AdStep.FailedToDisplay: TriggerDisplayFailedEvent(report.Error); break;
            case AdStep.Impression: TriggerImpressionEvent(); break;
            case AdStep.RewardReceived: TriggerRewardEvent(); break;
            case AdStep.Closed: TriggerClosedEvent(); break;
            // Displayed and Clicked end up here: they change nothing in the unit and are only
            // passed on.
            default: Announce(report.Step, ShowingAdInfo); break;
        }
    }

    void TriggerLoadedEvent(QLAdInfo ad)
    {
        // A load can begin while a retry is still pending, for example from a refused Show, and
        // its success makes that retry needless.
        retry?.Kill();
        // The placement is not known until Show names one, so whatever the report carried is
        // replaced by the default.
        LoadedAdInfo.Set(ad with { Placement = QLMediationManager.DEFAULT_PLACEMENT_NAME });
        loadRetryAttempt = 0;
        isLoading = false;
        Mediator.Log($"Ad Loaded: {Describe(LoadedAdInfo)}");
        ReportLoadingTime(LoadedAdInfo, (float)(Time.Elapsed - loadBeganAt));
        Announce(AdStep.Loaded, LoadedAdInfo);
    }

    void TriggerLoadFailedEvent(string error)
    {
        isLoading = false;
        RetryLater();
        Mediator.Log($"Ad Failed to load: {adType} ({error})");
        Announce(AdStep.FailedToLoad, LoadedAdInfo with { Placement = QLMediationManager.FAILED_LOAD_PLACEMENT_NAME });
    }

    void RetryLater()
    {
        if (interrupted) return;

        // The attempt is raised first, so successive failures wait 2, 4, then 8. A successful load
        // sets the count back to 0, and the next failure waits 2 again.
        var delay = MathF.Pow(2, ++loadRetryAttempt);
        Mediator.Log($"Retry delay :{QLApiTools.Text(delay)}");
        // Leaves at most one retry pending.
        retry?.Kill();
        retry = After(delay, Load);
    }

    void ReportLoadingTime(QLAdInfo ad, float seconds)
    {
        var uniqueId = QLApiTools.CreateUniqueId(
            Time.LocalNow, ad.AdFormat, ad.Placement, ad.NetworkName, AdUnitId, seconds, adIteration);
        QLAnalytics.NewDesignEvent(
            QLAnalytics.CreateEventId("AdLoadingTime", ad.AdFormat, ad.Placement, ad.NetworkName, uniqueId),
            new Dictionary<string, object> { ["unitId"] = AdUnitId, ["time"] = seconds, ["loadIteration"] = adIteration });
    }

    string Describe(QLAdInfo ad) => $"{adType} ({ad.Placement}-{ad.NetworkName})";
}
