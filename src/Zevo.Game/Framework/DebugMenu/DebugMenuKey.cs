namespace Zevo.Game.Framework.DebugMenu;

/// <summary>Opens and closes the debug menu with F1.</summary>
public sealed class DebugMenuKey(DebugMenu menu) : Component
{
    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.F1)) return;

        if (menu.Open) menu.CloseDebug();
        else menu.OpenDebug();
    }
}
