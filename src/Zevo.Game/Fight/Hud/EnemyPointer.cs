namespace Zevo.Game.Fight.Hud;

/// <summary>While the army can see nobody to fight, a marker on the edge of this box points to the nearest group.</summary>
public sealed class EnemyPointer : Component
{
    // A group that is only just in the picture is behind the counters and bars.
    const float TopBarHeight = 330;

    public required SceneObject marker;

    /// <summary>Points right until it is turned.</summary>
    public required SceneObject arrow;

    static bool IsRoaming =>
        FightManager.instance.playerDinos.Count > 0 && !Gameplay.instance.IsFightOver
        && Gameplay.instance is { leaderInstance.IsActiveAndEnabled: true, fightingCameraFollow.locked: false };

    protected override void OnLateFrame()
    {
        var way = IsRoaming ? WayToNearestGroup() : null;
        marker.Active = way is not null;
        if (way is not { } heading) return;

        var stepsToEdge = Object.Box.Size / 2 / Vector2.Abs(heading);
        marker.Box.Offset = heading * Math.Min(stepsToEdge.X, stepsToEdge.Y);
        arrow.Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }

    /// <summary>Seen from above. Null when a group that can be fought is in view.</summary>
    static Vector2? WayToNearestGroup()
    {
        Vector2? nearest = null;
        foreach (var group in OpenWorldManager.Instance.CurrentOpenWorldMap.OpenWorldEnemyGroups)
        {
            if (group.GroupIsDefeated || group.Locked) continue;
            if (IsInView(group.Object.Position)) return null;

            var way = (group.Object.Position - Gameplay.instance.leaderInstance.Object.Position).XZ;
            if (way.Length() > 0 && (nearest is null || way.Length() < nearest.Value.Length())) nearest = way;
        }

        return nearest;
    }

    static bool IsInView(Vector3 point) =>
        Camera.Main?.WorldToScreen(point) is { Z: > 0 } pixel
        && Screen.Area.Contains(pixel.XY) && pixel.Y < Screen.Height - TopBarHeight;
}
