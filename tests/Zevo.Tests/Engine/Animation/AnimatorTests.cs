/*
 * Drives a small state machine through its flag, its trigger and its automatic return, counting
 * the events that the states fire on the way. The rig supplies the time, so each expected count or
 * weight follows from the seconds run.
 */
namespace Zevo.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void ATriggerInterruptsALoopPlaysOnceAndLeadsBack()
    {
        using var rig = new Rig();
        var (steps, bites) = (0, 0);
        var machine = new StateMachine(
            [
                new("Idle", 1) { Loops = true },
                new("Run", 0.5f) { Loops = true, Events = [(0.5f, () => steps++)] },
                new("Bite", 0.5f) { Next = "Idle", Events = [(0, () => bites++), (1, () => bites++)] },
            ],
            new Transition("Bite") { Trigger = "attack", Fade = 0.2f },
            new Transition("Run") { From = ["Idle"], When = animator => animator.GetBool("move") });
        var animator = Stage.Current.SceneRoot.Child("Dino").Add(new Animator(machine));

        animator.SetBool("move", true);
        rig.Run(2);
        // Run lasts 0.5 s and fires once per loop, so 2 s give 4 steps.
        Assert.Equal(4, steps);

        animator.SetTrigger("attack");
        rig.Run(0.1f);
        Assert.Equal(("Run", "Bite"), (animator.Previous.State.Name, animator.Current.State.Name));
        // Half of the 0.2 s fade has passed.
        Assert.Equal(0.5f, animator.Weight, 0.01f);

        rig.Run(1);
        // Bite leads to Idle, and the flag, still set, leads on to Run.
        Assert.True(animator.IsIn("Run"));
        Assert.Equal(2, bites);
    }
}
