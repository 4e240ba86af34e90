/*
 * Receives the events raised on QLAnalytics.Callbacks, turns them into records and passes them to
 * Send. Send delivers at once when the module is initialised, else pools the record. When
 * initialisation succeeds, SendPool sends what waited, in the order in which it came. A subclass
 * supplies the start-up and Deliver.
 */
namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>One destination of analytics events, which holds them back until it is initialised.</summary>
public abstract class QLAnalyticsChild<T> : QLModuleChild<T, QLModuleCallbacks> where T : QLAnalyticsChild<T>, new()
{
    // A service that never comes up must not fill the memory.
    const int MostPooledEvents = 1000;

    /// <summary>
    /// True from the moment the callbacks are set up until the pool is dropped. It governs pooling
    /// only, not delivery.
    /// </summary>
    bool isListening;

    public List<AnalyticsEvent> PoolEvents { get; } = [];

    protected override IQLModuleParent Parent => QLAnalyticsManager.Instance;
    protected override IQLModuleSettings Settings => QLMainSettings.settings;

    /// <summary>
    /// When 1000 events wait, the next one is dropped and the oldest are kept.
    /// </summary>
    public void Send(AnalyticsEvent sent)
    {
        if (IsInitialized())
        {
            Log(sent.ToString());
            Deliver(sent);
        }
        else if (isListening && PoolEvents.Count < MostPooledEvents) PoolEvents.Add(sent);
    }

    protected abstract void Deliver(AnalyticsEvent sent);

    /// <summary>
    /// The subscription does not wait for initialisation, which is what lets early events reach the
    /// pool.
    /// </summary>
    protected override void InitializeCallbacks()
    {
        var events = QLAnalytics.Callbacks;
        InitializeWith(events);
        WhenFinished(Callbacks, SendPool);
        Listen(() => Subscribe(events), () => Unsubscribe(events));
        isListening = true;
    }

    protected override void ClearInitialization() => DropPool();

    /// <summary>Forgets what waits, and keeps nothing more.</summary>
    protected void DropPool()
    {
        isListening = false;
        PoolEvents.Clear();
    }

    /// <summary>
    /// After a failure the pool is left as it is. On success IsInitialized must already be true,
    /// because otherwise Send would add to the list while it is being enumerated, and the loop
    /// would throw.
    /// </summary>
    void SendPool(bool success)
    {
        if (!success) return;

        foreach (var pooled in PoolEvents) Send(pooled);
        PoolEvents.Clear();
    }

    void Subscribe(QLAnalyticsCallbacks events)
    {
        events.OnSendProgressionEvent01 += OnProgression;
        events.OnSendProgressionEvent02 += OnProgression;
        events.OnSendProgressionEvent03 += OnProgression;
        events.OnSendDesignEventSimple += OnDesign;
        events.OnSendDesignEventDictio += OnDesign;
        events.OnSendAdEvent += OnAd;
    }

    /// <summary>
    /// Must mirror Subscribe line by line: a handler left behind would keep sending events after
    /// the module stopped listening.
    /// </summary>
    void Unsubscribe(QLAnalyticsCallbacks events)
    {
        events.OnSendProgressionEvent01 -= OnProgression;
        events.OnSendProgressionEvent02 -= OnProgression;
        events.OnSendProgressionEvent03 -= OnProgression;
        events.OnSendDesignEventSimple -= OnDesign;
        events.OnSendDesignEventDictio -= OnDesign;
        events.OnSendAdEvent -= OnAd;
    }

    void OnProgression(LevelStatus status, string name, int score) => Send(new ProgressionEvent(status, name, score));

    /// <summary>
    /// The record takes the score before the second name. ("World1", "Level2", 50) becomes Name
    /// "World1", Score 50, Name2 "Level2" and an empty Name3.
    /// </summary>
    void OnProgression(LevelStatus status, string name1, string name2, int score) =>
        Send(new ProgressionEvent(status, name1, score, name2));

    void OnProgression(LevelStatus status, string name1, string name2, string name3, int score) =>
        Send(new ProgressionEvent(status, name1, score, name2, name3));

    void OnDesign(string id, float value) => Send(new DesignEvent(id, value));

    void OnDesign(string id, IReadOnlyDictionary<string, object> fields, float value) =>
        Send(new DesignEvent(id, value, fields));

    void OnAd(AdAction action, AdType type, string sdkName, string placement) =>
        Send(new AdEvent(action, type, sdkName, placement));
}
