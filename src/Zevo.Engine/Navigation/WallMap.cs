namespace Zevo.Engine.Navigation;

/// <summary>A floor's walls filed by cell, so that a question only meets those nearby.</summary>
sealed class WallMap
{
    const float CellSize = 1;
    const float Margin = 2 * Wall.Skin;

    readonly Floor floor;
    readonly Grid grid;
    readonly List<Wall>?[] wallsIn;
    readonly bool[] isOpen;

    public WallMap(Floor floor)
    {
        this.floor = floor;
        grid = Grid.Covering(floor.Min, floor.Max, CellSize);
        wallsIn = new List<Wall>?[grid.Count];
        isOpen = new bool[grid.Count];
        floor.TraceWalls().ForEach(File);

        // No wall lies between two empty cells in a row, so the second is as open as the first.
        for (var cell = 1; cell < grid.Count; cell++)
        {
            if (wallsIn[cell] is not null) continue;

            isOpen[cell] = wallsIn[cell - 1] is null ? isOpen[cell - 1] : floor.Contains(grid.CenterOf(cell));
        }
    }

    public bool IsNearWall(Vector2 point) => wallsIn[grid.CellAt(point)] is not null;

    public bool Contains(Vector2 point) => IsNearWall(point) ? floor.Contains(point) : isOpen[grid.CellAt(point)];

    public bool IsClear(Vector2 from, Vector2 to) => Cast(from, to, out _) == 1;

    /// <summary>What share of the way can be walked, and which way the wall faces that ends it.</summary>
    public float Cast(Vector2 from, Vector2 to, out Vector2 inward)
    {
        (var share, inward) = (1f, Vector2.Zero);
        for (int row = grid.RowAt(Math.Min(from.Y, to.Y)), top = grid.RowAt(Math.Max(from.Y, to.Y)); row <= top; row++)
        {
            for (var (cell, last) = grid.Crossing(row, from, to, 0); cell <= last; cell++)
            {
                if (wallsIn[cell] is not { } walls) continue;

                foreach (var wall in walls)
                {
                    if (wall.Allows(from, to - from) is var allowed && allowed < share) (share, inward) = (allowed, wall.Inward);
                }
            }
        }

        return share;
    }

    /// <summary>The nearest place to stand by any wall that is within <paramref name="reach"/>.</summary>
    public Vector2? FootingNear(Vector2 point, float reach)
    {
        Vector2? nearest = null;
        var least = reach * reach;
        var (left, right) = (grid.ColumnAt(point.X - reach), grid.ColumnAt(point.X + reach));
        for (int row = grid.RowAt(point.Y - reach), top = grid.RowAt(point.Y + reach); row <= top; row++)
        {
            foreach (var walls in wallsIn.AsSpan(row * grid.Columns + left, right - left + 1))
            {
                if (walls is null) continue;

                foreach (var wall in walls)
                {
                    var footing = wall.FootingNear(point);
                    var gap = Vector2.DistanceSquared(footing, point);
                    if (gap < least && floor.Contains(footing)) (least, nearest) = (gap, footing);
                }
            }
        }

        return nearest;
    }

    void File(Wall wall)
    {
        var (from, to) = (wall.Start, wall.End);
        for (var row = grid.RowAt(Math.Min(from.Y, to.Y) - Margin); row <= grid.RowAt(Math.Max(from.Y, to.Y) + Margin); row++)
        {
            for (var (cell, last) = grid.Crossing(row, from, to, Margin); cell <= last; cell++) (wallsIn[cell] ??= []).Add(wall);
        }
    }
}
