namespace Zevo.Engine.UI;

/// <summary>A component that works in its object's <see cref="UiBox"/>, and gives the object one if it has none.</summary>
public abstract class UiElement : Component
{
    bool isAnnounced, isQueued;

    public UiBox Box => field ??= Object.Box;

    /// <summary>Asks for <see cref="LayOut"/> before this frame is drawn.</summary>
    public void Invalidate()
    {
        if (isQueued || !isAnnounced) return;

        isQueued = true;
        LayoutQueue.Current.Add(this);
    }

    internal override void Announce()
    {
        _ = Box;
        isAnnounced = true;
    }

    /// <summary>What it changes while it lays itself out does not queue it again.</summary>
    internal void Settle(bool giveUp)
    {
        try
        {
            if (IsAlive && Enabled && !giveUp) LayOut();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        isQueued = false;
    }

    protected virtual void LayOut() { }

    /// <summary>The setter of a property that the layout depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        Invalidate();
    }
}
