/*
 * Wraps each callback in an iterator, hands it to the scheduler through Start, and books the
 * resulting routine under the callback. Pausing, resuming and cancelling look the routine up in
 * that book. Timed single runs go through an UpdateServiceToken, which calls Forget once it has
 * fired; the other runs stay booked until they are cancelled or everything is cleared.
 */
namespace Zevo.Game.Framework.Updates;

/// <summary>Schedules runs of callbacks, and finds them again by the callback: the same method on the same object.</summary>
public sealed class UpdateServiceTools
{
    const string UPDATE_SERVICE_COROUTINE_TAG = "UpdateServiceCoroutines";

    readonly GenericDatabase<Action, Routine> allCurrentCoroutines = new();
    readonly HashSet<Routine> pausedCoroutines = [];

    public void AddActionToUpdate(Action action) => Start(action, ExecuteActionUntil(() => true, action));

    public void AddActionToFixedUpdate(Action action) => Start(action, ExecuteActionUntil(() => true, action), Pass.FixedStep);

    public void AddActionToLateUpdate(Action action) => Start(action, ExecuteActionUntil(() => true, action), Pass.LateFrame);

    public void ExecuteActionAfterSeconds(float time, Action action)
    {
        var token = new UpdateServiceToken(action, Forget);
        // The steps need the token and the token needs the routine that Start returns, so the
        // handle can only be filled in afterwards.
        token.coroutineHandle = Start(action, ExecuteAction(time, token));
    }

    public void ExecuteActionAfterFrames(int frames, Action action)
    {
        var token = new UpdateServiceToken(action, Forget);
        token.coroutineHandle = Start(action, ExecuteActionAfterFrame(frames, token.Fire));
    }

    public void RepeatActionAfter(float time, Action action) => Start(action, ExecuteActionRepeating(time, action));

    /// <summary>The one kind of run that <see cref="ClearAllActions"/> leaves running.</summary>
    public void RepeatActionUntil(Func<bool> predicate, Action action) =>
        Start(action, ExecuteActionUntil(predicate, action), tag: null);

    public void PauseAction(Action action)
    {
        if (allCurrentCoroutines.GetData(action) is not [var oldest, ..]) return;

        pausedCoroutines.Add(oldest);
        oldest.Pause();
    }

    public void ResumeAction(Action action)
    {
        // Passes over runs that are not paused and takes the oldest one that is.
        if (allCurrentCoroutines.GetData(action).Find(pausedCoroutines.Contains) is not { } paused) return;

        pausedCoroutines.Remove(paused);
        paused.Resume();
    }

    public void CancelAction(Action action)
    {
        if (allCurrentCoroutines.GetData(action) is [var oldest, ..]) Forget(action, oldest);
    }

    public void ClearAllActions()
    {
        // Kills by tag, so a run without one goes on. The book is emptied all the same, and
        // CancelAction can no longer find that run.
        Scheduler.Current.KillAll(UPDATE_SERVICE_COROUTINE_TAG);
        pausedCoroutines.Clear();
        allCurrentCoroutines.ClearData();
    }

    public void Unbind() => ClearAllActions();

    Routine Start(Action action, IEnumerator<Wait> steps, Pass pass = Pass.Frame, string? tag = UPDATE_SERVICE_COROUTINE_TAG)
    {
        var run = Scheduler.Current.Start(steps, pass, tag);
        allCurrentCoroutines.AddData(action, run);
        return run;
    }

    void Forget(Action action, Routine run)
    {
        run.Kill();
        // Removes this routine alone, so other runs of the same action stay booked.
        allCurrentCoroutines.RemoveData(action, run);
    }

    static IEnumerator<Wait> ExecuteActionUntil(Func<bool> predicate, Action action)
    {
        // The check comes before the wait: an action runs one frame after its predicate was true,
        // even if that has changed in between. A predicate that is false at the start means no run
        // at all.
        while (predicate())
        {
            yield return Wait.Frame;
            action();
        }
    }

    static IEnumerator<Wait> ExecuteAction(float time, UpdateServiceToken token) =>
        Routine.After(Wait.Seconds(time), token.Fire);

    static IEnumerator<Wait> ExecuteActionRepeating(float time, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            action();
        }
    }

    static IEnumerator<Wait> ExecuteActionAfterFrame(int frames, Action action)
    {
        // Counts down to 0 inclusive, so 2 frames give three waits and 0 gives one. Negative
        // counts are treated as 0.
        for (var left = Math.Max(frames, 0); left >= 0; left--) yield return Wait.Frame;
        action();
    }
}
