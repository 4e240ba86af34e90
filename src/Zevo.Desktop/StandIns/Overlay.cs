namespace Zevo.Desktop.StandIns;

/// <summary>A cover that the system lays over the game: it holds game time and takes all input.</summary>
public sealed class Overlay : Component
{
    // In front of the SDK's own popups, because it is the one that takes the input.
    const int SortingOrder = SortingOrders.System + 1;

    static HashSet<Overlay> Shown => World.Current.Slot<HashSet<Overlay>>();

    public static Overlay Open(string name, params ReadOnlySpan<SceneObject> content)
    {
        var root = new SceneObject(name).AsCanvas(SortingOrder)
            .With(new InputBlocker()).With(new Overlay(), out var overlay).With(content);
        root.SetParent(Stage.Current.PersistentRoot);
        return overlay;
    }

    /// <summary>Takes effect at once, so that a second click in the same frame finds nothing.</summary>
    public void Close()
    {
        Object.Active = false;
        Object.Destroy();
    }

    public void ClosesOn(Button button, Action then) => button.Clicked += () =>
    {
        Close();
        then();
    };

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
