using Zevo.Desktop.StandIns;

namespace Zevo.Tests;

/// <summary>The game under test. Each feature's folder adds the steps and shortcuts that its tests share.</summary>
public sealed partial class TestGame(DesktopServices services, Func<Host, Host>? adjust = null) : GameRig(services, adjust)
{
    public TestGame() : this(new DesktopServices()) { }
}
