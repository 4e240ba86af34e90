/*
 * Holds the states and transitions that dino animators share, along with the upkeep of their
 * triggers. Game code sets triggers and the values move, idle and attackValue; the conditions here
 * turn them into a state. Actions answer a trigger and may cut in, while gaits need none and wait
 * until the current state is free.
 */
namespace Zevo.Content.Art.Dinos;

/// <summary>The state machine that every dino's animator plays. A dead dino stays down until it is told to roar.</summary>
public static class DinoAnimations
{
    public const string Idle = "Idle";
    public const string Alert = "Alert";
    public const string Bounce = "Bounce";
    public const string Run = "Run";
    public const string Bite = "Bite";
    public const string Whip = "Whip";
    public const string Hit = "Hit";
    public const string Jump = "Jump";
    public const string Fall = "Fall";
    public const string Roar = "Roar";
    public const string Look = "Look";
    public const string Die = "Die";

    // The 1.2 s that a leap between paths takes, and the landing.
    const float LeapSeconds = 1.45f;

    /// <summary>
    /// Bite must stay ahead of Whip: both answer "attack", and Whip does not check attackValue.
    /// Roar drops the IsAlive condition, which makes it the way out of Die.
    /// </summary>
    public static StateMachine Machine { get; } = new(
        [
            Loop(Idle), Loop(Alert), Loop(Bounce), Loop(Run),
            new(Bite, 0.5f), new(Whip, 0.6f), new(Hit, 0.35f), new(Jump, LeapSeconds), new(Fall, LeapSeconds),
            new(Roar, 1.2f), new(Look, 1.3f), new(Die, 0.9f),
        ],
        new(Die) { Trigger = "die" },
        Action(Jump, "jump"),
        Action(Fall, "fall"),
        Action(Bite, "attack") with { When = dino => IsAlive(dino) && dino.GetFloat("attackValue") < 0.5f },
        Action(Whip, "attack"),
        Action(Roar, "roar") with { When = null },
        Action(Look, "look"),
        Action(Hit, "getHit") with { When = dino => IsAlive(dino) && !IsStriking(dino) },
        Gait(Run, dino => dino.GetBool("move")),
        Gait(Idle, dino => Rests(dino, 0)),
        Gait(Alert, dino => Rests(dino, 1)),
        Gait(Bounce, dino => Rests(dino, 2)));

    /// <summary>Forgets what a dead dino was told to do, so that it does not do it when it is revived.</summary>
    internal static void DropOrders(Animator dino, bool hasJustDied)
    {
        // A trigger stays set until it is used, and the dead cannot use these.
        foreach (var trigger in (ReadOnlySpan<string>)["attack", "getHit", "jump", "fall", "look"]) dino.ResetTrigger(trigger);
        // Only a roar from before the death is dropped; a later one is the order to revive.
        if (hasJustDied) dino.ResetTrigger("roar");
    }

    static AnimationState Loop(string name) => new(name, 1) { Loops = true };

    static Transition Action(string state, string trigger) => new(state) { Trigger = trigger, When = IsAlive, Fade = 0.06f };

    static Transition Gait(string state, Func<Animator, bool> when) =>
        new(state) { When = dino => IsFree(dino) && when(dino), Fade = 0.16f };

    static bool IsAlive(Animator dino) => !dino.IsIn(Die);

    /// <summary>
    /// Shields the first 70% of a strike from Hit: 0.35 s of a Bite, 0.42 s of a Whip.
    /// </summary>
    static bool IsStriking(Animator dino) => (dino.IsIn(Bite) || dino.IsIn(Whip)) && dino.Current.Progress < 0.7f;

    /// <summary>
    /// Loops can be left at any time, other states only once finished. Die finishes too, so without
    /// IsAlive the dead would get up and idle.
    /// </summary>
    static bool IsFree(Animator dino) => dino.Current.State.Loops || (dino.Current.Progress >= 1 && IsAlive(dino));

    /// <summary>
    /// The cast drops the fraction and Wrap brings the rest into 0 to 2: 2.9 gives 2, and 4 gives
    /// 1. So one resting gait fits whenever move is off.
    /// </summary>
    static bool Rests(Animator dino, int variant) =>
        !dino.GetBool("move") && Maths.Wrap((int)dino.GetFloat("idle"), 3) == variant;
}
