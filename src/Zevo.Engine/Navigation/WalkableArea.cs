namespace Zevo.Engine.Navigation;

/// <summary>
/// Where a walker's centre may be, seen from above: some ground less some obstacles, so draw obstacles a little wider than
/// they look. Paths need gaps of about 0.7 units. It is immutable, and any number of worlds may share one.
/// </summary>
public sealed class WalkableArea
{
    const int MostSlides = 3;
    const float FarthestSearch = 4096;

    readonly WallMap walls;
    readonly Lattice lattice;

    public WalkableArea(IEnumerable<Outline> ground, IEnumerable<Outline>? obstacles = null)
    {
        Outline[] pieces = [.. ground];
        if (pieces.Length == 0) throw new ArgumentException("A walkable area needs some ground.", nameof(ground));

        var floor = new Floor(pieces, [.. obstacles ?? []]);
        walls = new WallMap(floor);
        lattice = new Lattice(floor, walls);
    }

    public bool Contains(Vector2 point) => walls.Contains(point);

    /// <summary>Whether the straight way from a point of the area stays on it.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => walls.IsClear(from, to);

    /// <summary>The point itself when it is on the area; null when the area is farther off than that.</summary>
    public Vector2? NearestPoint(Vector2 point, float within = FarthestSearch)
    {
        if (Contains(point)) return point;

        for (var reach = 1f; ; reach *= 2)
        {
            var footing = walls.FootingNear(point, Math.Min(reach, within));
            if (footing is not null || reach >= Math.Min(within, FarthestSearch)) return footing;
        }
    }

    public bool CanReach(Vector2 from, Vector2 to) =>
        Contains(from) && Contains(to) && (IsClear(from, to) || lattice.Connect(from, to) is not null);

    /// <summary>Refills <paramref name="corners"/> with points to walk to, the goal last; none if it is out of reach.</summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (!Contains(from) || !Contains(to)) return false;
        if (!IsClear(from, to) && !World.Current.Slot<PathSearch>().Find(lattice, walls, from, to, corners)) return false;

        corners.Add(to);
        return true;
    }

    /// <summary>Where a move from a point of the area ends, gliding along the edges that it runs into.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to)
    {
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var share = walls.Cast(from, to, out var inward);
            if (share == 1) return to;

            from = Vector2.Lerp(from, to, share);
            to += inward * (Vector2.Dot(from - to, inward) + Wall.Skin / 100);
        }

        return from;
    }
}
