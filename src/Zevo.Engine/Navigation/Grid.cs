namespace Zevo.Engine.Navigation;

/// <summary>Numbers the square cells of a rectangle, row by row. A point outside falls in the nearest cell.</summary>
readonly record struct Grid(Vector2 Origin, float CellSize, int Columns, int Rows)
{
    public int Count => Columns * Rows;

    /// <summary>With a ring of spare cells all round, so that every cell inside has eight neighbours.</summary>
    public static Grid Covering(Vector2 min, Vector2 max, float cellSize)
    {
        var cells = (max - min) / cellSize;
        return new Grid(min - new Vector2(cellSize), cellSize, (int)cells.X + 3, (int)cells.Y + 3);
    }

    public int ColumnAt(float x) => Math.Clamp((int)((x - Origin.X) / CellSize), 0, Columns - 1);

    public int RowAt(float y) => Math.Clamp((int)((y - Origin.Y) / CellSize), 0, Rows - 1);

    public int CellAt(Vector2 point) => RowAt(point.Y) * Columns + ColumnAt(point.X);

    public Vector2 CenterOf(int cell) => Origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>The first and last cell of one row that a line passes through or close by.</summary>
    public (int First, int Last) Crossing(int row, Vector2 from, Vector2 to, float margin)
    {
        var (bottom, isLevel) = (Origin.Y + row * CellSize, from.Y == to.Y);
        var one = isLevel ? from.X : float.Lerp(from.X, to.X, Maths.InverseLerp(from.Y, to.Y, bottom - margin));
        var other = isLevel ? to.X : float.Lerp(from.X, to.X, Maths.InverseLerp(from.Y, to.Y, bottom + CellSize + margin));
        return (row * Columns + ColumnAt(Math.Min(one, other) - margin), row * Columns + ColumnAt(Math.Max(one, other) + margin));
    }
}
