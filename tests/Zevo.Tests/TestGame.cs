using Zevo.Desktop.StandIns;

namespace Zevo.Tests;

/// <summary>The whole game, headless. Each feature's folder adds the steps and shortcuts that its tests share.</summary>
public sealed partial class TestGame(DesktopServices services, Func<Host, Host>? adjust = null) : Rig(services.Start, adjust)
{
    /// <summary>Starts the game. Nothing has run yet, so a test can still write the save that it wants to start from.</summary>
    public TestGame() : this(new DesktopServices()) { }

    public DesktopServices Services => services;
}
