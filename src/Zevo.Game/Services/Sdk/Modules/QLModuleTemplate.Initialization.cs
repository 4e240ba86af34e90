/*
 * Takes a module from its start to its reported finish. Initialize checks the remote switch and
 * runs Begin, which starts the clock, the watchdog and the module's own work;
 * InitializationComplete then stores the outcome, tells the listeners and sends an analytics
 * event. That finish may come from InitializeModule itself, from a later callback, or from the
 * watchdog with false. InitWithoutTimer has to be called before Begin to have an effect.
 */
namespace Zevo.Game.Services.Sdk.Modules;

public abstract partial class QLModuleTemplate<T, TCallbacks>
{
    public const string EVENT_INITIALISATION_START = "InitialisationStart";
    public const string EVENT_INITIALISATION_COMPLETE = "InitialisationComplete";
    public const string EVENT_PARAM_VERSION = "version";
    public const string EVENT_PARAM_SUCCESS = "success";
    public const string EVENT_PARAM_INIT_TIME = "initTime";

    const float WatchdogStep = 0.2f;

    bool isInitialized;
    double beganAt;
    Routine? watchdog;
    bool usesWatchdog = true;
    float maxInitTime = 5;

    public float TimeForInitialization { get; private set; }

    public bool IsInitialized() => isInitialized;

    public void InitWithoutTimer() => usesWatchdog = false;

    public void SetMaxInitTime(float seconds) => maxInitTime = seconds;

    public void Initialize()
    {
        // The switch is read before isInitialized, so a call on a running module whose switch has
        // since gone off clears it. An exception in Begin counts as a failed finish, unless the
        // module has already succeeded.
        if (!MustBeInitialized()) SwitchOff();
        else if (isInitialized) LogWarning("Module already initialized !");
        else if (!Attempt("init flow", Begin)) InitializationComplete(false);
    }

    /// <summary>Reports the finish. A module that failed may still finish well later.</summary>
    public void InitializationComplete(bool success)
    {
        if (isInitialized)
        {
            LogWarning("End of initialization has already been triggered !");
            return;
        }
        TimeForInitialization = (float)(Time.Elapsed - beganAt);
        watchdog?.Kill();

        var seconds = QLApiTools.Text(TimeForInitialization);
        if (success) Log($"...initialization succeeded after {seconds} secs !");
        else LogError($"...initialization failed after {seconds} secs !");

        // The flag is set before the listeners run, so a handler that asks IsInitialized sees this
        // outcome.
        isInitialized = success;
        Callbacks.RaiseInitialized(success);
        ReportFinish(success);
    }

    void SwitchOff()
    {
        LogWarning("Module disabled by Config !");
        // Before Clear, which drops the handlers that wait for it.
        if (FinishesWhenSwitchedOff) Callbacks.RaiseInitialized(true);
        Clear();
    }

    /// <summary>The module's own start work, which ends in <see cref="InitializationComplete"/> now or later.</summary>
    protected abstract void InitializeModule();

    void Begin()
    {
        Log("Initialization started...");
        beganAt = Time.Elapsed;
        watchdog?.Kill();
        // Started before InitializeModule, because a module may finish inside that call and must
        // find the watchdog there to kill.
        if (usesWatchdog) watchdog = StartRoutine(Watch());

        InitializeModule();
        Callbacks.RaiseInitialization();
        QLAnalytics.NewDesignEvent(
            QLAnalytics.CreateEventId(EVENT_INITIALISATION_START, ModuleName),
            new Dictionary<string, object> { [EVENT_PARAM_VERSION] = ModuleVersion });
    }

    IEnumerator<Wait> Watch()
    {
        // The limit is read at each step, so SetMaxInitTime also affects a running wait. With 0
        // there is still one wait of 0.2 seconds; with a negative limit, none.
        for (var elapsed = 0f; elapsed <= maxInitTime; elapsed += WatchdogStep) yield return Wait.Seconds(WatchdogStep);
        InitializationComplete(false);
    }

    void ReportFinish(bool success)
    {
        var uniqueId = QLApiTools.CreateUniqueId(Time.LocalNow, ModuleName, ModuleVersion, success, TimeForInitialization);
        QLAnalytics.NewDesignEvent(
            QLAnalytics.CreateEventId(EVENT_INITIALISATION_COMPLETE, ModuleName, uniqueId),
            new Dictionary<string, object>
            {
                [EVENT_PARAM_VERSION] = ModuleVersion,
                [EVENT_PARAM_SUCCESS] = success,
                [EVENT_PARAM_INIT_TIME] = TimeForInitialization,
            });
    }
}
