namespace Zevo.Game.Framework.Utilities;

/// <summary>How a flexible grid settles its rows and columns.</summary>
public enum FitType
{
    Uniform,
    Width,
    Heigth,
    FixedRows,
    FixedColumns,
}

/// <summary>Makes one child of a flexible grid larger than its cell. Every later child moves on by as much.</summary>
public sealed class FlexibleGridElement : Component
{
    public float xSize, ySize;

    public Vector2 Extra => new(xSize, ySize);
}

/// <summary>A grid whose cells can grow and shrink to fill its box.</summary>
public sealed class FlexibleGridLayout : Layout
{
    public FitType type;
    public int rows, columns;
    public Vector2 cellSize, spacing;
    public bool fitX, fitY;

    protected override void Arrange(ReadOnlySpan<UiBox> children)
    {
        if (children.IsEmpty) return;

        CountCells(Object.Children.Length);
        var room = Box.Size - 2 * spacing - Padding.Total;
        cellSize = new Vector2(fitX ? room.X / columns : cellSize.X, fitY ? room.Y / rows : cellSize.Y);

        var origin = new Vector2(Padding.Left, Padding.Bottom);
        for (var i = 0; i < children.Length; i++)
        {
            var extra = children[i].Object.Find<FlexibleGridElement>()?.Extra ?? Vector2.Zero;
            children[i].Size = cellSize + extra;
            Place(children[i], origin + new Vector2(i % columns, i / columns) * (cellSize + spacing));
            origin += extra;
        }
    }

    void CountCells(int count)
    {
        if (type is FitType.Uniform or FitType.Width or FitType.Heigth)
        {
            fitX = fitY = true;
            rows = columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        }

        (rows, columns) = (Math.Max(rows, 1), Math.Max(columns, 1));
        if (type is FitType.Width or FitType.FixedColumns) rows = (count + columns - 1) / columns;
        if (type is FitType.Heigth or FitType.FixedRows) columns = (count + rows - 1) / rows;
    }
}
