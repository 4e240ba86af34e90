/*
 * Steers the leader by changing its walker's sideways offset while the finger drags. Setup sets
 * the limits, then Bind gives the walker the level's path, attaches the input handlers and starts
 * it; Unbind detaches them. OnHold moves the offset and pushes RunningDirection towards the drag's
 * speed, while OnFrame pulls it back to zero and turns it into the model's yaw. The walker's
 * Enabled flag doubles as the running state, so steering also pauses during jumps and other moves.
 */
using Zevo.Game.Runner.Levels;

using Zevo.Game.Runner.Track.Obstacles;

namespace Zevo.Game.Runner.Leading;

/// <summary>Turns drags into the leader's sideways offset, and leans the model into the turn.</summary>
public sealed partial class RunnerInput : Component
{
    // A drag of this speed, 50 pixels a frame at 60 frames a second, is a full turn at any frame rate.
    const float FullTurnPixelsPerSecond = 3000;
    const float LeanPerDirection = 35;
    const float MostLean = 45;

    public bool CanRotate = true;
    public required Zevo zevoComponent;
    public float LimitLeft, LimitRight;
    public required PathWalker bezierWalker;
    public required float speed;

    /// <summary>Units sideways for each pixel of drag, before the factor of the game's settings.</summary>
    public required float sensitivity;

    public required Curve animationCurve;
    public required ParticleSystem speedParticles;

    /// <summary>About -1 to 1 in ordinary steering.</summary>
    public float RunningDirection;

    Vector2 prevMousePos;

    /// <summary>
    /// False during a jump, knockback or path change as well as when stopped, since those moves
    /// switch the walker off.
    /// </summary>
    public bool IsRunning => bezierWalker.Enabled;

    public bool Running { get => bezierWalker.Enabled; set => bezierWalker.Enabled = value; }

    static Level Level => Gameplay.instance.levelInstance;

    ZevoView View => zevoComponent.view;

    public void Setup() => SetLimits(Gameplay.instance.levelToLoad.HorizontalLimit);

    public void Bind()
    {
        CanRotate = true;
        bezierWalker.spline = Level.path;
        ListenToFinger();
        Running = true;
        if (DebugTerravox.Instance.SkipLevel) SkipToEnd();
    }

    public void Unbind()
    {
        InputManager.Instance.OnHoldEv -= OnHold;
        InputManager.Instance.OnTapEv -= OnTap;
    }

    public void Run() => SetRunning(true);

    public void Stop()
    {
        // The move goes first, because its completion would put the leader back on the walker
        // after the stop.
        CutMoveShort();
        SetRunning(false);
    }

    /// <summary>
    /// The offset is added to the walker's normalized position, so it is a share of the path and
    /// not a distance. With the walker off, the leader's own position is returned.
    /// </summary>
    public Vector3 GetCenterPointFromPlayerPos(float offsetZ) =>
        bezierWalker is { Enabled: true, spline: { } path }
            ? path.PointAt(bezierWalker.NormalizedT + offsetZ)
            : Object.Position;

    public Vector3 GetRotationFromCenterPoint(float offsetZ) =>
        bezierWalker is { Enabled: true, spline: { } path }
            ? path.TangentAt(bezierWalker.NormalizedT + offsetZ)
            : Object.Forward;

    protected override void OnStart()
    {
        bezierWalker.speed = speed;
        Running = false;
    }

    protected override void OnFrame()
    {
        if (!CanRotate) return;

        SteerTowards(0, rate: 3);
        // A direction of 1 leans 35 degrees. Faster drags can exceed 1, and the cap of 45 is
        // reached at about 1.29.
        var yaw = Math.Clamp(RunningDirection * LeanPerDirection, -MostLean, MostLean);
        View.Object.LocalEulerAngles = View.Object.LocalEulerAngles with { Y = yaw };
    }

    /// <summary>
    /// InputManager would otherwise keep calling handlers of a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Unbind();

    void SkipToEnd()
    {
        // Starts near the end of the path, and triggers the bridge buttons that the leader has
        // skipped.
        bezierWalker.NormalizedT = 0.99f;
        Level.Object.AllInChildren<BridgeObstacle>().ForEach(bridge => bridge.OnButtonStep());
    }

    void SetLimits(float limit) => (LimitLeft, LimitRight) = (-limit, limit);

    void SetRunning(bool isRunning)
    {
        CanRotate = Running = isRunning;
        RunningDirection = 0;
        View.MoveDirection(0);
        View.Move(isRunning);
    }

    void ListenToFinger()
    {
        // Detaching first prevents double handlers, which would apply each drag twice.
        Unbind();
        // Takes the current pointer as the starting point, so the first hold does not count
        // movement made before listening began.
        OnTap();
        InputManager.Instance.OnHoldEv += OnHold;
        InputManager.Instance.OnTapEv += OnTap;
    }

    void OnTap() => prevMousePos = Pointer.Position;

    void OnHold()
    {
        var dx = Pointer.Position.X - prevMousePos.X;
        // Stored before the checks below, so a drag made while steering is barred is not applied
        // in one leap later.
        prevMousePos = Pointer.Position;
        if (!Enabled || !IsRunning || Time.RealDelta <= 0) return;

        // With a sensitivity of 0.01 and a factor of 1, a drag of 50 pixels moves the leader 0.5
        // units.
        var x = bezierWalker.offset.X + sensitivity * dx * DebugTerravox.Instance.Sensitivity;
        bezierWalker.offset.X = Math.Clamp(x, LimitLeft, LimitRight);

        // The finger is read after the walker's step, and the leader must not show its last frame's place.
        bezierWalker.Place();
        SteerTowards(dx / Time.RealDelta / FullTurnPixelsPerSecond, rate: 10);
    }

    void SteerTowards(float direction, float rate)
    {
        // Covers a share of the remaining gap: at 60 frames a second, a rate of 10 closes about a
        // sixth per frame, and a rate of 3 a twentieth.
        RunningDirection = Maths.Lerp(RunningDirection, direction, rate * Time.Delta);
        View.MoveDirection(RunningDirection);
    }
}
