namespace Zevo.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Override the calls you need; none requires a call to this base.
/// An exception in one of them is logged with the object's path, and the frame goes on.
/// </summary>
public abstract partial class Component : IMortal
{
    SceneObject? owner;
    List<Action>? cleanups;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch. Its plain methods, routines and contacts work either way.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>
    /// Enabled, on an object that is active in a scene: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.
    /// </summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove() => World.Current.Stage.Doom(this);

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now, and on from there in later frames. It ends when the object is
    /// deactivated or destroyed, and does not start on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(steps, this);

    /// <summary>
    /// Calls <paramref name="action"/> after some game time, unless the object is deactivated or destroyed first.
    /// </summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.After(Wait.Seconds(seconds), action));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Subscribes now and unsubscribes when this component is destroyed.</summary>
    public void WhileAlive(Action subscribe, Action unsubscribe)
    {
        if (!IsAlive) return;

        subscribe();
        WhenDestroyed(unsubscribe);
    }

    public void WhenDestroyed(Action cleanup) => (cleanups ??= []).Add(cleanup);

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    /// <summary>Once, when the whole tree has been built and enters a scene, active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, on the first frame that finds it active and enabled, before its other calls of that frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens and animators have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>The last chance to save, which inactive objects get too.</summary>
    protected virtual void OnQuit() { }
}
