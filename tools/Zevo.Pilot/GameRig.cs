using Zevo.Desktop.StandIns;

namespace Zevo.Pilot;

/// <summary>The whole game with the desktop's stand-ins. Until its first frame, the save can still be written.</summary>
public class GameRig(DesktopServices services, Func<Host, Host>? adjust = null) : Rig(services.Start, adjust)
{
    public GameRig(Func<Host, Host>? adjust = null) : this(new DesktopServices(), adjust) { }

    public DesktopServices Services => services;
}
