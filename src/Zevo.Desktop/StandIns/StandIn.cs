namespace Zevo.Desktop.StandIns;

/// <summary>What the stand-ins share: they can be told to fail, and answer in a later frame as real services do.</summary>
public abstract class StandIn(DesktopServices services)
{
    protected DesktopServices Services => services;

    protected bool IsDown(Outage outage) => (services.Outages & outage) != 0;

    protected static void Later(Action answer) => World.Current.Post(answer);
}
