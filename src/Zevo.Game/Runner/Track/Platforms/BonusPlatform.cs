namespace Zevo.Game.Runner.Track.Platforms;

/// <summary>A fast side lane with a path of its own, entered and left by timed moves.</summary>
public sealed class BonusPlatform : Component
{
    public required float horizontalLimits;
    public required SplinePath spline;
    public BonusPlatformEndTrigger? endTrigger;
    public BonusPlatformStartTrigger? startTrigger;
    public required float mainPathNormalizeTEnd, endTimeToReach;
    public required float startingNormalizedT, startTimeToReach;
    public SplinePath? mainPath;
}

/// <summary>The way into a side lane.</summary>
public sealed class BonusPlatformStartTrigger : Component
{
    public bool showSpeedParticles = true;
    public required BonusPlatform bonusPlatform;
    public float speedMultiplier = 2;
}

/// <summary>The way out of a side lane.</summary>
public sealed class BonusPlatformEndTrigger : Component
{
    public required BonusPlatform bonusPlatform;
    public float speedMultiplier = 1;

    /// <summary>The path to return to; the level's track when not set.</summary>
    public SplinePath? toPath;
}
