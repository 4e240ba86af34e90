namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>A persistent module with a remote switch, initialised when the one before it says so.</summary>
public abstract partial class QLModuleTemplate<T, TCallbacks> : QLSingleton<T>, IQLModule
    where T : QLModuleTemplate<T, TCallbacks>, new()
    where TCallbacks : QLModuleCallbacks, new()
{
    readonly List<Action> subscriptions = [];

    public TCallbacks Callbacks { get; } = new();
    public abstract string ModuleVersion { get; }
    public abstract string ModuleName { get; }
    public abstract string RemoteConfigKey { get; }

    /// <summary>The parent that waits for this module; the root has none.</summary>
    protected abstract IQLModuleParent? Parent { get; }

    public virtual bool MustBeInitialized() => QLRemoteConfig.GetBooleanValue(RemoteConfigKey);

    /// <summary>
    /// Whether the module, when its switch is off, still tells what waits for it that it has finished. It does none of its
    /// work then, so it finishes with what it held before it began.
    /// </summary>
    protected virtual bool FinishesWhenSwitchedOff => false;

    public void ForceInitialization()
    {
        Unsubscribe();
        InitializeCallbacks();
        Initialize();
    }

    /// <summary>Takes the module out of service. Its parent stops waiting for it.</summary>
    public virtual void Clear()
    {
        ClearInitialization();
        Unsubscribe();
        Callbacks.Clear();
        isInitialized = false;
        Parent?.RemoveModule(this);
    }

    /// <summary>Subscribes <see cref="Initialize"/> to whatever starts this module.</summary>
    protected abstract void InitializeCallbacks();

    protected virtual void OnAwake()
    {
        if (Parent is not { } parent) return;

        parent.AddModule(this);
        Callbacks.OnInitialized += _ => parent.ChildModuleInitialized(this);
    }

    protected virtual void OnModuleStart() { }

    protected virtual void ClearInitialization() { }

    /// <summary>Subscribes until the module is cleared.</summary>
    protected void Listen(Action subscribe, Action unsubscribe)
    {
        subscribe();
        subscriptions.Add(unsubscribe);
    }

    protected void InitializeWith(QLModuleCallbacks starter) =>
        Listen(() => starter.Initialization += Initialize, () => starter.Initialization -= Initialize);

    protected void WhenFinished(QLModuleCallbacks module, Action<bool> handler) =>
        Listen(() => module.OnInitialized += handler, () => module.OnInitialized -= handler);

    protected void WhenConsentIsKnown(Action handler) =>
        Listen(() => QLUserConsent.OnComplete += handler, () => QLUserConsent.OnComplete -= handler);

    protected sealed override void OnCreate() => Attempt("Awake", Wake);

    protected sealed override void OnStart()
    {
        Log($"Version : {ModuleVersion}");
        Attempt("Start", OnModuleStart);
    }

    void Wake()
    {
        if (Instance != this)
        {
            LogWarning("Module has already been instantiated.");
            Enabled = false;
            Object.Destroy();
            return;
        }
        Object.KeepAcrossScenes();
        InitializeCallbacks();
        QLRemoteConfig.AddDefaultValue(RemoteConfigKey, 1);
        OnAwake();
    }

    void Unsubscribe()
    {
        foreach (var unsubscribe in subscriptions) unsubscribe();
        subscriptions.Clear();
    }
}
