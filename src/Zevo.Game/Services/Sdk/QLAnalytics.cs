using System.Globalization;

namespace Zevo.Game.Services.Sdk;

/// <summary>Sends an event to every analytics service. What is sent before consent is known waits, in order.</summary>
public static class QLAnalytics
{
    public static QLAnalyticsCallbacks Callbacks => QLAnalyticsManager.Instance.Callbacks;

    public static string CreateEventId(params ReadOnlySpan<string> parts) => string.Join(':', parts);

    /// <summary>A level as event ids name it: "Level-0007".</summary>
    public static string LevelId(int levelOneBased) =>
        string.Create(CultureInfo.InvariantCulture, $"Level-{levelOneBased:0000}");

    public static void NewDesignEvent(string id, float value = 0) => Callbacks.RaiseDesign(id, value);

    public static void NewDesignEvent(string id, IReadOnlyDictionary<string, object> customFields, float value = 0) =>
        Callbacks.RaiseDesign(id, customFields, value);

    /// <summary>Sends the event once an installation; the id is the key of its saved flag. False if sent before.</summary>
    public static bool NewDesignEventOnce(string id, float value = 0)
    {
        if (Preferences.Has(id)) return false;

        Preferences.SetFlag(id);
        NewDesignEvent(id, value);
        return true;
    }

    public static void NewProgressionEvent(LevelStatus status, string name, int score) =>
        Callbacks.RaiseProgression(status, name, score);

    public static void NewProgressionEvent(LevelStatus status, string name1, string name2, int score) =>
        Callbacks.RaiseProgression(status, name1, name2, score);

    public static void NewProgressionEvent(LevelStatus status, string name1, string name2, string name3, int score) =>
        Callbacks.RaiseProgression(status, name1, name2, name3, score);

    public static void NewAdEvent(AdAction action, AdType type, string sdkName, string placement) =>
        Callbacks.RaiseAd(action, type, sdkName, placement);
}

/// <summary>What a progression event says of a level.</summary>
public enum LevelStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
