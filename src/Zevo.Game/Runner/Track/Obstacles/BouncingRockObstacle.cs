using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track.Obstacles;

/// <summary>A rock that lies still until it is set rolling along the track.</summary>
public sealed class BouncingRockObstacle : Component
{
    public required AutoRotate rockAutoRotate;
    public required PathWalker walker;
    public required SplinePath spline;

    /// <summary>Its place along the spline, in 0..1.</summary>
    public required float offsetZ;

    public required float offsetX;

    public void TriggerMovement() => rockAutoRotate.Enabled = walker.Enabled = true;

    protected override void OnCreate()
    {
        rockAutoRotate.Enabled = walker.Enabled = false;
        (walker.spline, walker.offset.X, walker.NormalizedT) = (spline, offsetX, offsetZ);
    }
}

/// <summary>The line across the track at which the leader sets a rock rolling.</summary>
public sealed class BouncingRockObstacleTriggerer : LeaderTrigger
{
    public required BouncingRockObstacle bouncingRockObstacle;

    protected override void OnLeaderEnter(Player player) => bouncingRockObstacle.TriggerMovement();
}
