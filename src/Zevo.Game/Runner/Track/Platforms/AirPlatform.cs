namespace Zevo.Game.Runner.Track.Platforms;

/// <summary>A raised stretch with a path of its own, reached by a jump and left by a drop.</summary>
public sealed class AirPlatform : Component
{
    public JumpingPad? pad;
    public required SplinePath spline;

    /// <summary>Where the drop lands; the level's track when not set.</summary>
    public SplinePath? pathToGo;

    public required float mainPathNormalizeTEnd;
}

/// <summary>Throws the leader and its crowd up onto a platform.</summary>
public sealed class JumpingPad : Component
{
    public required AirPlatform airPlatform;
    public float startingT = 0.07f;
}

/// <summary>The edge of a platform.</summary>
public sealed class AirPlatformEndTrigger : Component
{
    public required AirPlatform airPlatform;

    /// <summary>Multiplies the height of the drop's arc.</summary>
    public float jumpForces = 1;
}
