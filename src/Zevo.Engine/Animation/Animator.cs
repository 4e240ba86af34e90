namespace Zevo.Engine.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/>. Parameters need no declaring and read as 0 or false until set; a trigger stays set
/// until a transition uses it. Deactivating the object sends it back to its first state.
/// </summary>
public sealed class Animator(StateMachine machine) : Component
{
    readonly List<(string Name, float Value)> parameters = [];
    List<string>? triggers;
    float fadeSeconds;

    // Just short of 0 for a state that has not yet been shown, so that its events at 0 are made.
    float shownLaps = -1e-6f;

    public Playback Current { get; private set; } = new(machine.First, 0);

    /// <summary>The state that is fading out.</summary>
    public Playback Previous { get; private set; } = new(machine.First, 0);

    /// <summary>How much of the pose is <see cref="Current"/>'s, in 0..1; the rest is <see cref="Previous"/>'s.</summary>
    public float Weight => Current.Seconds < fadeSeconds ? Current.Seconds / fadeSeconds : 1;

    public bool InRealTime { get; set; }

    static Roster<Animator> Running => World.Current.Slot<Roster<Animator>>();

    public bool IsIn(string state) => Current.State.Name == state;

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? parameters[index].Value : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index) parameters[index] = (name, value);
        else parameters.Add((name, value));
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name)
    {
        if (!(triggers ??= []).Contains(name)) triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers?.Remove(name);

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => CrossFade(state, 0);

    public void CrossFade(string state, float seconds)
    {
        (Previous, Current) = (Current, new Playback(machine[state], 0));
        fadeSeconds = seconds;
        shownLaps = -1e-6f;
    }

    internal static void AdvanceAll(GameClock clock)
    {
        foreach (var animator in Running)
        {
            try
            {
                animator.Advance(animator.InRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Current.State.Pose?.Invoke(Current.Progress);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        if (Object.IsActiveInScene) return;

        triggers?.Clear();
        Play(machine.First.Name);
    }

    void Advance(float seconds)
    {
        TakeTransition();
        if (Weight < 1) Previous = Previous with { Seconds = Previous.Seconds + seconds };

        var playing = Current = Current with { Seconds = Current.Seconds + seconds };
        var (state, from, to) = (playing.State, shownLaps, shownLaps = playing.Laps);
        state.Pose?.Invoke(playing.Progress);
        foreach (var (progress, call) in state.Events)
        {
            var due = state.Loops ? MathF.Floor(to - progress) + progress : progress;
            if (due >= 0 && from < due && due <= to) call();
        }

        if (state.Next is { } next && to >= 1 && Current == playing) CrossFade(next, state.FadeToNext);
    }

    void TakeTransition()
    {
        var state = Current.State.Name;
        foreach (var transition in machine.Transitions)
        {
            if (transition.Trigger is { } trigger ? triggers?.Contains(trigger) != true : transition.To == state) continue;
            if (transition.From.Length > 0 && !transition.From.Contains(state)) continue;
            if (transition.When?.Invoke(this) == false) continue;

            if (transition.Trigger is not null) ResetTrigger(transition.Trigger);
            CrossFade(transition.To, transition.Fade);
            return;
        }
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == name) return i;
        }

        return -1;
    }
}
