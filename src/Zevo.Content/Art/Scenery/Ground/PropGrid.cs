namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>
/// Props that stand still, sorted into cells, so that a view skips each cell that it cannot see without testing its props.
/// The props must not move once they are in a grid: each cell's bounds are worked out once. They are drawn in the order given.
/// </summary>
public sealed class PropGrid
{
    const float CellSize = 10;
    const int MostCellsAcross = 16;

    // Room for rounding, so that a cell is never culled where the view's own test of one of its props would pass.
    const float Slack = 0.01f;

    readonly PlacedProp[] props;
    readonly byte[] cellOf;
    readonly Cell[] cells;

    public PropGrid(IEnumerable<PlacedProp> props)
    {
        this.props = [.. props];
        var keys = CellKeys(this.props);
        var used = keys.Distinct().Order().ToArray();
        cellOf = [.. keys.Select(key => (byte)Array.BinarySearch(used, key))];
        cells = [.. used.Select((_, cell) => Cell.Round([.. this.props.Where((_, i) => cellOf[i] == cell)]))];
    }

    public void Draw(View view)
    {
        Span<bool> seen = stackalloc bool[cells.Length];
        for (var cell = 0; cell < cells.Length; cell++) seen[cell] = cells[cell].IsSeen(view);
        for (var i = 0; i < props.Length; i++)
        {
            if (seen[cellOf[i]]) props[i].Draw(view);
        }
    }

    static int[] CellKeys(PlacedProp[] props)
    {
        if (props.Length == 0) return [];

        var spots = props.Select(prop => prop.Position.XZ).ToArray();
        var (min, max) = (spots.Aggregate(Vector2.Min), spots.Aggregate(Vector2.Max));

        // However wide the ground, there are no more cells to a side than that.
        var size = Vector2.Max(new Vector2(CellSize), (max - min) / (MostCellsAcross - 1));
        return [.. spots.Select(spot => (int)((spot.Y - min.Y) / size.Y) * MostCellsAcross + (int)((spot.X - min.X) / size.X))];
    }

    /// <summary>A ball round every prop of a cell at its largest, and the farthest that any of them is seen.</summary>
    readonly record struct Cell(Vector3 Center, float Radius, float Sight)
    {
        public static Cell Round(PlacedProp[] props)
        {
            var min = props.Select(prop => prop.Position - new Vector3(prop.Reach)).Aggregate(Vector3.Min);
            var max = props.Select(prop => prop.Position + new Vector3(prop.Reach)).Aggregate(Vector3.Max);
            var center = (min + max) / 2;
            var radius = props.Max(prop => Vector3.Distance(prop.Position, center) + prop.Reach);
            return new Cell(center, radius * (1 + Slack) + Slack, props.Max(prop => prop.Sight));
        }

        public bool IsSeen(View view) => view.DepthOf(Center) - Radius < Sight && view.Sees(Center, Radius);
    }
}
