namespace Zevo.Engine.Timing;

/// <summary>
/// Work spread over frames, and the handle to it. A step that throws is logged and ends the routine.
/// Pausing, resuming or killing one that has ended does nothing.
/// </summary>
public sealed class Routine
{
    // Frame times are rounded; without this a wait of exactly sixty frames could take sixty-one.
    const float Slack = 1e-5f;

    readonly IEnumerator<Wait> steps;
    readonly Component? owner;
    readonly int ownerEpoch;
    readonly Pass homePass;
    Wait wait;
    double secondsLeft;
    long waitBeganInFrame;
    bool hasEnded;

    internal Routine(IEnumerator<Wait> steps, Pass pass, string? tag, Component? owner)
    {
        this.steps = steps;
        this.owner = owner;
        ownerEpoch = owner?.RoutineEpoch ?? 0;
        homePass = pass;
        Tag = tag;
    }

    public string? Tag { get; }

    /// <summary>True until it ends or is killed, also while it is paused.</summary>
    public bool IsRunning => !hasEnded && (owner is null || owner.RoutineEpoch == ownerEpoch);

    public bool IsPaused { get; private set; }

    /// <summary>The steps of a routine that waits once and then acts.</summary>
    public static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>Holds the routine; what is left of its wait runs on after <see cref="Resume"/>.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Kill() => hasEnded = true;

    internal void Run(Pass pass, GameClock clock)
    {
        if (IsPaused || pass != (wait.Pass ?? homePass)) return;

        var beganThisFrame = pass != Pass.FixedStep && waitBeganInFrame == clock.Frame;
        if (beganThisFrame && (pass == Pass.Frame || wait.Duration > 0)) return;

        secondsLeft -= wait.IsRealTime ? clock.RealDelta : clock.Delta;
        if (secondsLeft <= Slack) Step(clock);
    }

    internal void Step(GameClock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() == false) return;

            if (!steps.MoveNext())
            {
                Kill();
                return;
            }

            wait = steps.Current;
            secondsLeft = wait.Duration;
            waitBeganInFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, owner);
        }
    }
}
