namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>What a module tells the others: that it has begun to initialise, and how that ended.</summary>
public class QLModuleCallbacks
{
    public event Action? Initialization;
    public event Action<bool>? OnInitialized;

    public virtual void Clear()
    {
        Initialization = null;
        OnInitialized = null;
    }

    internal void RaiseInitialization() => Initialization?.Invoke();

    internal void RaiseInitialized(bool success) => OnInitialized?.Invoke(success);
}
