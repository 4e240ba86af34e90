/*
 * Takes a service module's version from its settings and limits its initialisation time when it
 * wakes; an override of OnAwake has to call this one to keep the limit.
 */
namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>A module that wraps one outside service.</summary>
public abstract class QLModuleChild<T, TCallbacks> : QLModuleTemplate<T, TCallbacks>
    where T : QLModuleChild<T, TCallbacks>, new()
    where TCallbacks : QLModuleCallbacks, new()
{
    const float MaxInitTime = 3;

    public override string ModuleVersion => Settings.Version;

    protected abstract IQLModuleSettings Settings { get; }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetMaxInitTime(MaxInitTime);
    }
}
