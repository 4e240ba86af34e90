namespace Zevo.Engine.Animation;

/// <summary>One animation. It loops, or plays once and holds its end, or plays once and leads to <see cref="Next"/>.</summary>
public sealed record AnimationState(string Name, float Seconds)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played to its end.</summary>
    public string? Next { get; init; }

    public float FadeToNext { get; init; } = 0.1f;

    /// <summary>
    /// Poses objects for a progress in 0..1, every frame while this is the current state. A skeleton leaves it out and reads
    /// <see cref="Animator.Current"/> and <see cref="Animator.Previous"/> when it is drawn.
    /// </summary>
    public Action<float>? Pose { get; init; }

    /// <summary>Calls at points of the progress in 0..1, made on every pass.</summary>
    public (float Progress, Action Call)[] Events { get; init; } = [];
}

/// <summary>A way into a state, taken as soon as its trigger is set and its condition holds.</summary>
public sealed record Transition(string To)
{
    /// <summary>The states that it leaves; any state when empty. Only a trigger restarts the current state.</summary>
    public string[] From { get; init; } = [];

    /// <summary>Used up by the transition.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    public float Fade { get; init; } = 0.1f;
}

/// <summary>
/// States, the first of which plays at the start, and transitions in order of priority. Many animators may share one.
/// </summary>
public sealed class StateMachine(AnimationState[] states, params Transition[] transitions)
{
    internal AnimationState First => states[0];

    internal ReadOnlySpan<Transition> Transitions => transitions;

    internal AnimationState this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == name) return state;
            }

            throw new ArgumentException($"There is no animation state \"{name}\".");
        }
    }
}

/// <summary>A state and how long it has been playing.</summary>
public readonly record struct Playback(AnimationState State, float Seconds)
{
    /// <summary>In 0..1: round and round for a loop, held at 1 otherwise.</summary>
    public float Progress => State.Loops ? Laps % 1 : Math.Min(Laps, 1);

    internal float Laps => Seconds / Math.Max(State.Seconds, 1e-5f);
}
