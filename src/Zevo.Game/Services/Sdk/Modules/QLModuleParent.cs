/*
 * Combines the outcomes of child modules into one. Children enter through AddModule and report
 * through ChildModuleInitialized, which counts each of them once. When the last awaited child has
 * reported, the parent completes, and its own callbacks then lead to an error line for each child
 * that is not initialised.
 */
namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>A family of services: it finishes when each child has reported, and fails when one of them did.</summary>
public abstract class QLModuleParent<T, TCallbacks> : QLModuleTemplate<T, TCallbacks>, IQLModuleParent
    where T : QLModuleParent<T, TCallbacks>, new()
    where TCallbacks : QLModuleCallbacks, new()
{
    readonly List<IQLModule> childModules = [];
    readonly HashSet<IQLModule> awaited = [];
    bool initializationSucceeded = true;

    public override string ModuleVersion => QLMainSettings.settings.Version;
    public float ChildrenToInitialize => awaited.Count;

    protected override IQLModuleParent? Parent => QLMain.Instance;

    public void AddModule(IQLModule module)
    {
        childModules.Add(module);
        awaited.Add(module);
    }

    public void RemoveModule(IQLModule module)
    {
        // Removal counts as a report, so that the parent does not wait for a child that is gone.
        if (childModules.Remove(module)) ChildModuleInitialized(module);
    }

    public void ChildModuleInitialized(IQLModule module)
    {
        // A child that its watchdog gave up on may report again.
        if (!awaited.Remove(module)) return;

        // An uninitialised child counts as a failure only if it must be initialised. One failure
        // is enough, as later successes cannot turn the flag back.
        initializationSucceeded &= module.IsInitialized() || !module.MustBeInitialized();
        if (awaited.Count == 0) InitializationComplete(initializationSucceeded);
    }

    public void EndOfInitializationStatus(bool success)
    {
        if (success) return;
        foreach (var child in childModules)
        {
            if (!child.IsInitialized()) LogError($"{child.ModuleName} module initialization failed !");
        }
    }

    protected override void OnAwake()
    {
        Callbacks.OnInitialized += EndOfInitializationStatus;
        base.OnAwake();
    }

    protected override void InitializeModule()
    {
        // With children, the last report completes the parent. Without any, no report would come,
        // so it completes here.
        if (childModules.Count > 0) return;

        Log("No implementation.");
        InitializationComplete(true);
    }
}
