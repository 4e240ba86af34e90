namespace Zevo.Engine.UI.Layouts;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Zero for as many as the box has room for.</summary>
    public int Columns { get; set => Change(ref field, value); }

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Top;

    protected override void Arrange(ReadOnlySpan<UiBox> children)
    {
        var step = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max((int)((Box.Width - Padding.Total.X + Spacing.X) / step.X), 1);
        var rows = (children.Length + columns - 1) / columns;
        var content = Vector2.Max(new Vector2(columns, rows) * step - Spacing, Vector2.Zero);
        var first = Aligned(Alignment, FitTo(content) - content);
        for (var i = 0; i < children.Length; i++)
        {
            children[i].Size = CellSize;
            Place(children[i], first + new Vector2(i % columns, i / columns) * step);
        }
    }
}
