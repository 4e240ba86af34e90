namespace Zevo.Game.Runner.Walking;

public enum PathWalkerTravelMode
{
    Once,
    Loop,
    PingPong,
}

public enum PathWalkerLookMode
{
    None,
    Forward,
    ExtraData,
}

/// <summary>While enabled, moves its object along a spline, at an offset in the path's own frame.</summary>
public sealed class PathWalker : Component
{
    public SplinePath? spline;
    public PathWalkerTravelMode travelMode;

    /// <summary>Units a second; negative walks backwards.</summary>
    public float speed = 5;

    public float rotationLerpModifier = 10;
    public PathWalkerLookMode lookAt = PathWalkerLookMode.Forward;

    /// <summary>To the path's right, above it, and ahead.</summary>
    public Vector3 offset;

    public Vector3 lookOffset;
    public bool isGoingForward = true;

    bool onPathCompletedCalledAt1, onPathCompletedCalledAt0;

    public event Action? onPathCompleted;

    public float NormalizedT { get; set; }

    public bool MovingForward => speed > 0 == isGoingForward;

    /// <summary>The spline, for callers that only run once there is one.</summary>
    public SplinePath Path => spline ?? throw new InvalidOperationException($"{this} has no spline.");

    /// <summary>Walks on from a place on a spline.</summary>
    public void Resume(SplinePath path, float normalizedT)
    {
        (spline, NormalizedT) = (path, normalizedT);
        Enabled = true;
    }

    /// <summary>Puts its object at its place and offset at once, without walking on.</summary>
    public PathFrame Place()
    {
        var frame = Path.FrameAt(NormalizedT);
        Object.Position = frame.At(offset);
        return frame;
    }

    protected override void OnFrame()
    {
        var t = NormalizedT;
        Path.MoveAlong(ref t, (isGoingForward ? speed : -speed) * Time.Delta);
        NormalizedT = t;

        var frame = Place();
        if (lookAt != PathWalkerLookMode.None) Turn(frame);

        if (MovingForward) CheckEnd(t >= 1, end: 1, ref onPathCompletedCalledAt1);
        else CheckEnd(t <= 0, end: 0, ref onPathCompletedCalledAt0);
    }

    void Turn(PathFrame frame)
    {
        var target = lookAt == PathWalkerLookMode.Forward
            ? Quaternion.Facing(MovingForward ? frame.Forward : -frame.Forward, frame.Up)
            : Path.ExtraRotationAt(NormalizedT) * Quaternion.Facing(lookOffset);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, target, Maths.Clamp01(rotationLerpModifier * Time.Delta));
    }

    void CheckEnd(bool isReached, float end, ref bool isReported)
    {
        var wasReported = isReported;
        isReported = isReached;
        if (!isReached) return;

        var overshoot = NormalizedT - end;
        NormalizedT = travelMode switch
        {
            PathWalkerTravelMode.Loop => 1 - end + overshoot,
            PathWalkerTravelMode.PingPong => end - overshoot,
            _ => end,
        };
        if (travelMode == PathWalkerTravelMode.PingPong) isGoingForward = !isGoingForward;
        if (!wasReported) onPathCompleted?.Invoke();
    }
}
