namespace Zevo.Desktop.StandIns;

/// <summary>Something of the system's that covers the game: while any is open, game time stands still and only it gets input.</summary>
public sealed class Overlay : Component
{
    const int SortingOrder = SortingOrders.System;

    static HashSet<Overlay> Shown => World.Current.Slot<HashSet<Overlay>>();

    public static Overlay Open(string name, params ReadOnlySpan<SceneObject> content)
    {
        var root = new SceneObject(name).AsCanvas(SortingOrder).With(new InputBlocker()).With(new Overlay(), out var overlay).With(content);
        root.SetParent(Stage.Current.PersistentRoot);
        return overlay;
    }

    /// <summary>Takes effect at once, so that a second click in the same frame finds nothing.</summary>
    public void Close()
    {
        Object.Active = false;
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        Time.IsHeld = true;
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Time.IsHeld = Shown.Count > 0;
    }
}
