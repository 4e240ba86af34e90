/*
 * Answers which nodes neighbour each other and whether two points connect, from tables filled once
 * in the constructor. Link sets a bit for each step that can be walked, and NumberIslands then
 * follows those bits to give each connected group one number. Connect finds a linked node in sight
 * of each point and compares their numbers, which shows without a search whether a way exists.
 */
namespace Zevo.Engine.Navigation;

/// <summary>Evenly spaced nodes over a floor, linked where one can walk from one to the next. Paths are searched on it.</summary>
sealed class Lattice
{
    public const int Directions = 8;

    const float Spacing = 0.5f;

    readonly WallMap walls;
    readonly int[] strides;
    /// <summary>
    /// One bit for each direction. A node with no bits set is passed over as a start or goal.
    /// </summary>
    readonly byte[] links;
    readonly int[] islands;

    public Lattice(Floor floor, WallMap walls)
    {
        this.walls = walls;
        Grid = Grid.Covering(floor.Min, floor.Max, Spacing);
        var row = Grid.Columns;

        // Straight steps are the even ones, and each step's opposite comes half a round later.
        strides = [1, row + 1, row, row - 1, -1, -row - 1, -row, -row + 1];
        links = new byte[Grid.Count];
        islands = new int[Grid.Count];
        Link();
        NumberIslands();
    }

    public Grid Grid { get; }

    public static float StepLength(int direction) => direction % 2 == 0 ? Spacing : Spacing * MathF.Sqrt(2);

    public int? Neighbour(int node, int direction) => (links[node] & 1 << direction) != 0 ? node + strides[direction] : null;

    /// <summary>A node in sight of each of two points of the floor, or null when no way leads from one to the other.</summary>
    public (int Start, int Goal)? Connect(Vector2 from, Vector2 to) =>
        NodeNear(from) is { } start && NodeNear(to) is { } goal && islands[start] == islands[goal] ? (start, goal) : null;

    int? NodeNear(Vector2 point)
    {
        var home = Grid.CellAt(point);
        if (IsInSight(home, point)) return home;

        // Looks outwards along the eight directions only, up to three cells away, which is 1.5 on
        // a straight line.
        for (var ring = 1; ring <= 3; ring++)
        {
            foreach (var stride in strides)
            {
                if (IsInSight(home + stride * ring, point)) return home + stride * ring;
            }
        }

        return null;
    }

    /// <summary>
    /// The cast turns a negative node into a huge number, so one comparison covers both ends of the
    /// array.
    /// </summary>
    bool IsInSight(int node, Vector2 point) =>
        (uint)node < links.Length && links[node] != 0 && walls.IsClear(point, Grid.CenterOf(node));

    void Link()
    {
        var (isOpen, isByWall) = (new bool[Grid.Count], new bool[Grid.Count]);
        for (var node = 0; node < Grid.Count; node++)
        {
            var place = Grid.CenterOf(node);
            (isOpen[node], isByWall[node]) = (walls.Contains(place), walls.IsNearWall(place));
        }

        for (var node = 0; node < Grid.Count; node++)
        {
            // Half the directions suffice, because each link is entered at both ends: direction 1
            // sets bit 1 here and bit 5 at the next node. Open nodes do not lie in the grid's
            // spare outer ring, so the next node stays in range.
            for (var direction = 0; isOpen[node] && direction < Directions / 2; direction++)
            {
                var next = node + strides[direction];
                if (!isOpen[next] || ((isByWall[node] || isByWall[next]) && !IsClearBothWays(node, next))) continue;

                links[node] |= (byte)(1 << direction);
                links[next] |= (byte)(1 << direction + Directions / 2);
            }
        }
    }

    bool IsClearBothWays(int one, int other) =>
        walls.IsClear(Grid.CenterOf(one), Grid.CenterOf(other)) && walls.IsClear(Grid.CenterOf(other), Grid.CenterOf(one));

    void NumberIslands()
    {
        Stack<int> frontier = [];
        for (var seed = 0; seed < Grid.Count; seed++)
        {
            // Zero means not numbered yet, hence seed + 1: whatever seed 7 reaches gets 8. The
            // seed itself gets its number when a neighbour links back to it.
            if (links[seed] != 0 && islands[seed] == 0) frontier.Push(seed);
            while (frontier.TryPop(out var node))
            {
                for (var direction = 0; direction < Directions; direction++)
                {
                    if (Neighbour(node, direction) is not { } next || islands[next] != 0) continue;

                    islands[next] = seed + 1;
                    frontier.Push(next);
                }
            }
        }
    }
}
