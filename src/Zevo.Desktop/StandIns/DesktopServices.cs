using Zevo.Content;

namespace Zevo.Desktop.StandIns;

/// <summary>The desktop's versions of a phone's services. The program, the pilot and the tests all start the game through it.</summary>
public sealed class DesktopServices
{
    public World Start(Host host) => Boot.Start(host);
}
