/*
 * Starts the SDK and keeps the player's session and day counts in Preferences. On waking it makes
 * the debug console and the popup, fixes the number of modules to wait for and raises the session
 * number. On start it calls Initialize, which counts the days, sets the remote defaults and hands
 * over to the base class.
 */
using System.Globalization;

namespace Zevo.Game.Services.Sdk;

/// <summary>The root of the SDK: it counts sessions, starts the other modules and finishes when they all have.</summary>
public sealed class QLMain : QLModuleParent<QLMain, QLModuleCallbacks>
{
    public const string PP_DATE_FIRST_CO = "dateFirstCo";
    public const string PP_DATE_LAST_CO = "dateLastCo";
    public const string PP_CURRENT_SESSION_NUMBER = "CurrentSessionNumber";

    public ITemplate<SceneObject>? DebugConsoleBuilder;
    public ITemplate<QLNoInternetPopup>? NoInternetPopupTemplate;
    public ITemplate<SceneObject>? UpdateVersionPopup;

    SceneObject? debugConsole;

    public override string ModuleName => "SDK";
    public override string RemoteConfigKey => "QuillonSDK";

    /// <summary>The parents that woke before the root, which therefore comes last in the SDK's tree.</summary>
    public float TotalModules { get; private set; }

    public QLNoInternetPopup? NoInternetPopup { get; private set; }
    /// <summary>
    /// With 4 modules counted and 1 still to finish, this is 1 - 1/4 = 0.75. The clamp keeps it at
    /// 0 if more are waiting than were counted.
    /// </summary>
    public float Progress => TotalModules > 0 ? Math.Clamp(1 - ChildrenToInitialize / TotalModules, 0, 1) : 0;
    public bool IsFirstConnection { get; private set; }
    public int DaysSinceFirstConnection { get; private set; }
    public int DaysSinceLastConnection { get; private set; }
    public int CurrentSessionNumber { get; private set; }

    protected override IQLModuleParent? Parent => null;

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        // ForceInitialization runs this method again, and ??= keeps it from making a second
        // console or popup.
        debugConsole ??= DebugConsoleBuilder?.Instantiate(Object);
        if (debugConsole is null) LogWarning("No DebugConsoleBuilder found.");
        NoInternetPopup ??= NoInternetPopupTemplate?.Instantiate(Object);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        TotalModules = ChildrenToInitialize;
        CurrentSessionNumber = Preferences.GetInt(PP_CURRENT_SESSION_NUMBER) + 1;
        Preferences.SetInt(PP_CURRENT_SESSION_NUMBER, CurrentSessionNumber);
    }

    protected override void OnModuleStart() => Initialize();

    protected override void InitializeModule()
    {
        CountDays();
        Log($"Day since first connection : {DaysSinceFirstConnection}");
        Log($"Day since last connection : {DaysSinceLastConnection}");
        Log($"Session #: {CurrentSessionNumber}");
        QLRemoteConfigManager.Instance.InitializeDefaultValues();
        base.InitializeModule();
    }

    void CountDays()
    {
        var now = Time.LocalNow;
        var today = now.ToString(CultureInfo.InvariantCulture);
        // Asked before the date is written below, after which the key exists.
        IsFirstConnection = !Preferences.Has(PP_DATE_FIRST_CO);

        // Days are full spans of 24 hours, not calendar dates: from 23:00 to 01:00 gives 0, and 47
        // hours give 1. A stored date that can't be parsed is replaced by today, though
        // IsFirstConnection stays false.
        if (ReadDate(PP_DATE_FIRST_CO) is { } first) DaysSinceFirstConnection = (now - first).Days;
        else
        {
            Preferences.SetString(PP_DATE_FIRST_CO, today);
            Log($"Save Date First Connection : {today}");
        }
        // The last date has to be read before it is replaced, or the difference would be about 0.
        if (!IsFirstConnection && ReadDate(PP_DATE_LAST_CO) is { } last) DaysSinceLastConnection = (now - last).Days;
        Preferences.SetString(PP_DATE_LAST_CO, today);
    }

    static DateTime? ReadDate(string key) => QLApiTools.ParseDate(Preferences.GetString(key));
}
