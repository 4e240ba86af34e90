namespace Zevo.Game.Framework.DebugMenu;

/// <summary>How the debug buttons reload the level: afresh, with no popup of the old level left standing over the new.</summary>
public static class DebugReload
{
    public static void Now()
    {
        UIService.Existing?.DismissAllPopups();
        GameEvents.Dispatch(new ForceReloadLevelEvent());
    }
}
