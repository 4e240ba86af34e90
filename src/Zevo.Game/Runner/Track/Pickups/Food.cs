/*
 * Takes a track creature from its placement to its end. OnStart puts it on the spline with the
 * walker off and subscribes to the fear checker and to the leader's merge event. Fear leads to
 * StartRunning, and after the hop to Run, which enables the walker and registers RunningUpdate to
 * steer it. Eat and Fall both stop the flight through StopFleeing, and Fall finishes by queuing
 * Eat, which destroys the object.
 */
namespace Zevo.Game.Runner.Track.Pickups;

/// <summary>A creature worth one level. When the leader comes near, it hops in fright and flees in a zig-zag.</summary>
public sealed class Food : Component
{
    const float HopHeight = 0.5f, HopSeconds = 0.4f;
    const float WeaveRate = 9, DriftRate = 2;
    const float SpeedInTheMiddle = 2.4f, SpeedAtTheEdge = 1;
    const float FallDepth = -5;

    public required FoodFearChecker foodFearChecker;
    public required ITemplate<ParticleSystem> fearParticle, fearTrail, eatParticle;
    public required SceneObject viewTransform;
    public required Curve jumpCurve;
    public required Animator anim;
    public required PathWalker walker;

    /// <summary>Its place along the spline, in 0..1.</summary>
    public required float offsetZ;

    public required float offsetX;
    public required SplinePath spline;

    readonly BorrowedEffects pooledParticles = new();
    float runningOffset;

    public bool IsEaten => Object.IsDoomed;

    public void Eat()
    {
        // The merge event and Fall's timer can both lead here, so a doomed object returns before
        // the effect plays twice.
        if (IsEaten) return;

        StopFleeing();
        // Drops the call that Fall may have queued, for when a merge comes first.
        UpdateService.Instance.CancelAction(Eat);
        ParticleManager.Instance.PlayFx(eatParticle, lifeTime: 1, Object.Position);
        Object.Destroy();
    }

    public void Fall()
    {
        StopFleeing();
        Object.RotateLocalTo(new Vector3(90, 0, 0), 1);
        Object.MoveLocalYTo(FallDepth, 2).Delay(0.15f);
        UpdateService.Later(1, Eat);
    }

    public void StartRunning()
    {
        // Unsubscribing first keeps a second fright from queuing another hop and another Run.
        foodFearChecker.OnFear -= StartRunning;
        anim.SetTrigger("fear");
        pooledParticles.Play(fearParticle, viewTransform);
        Object.JumpTo(Object.Position, HopHeight, HopSeconds).Ease(jumpCurve);
        UpdateService.Later(HopSeconds, Run);
    }

    public void Run()
    {
        pooledParticles.Play(fearTrail, viewTransform);
        walker.Enabled = true;
        Object.Rotation = spline.FrameAt(walker.NormalizedT).Rotation;
        UpdateService.Instance.AddActionToUpdate(RunningUpdate);
    }

    public void RunningUpdate()
    {
        // Swings between -1 and 1, with a random phase per creature so that neighbours don't sway
        // in step. At 0 the creature runs straight ahead at 2.4; at 0.5 its speed is 1.7; at
        // either extreme it faces fully sideways at 1.
        var weave = (float)Math.Sin(WeaveRate * Time.Elapsed + runningOffset);
        walker.offset.X = Maths.Lerp(walker.offset.X, weave, DriftRate * Time.Delta);
        walker.speed = float.Lerp(SpeedInTheMiddle, SpeedAtTheEdge, MathF.Abs(weave));

        var frame = spline.FrameAt(walker.NormalizedT);
        Object.Forward = frame.Forward * (1 - MathF.Abs(weave)) + frame.Right * weave;
    }

    public void OnPlayerEnterMerge() => Eat();

    protected override void OnStart()
    {
        runningOffset = Dice.Rules.Range(1f, 69f);
        (walker.spline, walker.NormalizedT, walker.offset.X, walker.Enabled) = (spline, offsetZ, offsetX, false);
        Object.Position = spline.FrameAt(offsetZ).At(walker.offset);
        // The random facing lasts only until Run aligns the creature with the spline.
        Object.LocalRotation *= Quaternion.Euler(0, Dice.Cosmetic.Range(0, 360), 0);

        var leader = Gameplay.instance.player;
        foodFearChecker.OnFear += StartRunning;
        WhileAlive(() => leader.OnEnterMerge += OnPlayerEnterMerge, () => leader.OnEnterMerge -= OnPlayerEnterMerge);
    }

    protected override void OnDestroy() => pooledParticles.GiveBack(Object);

    /// <summary>
    /// Cancels both the Run still waiting for the hop to end and the update already running, so it
    /// works at whichever stage the flight is.
    /// </summary>
    void StopFleeing()
    {
        foodFearChecker.OnFear -= StartRunning;
        UpdateService.Instance.CancelAction(Run);
        UpdateService.Instance.CancelAction(RunningUpdate);
        walker.Enabled = false;
    }
}
