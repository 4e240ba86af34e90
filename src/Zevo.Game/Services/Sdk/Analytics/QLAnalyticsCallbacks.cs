/*
 * Carries analytics events from the code that raises them to the children that send them on. Each
 * Raise method calls one event directly, and QLAnalyticsChild subscribes to all the OnSend events
 * and turns their arguments into records. OnEventReceived runs the other way: QLAPIManager raises
 * it when an answer arrives. An event raised while nobody subscribes is lost, because nothing is
 * stored here.
 */
namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>The notifications by which each event reaches every analytics child.</summary>
public sealed class QLAnalyticsCallbacks : QLModuleCallbacks
{
    /// <summary>
    /// The three progression events differ only in how many name parts they carry, from one to
    /// three.
    /// </summary>
    public event Action<LevelStatus, string, int>? OnSendProgressionEvent01;
    public event Action<LevelStatus, string, string, int>? OnSendProgressionEvent02;
    public event Action<LevelStatus, string, string, string, int>? OnSendProgressionEvent03;
    public event Action<string, float>? OnSendDesignEventSimple;
    public event Action<string, IReadOnlyDictionary<string, object>, float>? OnSendDesignEventDictio;
    public event Action<AdAction, AdType, string, string>? OnSendAdEvent;

    /// <summary>Whether the tracking endpoint took the event of that name.</summary>
    public event Action<string, bool>? OnEventReceived;

    /// <summary>
    /// A new event has to be added here as well, or its subscribers would outlive the clearing.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        OnSendProgressionEvent01 = null;
        OnSendProgressionEvent02 = null;
        OnSendProgressionEvent03 = null;
        OnSendDesignEventSimple = null;
        OnSendDesignEventDictio = null;
        OnSendAdEvent = null;
        OnEventReceived = null;
    }

    /// <summary>
    /// The number of names picks the overload, and with it the single event that is raised, so a
    /// subscriber hears of one progression once.
    /// </summary>
    internal void RaiseProgression(LevelStatus status, string name, int score) =>
        OnSendProgressionEvent01?.Invoke(status, name, score);

    internal void RaiseProgression(LevelStatus status, string name1, string name2, int score) =>
        OnSendProgressionEvent02?.Invoke(status, name1, name2, score);

    internal void RaiseProgression(LevelStatus status, string name1, string name2, string name3, int score) =>
        OnSendProgressionEvent03?.Invoke(status, name1, name2, name3, score);

    internal void RaiseDesign(string id, float value) => OnSendDesignEventSimple?.Invoke(id, value);

    internal void RaiseDesign(string id, IReadOnlyDictionary<string, object> fields, float value) =>
        OnSendDesignEventDictio?.Invoke(id, fields, value);

    internal void RaiseAd(AdAction action, AdType type, string sdkName, string placement) =>
        OnSendAdEvent?.Invoke(action, type, sdkName, placement);

    /// <summary>
    /// The id is the name as posted, which for a level is its status and not the level's name.
    /// </summary>
    internal void RaiseReceived(string id, bool succeeded) => OnEventReceived?.Invoke(id, succeeded);
}

/// <summary>The parent of the analytics services.</summary>
public sealed class QLAnalyticsManager()
    : QLConsentedParent<QLAnalyticsManager, QLAnalyticsCallbacks>("Analytics", "QLAnalytics");
