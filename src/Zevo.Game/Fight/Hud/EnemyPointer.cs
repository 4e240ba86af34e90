namespace Zevo.Game.Fight.Hud;

/// <summary>
/// A marker on the edge of this box points along the walkable way to the group that is nearest by it. It hides only while
/// that group is in view, the straight way to it is clear, and no other group looks nearer on the screen.
/// </summary>
public sealed class EnemyPointer : Component
{
    // A group that is only just in the picture is behind the counters and bars.
    const float TopBarHeight = 330;

    // Finding a way takes a while. The way to the named group is found again when the leader has gone some way, and the
    // ways to all of them, one a frame, when the groups have had time to wander. A corner is passed when the leader is this
    // near it.
    const float RefreshReach = 1.5f, ChoiceSeconds = 1, CornerReach = 0.5f;

    // The named group stays named until another is this much nearer, so that two groups about as far do not take turns.
    const float Loyalty = 2;

    public required SceneObject marker;

    /// <summary>Points right until it is turned.</summary>
    public required SceneObject arrow;

    readonly List<Vector2> corners = [];
    Way way;
    Weighing weighing;

    static bool IsRoaming =>
        FightManager.instance.playerDinos.Count > 0 && !Gameplay.instance.IsFightOver
        && Gameplay.instance is { leaderInstance.IsActiveAndEnabled: true, fightingCameraFollow.locked: false };

    static WalkableSurface Surface => OpenWorldManager.Instance.openWorldMapSurface;

    static List<OpenWorldEnemyGroup> Groups => OpenWorldManager.Instance.CurrentOpenWorldMap.OpenWorldEnemyGroups;

    protected override void OnLateFrame()
    {
        var shown = IsRoaming && Surface.Area is { } ground ? Heading(ground) : null;
        marker.Active = shown is not null;
        if (shown is not { } heading) return;

        var stepsToEdge = Object.Box.Size / 2 / Vector2.Abs(heading);
        marker.Box.Offset = heading * Math.Min(stepsToEdge.X, stepsToEdge.Y);
        arrow.Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }

    /// <summary>Seen from above. Null when the named group can be seen and walked to straight.</summary>
    Vector2? Heading(WalkableArea ground)
    {
        var here = OnPlan(Gameplay.instance.leaderInstance.Object.Position);
        if (way.IsStale(ground)) way = Choose(ground, here);
        else if (weighing.IsDue) way = Weigh(ground, here) ?? way;
        else if (way.Group is not null && Vector2.Distance(here, way.From) > RefreshReach) way = Follow(ground, here);

        if (way.Group is not { } group) return null;
        if (!way.IsBlocked && IsInView(group) && !AnotherLooksNearer(group)) return null;

        var heading = (way.IsBlocked ? way.CornerFrom(here) : OnPlan(group.Object.Position)) - here;
        return heading.Length() > 0 ? heading : null;
    }

    /// <summary>All at once, for a new ground or when the named group has fallen.</summary>
    Way Choose(WalkableArea ground, Vector2 here)
    {
        var (chosen, shortest) = (new Way(null, default, default, here, ground), float.PositiveInfinity);
        foreach (var group in Groups)
        {
            if (!CanBeFought(group) || FindWay(ground, here, group) is not { } length) continue;

            if (group == way.Group) length -= Loyalty;
            if (length < shortest) (chosen, shortest) = (chosen.To(group, corners), length);
        }

        weighing = Weighing.Done;
        return chosen;
    }

    /// <summary>Measures the way to the next group of the round; at the round's end, the way to a nearer one, if any.</summary>
    Way? Weigh(WalkableArea ground, Vector2 here)
    {
        if (weighing.Next >= Groups.Count) weighing = Weighing.Begun;
        if (Groups.ElementAtOrDefault(weighing.Next) is not { } group) return null;

        if (CanBeFought(group) && FindWay(ground, here, group) is { } length)
        {
            if (group == way.Group) length -= Loyalty;
            if (length < weighing.Shortest) weighing = weighing with { Nearest = group, Shortest = length };
        }

        weighing = weighing with { Next = weighing.Next + 1 };
        if (weighing.Next < Groups.Count) return null;

        var nearest = weighing.Nearest;
        weighing = Weighing.Done;
        if (nearest is null || nearest == way.Group || FindWay(ground, here, nearest) is null) return null;

        return (way with { From = here }).To(nearest, corners);
    }

