namespace Zevo.Engine.Navigation;

/// <summary>One agent's way to a destination that may move every frame. It searches only when it must.</summary>
sealed class Route
{
    const float LeastDrift = 0.5f;
    const float DriftPerDistance = 0.25f;

    readonly List<Vector2> corners = new(32);
    Vector2? wanted, plannedFor;

    /// <summary>The destination, or the point of the area nearest to it.</summary>
    public Vector2 Goal { get; private set; }

    /// <summary>The point to head for now.</summary>
    public Vector2 Next => corners.Count > 0 ? corners[0] : Goal;

    public void Forget()
    {
        corners.Clear();
        wanted = plannedFor = null;
    }

    public float LengthFrom(Vector2 place)
    {
        var length = 0f;
        foreach (var corner in corners) (length, place) = (length + Vector2.Distance(place, corner), corner);
        return length + Vector2.Distance(place, Goal);
    }

    public void Update(WalkableArea? area, Vector2 place, Vector2 destination)
    {
        if (wanted != destination) (wanted, Goal) = (destination, area?.NearestPoint(destination) ?? destination);
        if (area is null || area.IsClear(place, Goal))
        {
            corners.Clear();
            plannedFor = null;
            return;
        }

        while (corners.Count > 0 && area.IsClear(place, corners.Count > 1 ? corners[1] : Goal)) corners.RemoveAt(0);
        if (IsStillGood(area, place)) return;

        // Without a way there it has no corners, and walks straight on for as far as the area lets it.
        plannedFor = Goal;
        if (area.FindPath(place, Goal, corners)) corners.RemoveAt(corners.Count - 1);
    }

    bool IsStillGood(WalkableArea area, Vector2 place) =>
        plannedFor is { } planned && corners.Count > 0 && corners[0] != place && area.IsClear(place, corners[0]) &&
        Vector2.Distance(planned, Goal) < Math.Max(LeastDrift, DriftPerDistance * Vector2.Distance(place, Goal));
}
