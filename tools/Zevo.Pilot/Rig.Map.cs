namespace Zevo.Pilot;

// Roaming the enemy map, by the joystick.
public partial class Rig
{
    public static readonly Vector2 StickPlace = new(540, 620);

    readonly List<Vector2> wayAhead = [];

    /// <summary>Holds the stick so that the army's leader takes the shortest way to a goal, and then lets go.</summary>
    public void March(Func<Vector3> goal, Func<bool> until, float atMostSeconds = 60)
    {
        Press(StickPlace);
        for (var marched = 0f; !until(); marched += FrameSeconds)
        {
            if (marched > atMostSeconds) throw new PlayException($"Marched {atMostSeconds} s in vain towards {goal()}.");
            MoveTo(StickPlace + HeadingTo(goal()) * CustomJoystick.Instance.radius);
        }

        Release();
    }

    /// <summary>Where the stick must point for the shortest way from the army's leader to a goal.</summary>
    public Vector2 HeadingTo(Vector3 goal)
    {
        var (ground, leader) = IsInCity
            ? (WalkableSurface.Current!, CityLeader)
            : (OpenWorldManager.Instance.openWorldMapSurface, Gameplay.instance.leaderInstance);
        var (here, there) = (ground.Object.ToLocal(leader.Object.Position).XZ, ground.Object.ToLocal(goal).XZ);
        return ((ground.Area?.FindPath(here, there, wayAhead) == true ? wayAhead[0] : there) - here).Normalized;
    }
}