    /// <summary>The way on to the named group, from where the leader has got to.</summary>
    Way Follow(WalkableArea ground, Vector2 here) =>
        FindWay(ground, here, way.Group!) is null ? Choose(ground, here) : (way with { From = here }).To(way.Group!, corners);

    /// <summary>Lays the way to a group in <see cref="corners"/>, and tells its length; null when there is none.</summary>
    float? FindWay(WalkableArea ground, Vector2 here, OpenWorldEnemyGroup group)
    {
        var (from, to) = (ground.NearestPoint(here) ?? here, OnPlan(group.Object.Position));
        if (!ground.FindPath(from, ground.NearestPoint(to) ?? to, corners)) return null;

        var length = Vector2.Distance(from, corners[0]);
        for (var corner = 1; corner < corners.Count; corner++) length += Vector2.Distance(corners[corner - 1], corners[corner]);
        return length;
    }

    /// <summary>What a player who looks for the nearest group on the screen would make for instead.</summary>
    static bool AnotherLooksNearer(OpenWorldEnemyGroup named)
    {
        var leader = PixelOf(Gameplay.instance.leaderInstance.Object);
        var distance = Vector2.Distance(leader, PixelOf(named.Object));
        foreach (var group in Groups)
        {
            if (group == named || !CanBeFought(group) || !IsInView(group)) continue;
            if (Vector2.Distance(leader, PixelOf(group.Object)) < distance) return true;
        }

        return false;
    }

    static bool CanBeFought(OpenWorldEnemyGroup group) => group is { GroupIsDefeated: false, Locked: false };

    static Vector2 PixelOf(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Position).XY;

    static bool IsInView(OpenWorldEnemyGroup group) =>
        Camera.Main?.WorldToScreen(group.Object.Position) is { Z: > 0 } pixel
        && Screen.Area.Contains(pixel.XY) && pixel.Y < Screen.Height - TopBarHeight;

    static Vector2 OnPlan(Vector3 point) => Surface.Object.ToLocal(point).XZ;

    /// <summary>The group chosen on a ground, and the first two corners of the way to it from a place.</summary>
    readonly record struct Way(OpenWorldEnemyGroup? Group, Vector2 Corner, Vector2 Next, Vector2 From, WalkableArea? Ground)
    {
        public bool IsBlocked => Corner != Next;

        public bool IsStale(WalkableArea ground) => ground != Ground || (Group is { } group && !CanBeFought(group));

        public Way To(OpenWorldEnemyGroup group, List<Vector2> corners) =>
            this with { Group = group, Corner = corners[0], Next = corners[Math.Min(1, corners.Count - 1)] };

        /// <summary>The next corner is aimed at once the leader is at the first, until the way is found again.</summary>
        public Vector2 CornerFrom(Vector2 here) => Vector2.Distance(here, Corner) < CornerReach ? Next : Corner;
    }

    /// <summary>A round over the groups, one a frame: the next to measure, and the nearest by the way so far.</summary>
    /// <param name="Ended">When the last round ended; the next begins a while later.</param>
    readonly record struct Weighing(double Ended, int Next, OpenWorldEnemyGroup? Nearest, float Shortest)
    {
        public static Weighing Begun => new(0, 0, null, float.PositiveInfinity);

        public static Weighing Done => new(Time.Elapsed, int.MaxValue, null, float.PositiveInfinity);

        public bool IsDue => Next < Groups.Count || Time.Elapsed > Ended + ChoiceSeconds;
    }
}
