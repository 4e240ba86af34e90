namespace Zevo.Game.Fight.Hud;

/// <summary>
/// A marker on the edge of this box points along the walkable way to the group that is nearest by it. It hides only while
/// that group is in view, the straight way to it is clear, and no other group looks nearer on the screen.
/// </summary>
public sealed class EnemyPointer : Component
{
    // A group that is only just in the picture is behind the counters and bars.
    const float TopBarHeight = 330;

    // Finding the ways to every group takes a while, so they are found again only when the leader has gone a little way
    // or the groups have had time to wander.
    const float RefreshReach = 0.5f, RefreshSeconds = 0.5f;

    public required SceneObject marker;

    /// <summary>Points right until it is turned.</summary>
    public required SceneObject arrow;

    readonly List<Vector2> corners = [];
    Way way;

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
        if (way.IsDue(here, ground)) way = Choose(ground, here);
        if (way.Group is not { } group) return null;
        if (!way.IsBlocked && IsInView(group) && !AnotherLooksNearer(group)) return null;

        var heading = (way.IsBlocked ? way.Corner : OnPlan(group.Object.Position)) - here;
        return heading.Length() > 0 ? heading : null;
    }

    Way Choose(WalkableArea ground, Vector2 here)
    {
        var chosen = new Way(null, default, false, here, Time.Elapsed, ground);
        var (from, shortest) = (ground.NearestPoint(here) ?? here, float.PositiveInfinity);
        foreach (var group in Groups)
        {
            if (!CanBeFought(group)) continue;

            var to = OnPlan(group.Object.Position);
            if (!ground.FindPath(from, ground.NearestPoint(to) ?? to, corners)) continue;

            var length = LengthOfWay(from);
            if (length >= shortest) continue;

            shortest = length;
            chosen = chosen with { Group = group, Corner = corners[0], IsBlocked = corners.Count > 1 };
        }

        return chosen;
    }

    float LengthOfWay(Vector2 from)
    {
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

    /// <summary>The group chosen from a place at a moment, and the first corner of the way to it.</summary>
    readonly record struct Way(
        OpenWorldEnemyGroup? Group, Vector2 Corner, bool IsBlocked, Vector2 From, double At, WalkableArea? Ground)
    {
        public bool IsDue(Vector2 here, WalkableArea ground) =>
            ground != Ground || Time.Elapsed > At + RefreshSeconds || Vector2.Distance(here, From) > RefreshReach
            || (Group is { } group && !CanBeFought(group)) || (IsBlocked && Vector2.Distance(here, Corner) < RefreshReach);
    }
}
