namespace Zevo.Engine.UI;

public sealed partial class UiBox
{
    /// <summary>Where the box takes the size of its label or layout: wherever it is not sized or stretched.</summary>
    public Axes Fit
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            InvalidateContent();
        }
    } = Axes.Both;

    /// <summary>This box's share of the room that is left over along its parent's row or column.</summary>
    public float Flex { get; set => ChangeRole(ref field, value); }

    /// <summary>Keeps its own anchors under a layout, as does any box that stretches both ways: a background, a badge.</summary>
    public bool IgnoresLayout { get; set => ChangeRole(ref field, value); }

    /// <summary>Lays out this tree at once instead of at the end of the frame, so that sizes and positions can be read.</summary>
    public void LayOutNow()
    {
        foreach (var element in Object.AllInChildren<UiElement>()) element.Invalidate();
        LayoutQueue.Current.Flush();
    }

    internal void FitTo(Vector2 content) =>
        Resize(new Vector2(Fits(Axes.Horizontal) ? content.X : size.X, Fits(Axes.Vertical) ? content.Y : size.Y));

    internal bool Fits(Axes axis) => (Fit & axis) != 0;

    protected override void OnEnable() => InvalidateParent();

    protected override void OnDisable() => InvalidateParent();

    void ChangeRole<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateParent();
    }

    void InvalidateContent()
    {
        foreach (var component in Object.Components)
        {
            if (component is Layout or Label) ((UiElement)component).Invalidate();
        }
    }

    void InvalidateParent() => Object.Parent?.Find<Layout>()?.Invalidate();
}
