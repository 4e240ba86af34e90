namespace Zevo.Engine.Navigation;

/// <summary>A* over a lattice. Its notes are kept from search to search, so that a search allocates nothing.</summary>
sealed class PathSearch
{
    // Overrating what is left visits far fewer nodes, for a detour that pulling the path taut mostly removes.
    const float Haste = 1.3f;

    readonly PriorityQueue<int, float> frontier = new(1024);
    Note[] notes = [];
    int search;

    /// <summary>Adds the corners between two points that cannot see each other. False when no way leads there.</summary>
    public bool Find(Lattice lattice, WallMap walls, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (lattice.Connect(from, to) is not var (start, goal)) return false;

        // Searching backwards leaves each node pointing at the next one to walk to.
        Explore(lattice, goal, start);
        for (var node = start; ; node = notes[node].Next)
        {
            var ahead = node == goal ? to : lattice.Grid.CenterOf(notes[node].Next);
            if (!walls.IsClear(from, ahead)) corners.Add(from = lattice.Grid.CenterOf(node));
            if (node == goal) return true;
        }
    }

    void Explore(Lattice lattice, int origin, int target)
    {
        if (notes.Length < lattice.Grid.Count) notes = new Note[lattice.Grid.Count];
        notes[origin] = new Note(++search, origin, 0);
        frontier.Clear();
        frontier.Enqueue(origin, 0);

        var end = lattice.Grid.CenterOf(target);
        while (frontier.TryDequeue(out var node, out _) && node != target)
        {
            if (notes[node].IsDone) continue;

            notes[node].IsDone = true;
            for (var direction = 0; direction < Lattice.Directions; direction++)
            {
                if (lattice.Neighbour(node, direction) is not { } next) continue;

                var cost = notes[node].Cost + Lattice.StepLength(direction);
                if (notes[next].Search == search && (notes[next].IsDone || notes[next].Cost <= cost)) continue;

                notes[next] = new Note(search, node, cost);
                frontier.Enqueue(next, cost + Haste * Vector2.Distance(lattice.Grid.CenterOf(next), end));
            }
        }
    }

    record struct Note(int Search, int Next, float Cost, bool IsDone = false);
}
