namespace Zevo.Game.Framework.DebugMenu;

/// <summary>Tells the owners of debug pages when to build them.</summary>
public sealed class DebugMenu : Singleton<DebugMenu>
{
    /// <summary>Raised in the menu's start call; a handler added later is not called.</summary>
    public event Action? OnDebugMenuInitialized;

    public void Init() => OnDebugMenuInitialized?.Invoke();

    protected override void OnStart() => Init();
}
