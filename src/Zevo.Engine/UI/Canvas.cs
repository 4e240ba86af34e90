namespace Zevo.Engine.UI;

/// <summary>
/// The root of a UI tree. On the screen it covers the screen and positions below it are pixels; in the world it lies at its
/// object's pose. A canvas inside another lifts its tree out of the parent's order and masks. A disabled one hides its tree.
/// </summary>
public sealed class Canvas : Drawable
{
    const float DepthPerOrder = 1e-4f;

    /// <summary>Higher is in front; of two equals, the one enabled later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>While false, a nested canvas is drawn in its place in the parent's tree.</summary>
    public bool OverridesSorting { get; set; } = true;

    public bool IsInWorld { get; init; }

    /// <summary>World canvases only: drawn over meshes that stand in front of it.</summary>
    public bool IsOnTop { get; set; }

    internal Canvas Root => RootWithin(Outer);

    Canvas? Outer => Object.Parent?.NearestCanvas;

    bool IsShown => IsShownWithin(Outer);

    public override void Draw(View view)
    {
        var outer = Outer;
        var root = RootWithin(outer);
        if (!root.IsInWorld || !StandsAloneWithin(outer)) return;

        var (center, scale) = (root.Object.Position, Vector3.Abs(root.Object.WorldScale));
        if (!view.Sees(center, (root.Object.Box.Size * scale.XY).Length())) return;

        var depth = view.DepthOf(center) - SortingOrder * DepthPerOrder;
        Paint(new Brush(view.Quads) { IsInWorld = true, IsOnTop = root.IsOnTop, Depth = depth });
    }

    /// <summary>Whether it is drawn and hit on its own, and not as a part of the canvas round it.</summary>
    /// <param name="inWorld">Where its root canvas has to be.</param>
    internal bool StandsAlone(bool inWorld)
    {
        var outer = Outer;
        return RootWithin(outer).IsInWorld == inWorld && StandsAloneWithin(outer);
    }

    internal void Paint(Brush brush) => Painter.Paint(Object, brush with { Alpha = CanvasGroup.AlphaOf(Object.Parent) });

    /// <summary>Keeps a screen canvas on the screen, wherever its parents go.</summary>
    internal void Pin()
    {
        if (IsInWorld || Outer is not null) return;

        if (Object.Rotation != Quaternion.Identity) Object.Rotation = Quaternion.Identity;
        if (Object.Position != Screen.Center.OnScreen) Object.Position = Screen.Center.OnScreen;
    }

    Canvas RootWithin(Canvas? outer) => outer?.Root ?? this;

    bool StandsAloneWithin(Canvas? outer) => IsShownWithin(outer) && (OverridesSorting || outer is null);

    bool IsShownWithin(Canvas? outer) => Enabled && (outer?.IsShown ?? true);

    internal override void Announce()
    {
        var box = Object.Box;
        if (!IsInWorld && Outer is null) box.Size = Screen.Size;
        Pin();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Canvases.Current.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Canvases.Current.Remove(this);
    }
}
