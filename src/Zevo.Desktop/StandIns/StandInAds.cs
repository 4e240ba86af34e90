/*
 * Plays the part of an ad network: Load stores an ad for a unit, Show uses it up and opens a
 * VideoCard, and End reports how the card closed. Progress reaches the game through Reported,
 * posted to the world's queue and never raised inside the call. One loaded ad serves one showing,
 * so a unit needs a new Load after each Show.
 */
namespace Zevo.Desktop.StandIns;

/// <summary>Stands in for ad mediation: every unit loads at once, and its ad is the <see cref="VideoCard"/>.</summary>
public sealed class StandInAds(DesktopServices services) : StandIn(services), IAdMediation
{
    public const string Network = "StandIn";

    /// <summary>
    /// Ads ready to show, by unit id. A failed load leaves an earlier ad in place.
    /// </summary>
    readonly Dictionary<string, QLAdInfo> loaded = [];
    (string UnitId, VideoCard Card)? showing;

    public event Action<AdReport>? Reported;

    public AdConsent? Consent { get; private set; }
    public Dictionary<(string UnitId, string Name), string> ExtraParameters { get; } = [];

    public void Initialize(string sdkKey, Action<bool> onInitialized) => Later(() => onInitialized(!IsDown(Outage.Mediation)));

    public void SetConsent(AdConsent consent) => Consent = consent;

    public void SetLocalExtraParameter(string unitId, string name, string value) => ExtraParameters[(unitId, name)] = value;

    public bool IsReady(string unitId) => !IsDown(Outage.AdFill) && loaded.ContainsKey(unitId);

    /// <summary>
    /// The outage is looked up when the posted action runs, not when Load is called.
    /// </summary>
    public void Load(string unitId, QLAdType type) => Later(() =>
    {
        var ad = new QLAdInfo(unitId) { AdFormat = $"{type}", NetworkName = Network, RevenuePrecision = "exact" };
        var report = IsDown(Outage.AdFill) ? new AdReport(AdStep.FailedToLoad, ad, "No fill") : new AdReport(AdStep.Loaded, ad);
        if (report.Step == AdStep.Loaded) loaded[unitId] = ad;
        Reported?.Invoke(report with { Waterfall = [Network] });
    });

    public void Show(string unitId, string placement)
    {
        // Asked before the removal below, because IsReady looks for the ad in the same dictionary.
        var canPlay = IsReady(unitId) && !IsDown(Outage.AdDisplay);
        // The ad is taken even if it then fails to display; a unit without one gets a blank ad for
        // the report.
        var ad = loaded.Remove(unitId, out var taken) ? taken : new QLAdInfo(unitId);
        if (!canPlay)
        {
            Later(() => Reported?.Invoke(new AdReport(AdStep.FailedToDisplay, ad, "The video cannot be played")));
            return;
        }
        showing = (unitId, VideoCard.Open(wasWatched => End(ad, wasWatched)));
        Report(ad, AdStep.Displayed);
        Report(ad, AdStep.Impression);
    }

    public void Hide(string unitId)
    {
        // Closing the card leads to End, so hiding it before the countdown is over reports Closed
        // without a reward.
        if (showing?.UnitId == unitId) showing.Value.Card.Close();
    }

    void End(QLAdInfo ad, bool wasWatched)
    {
        showing = null;
        // The reward is posted ahead of Closed.
        if (wasWatched) Report(ad, AdStep.RewardReceived);
        Report(ad, AdStep.Closed);
    }

    void Report(QLAdInfo ad, AdStep step) => Later(() => Reported?.Invoke(new AdReport(step, ad)));
}
