/*
 * Checks how routines wait, pause, end and keep step with the game clock. xUnit makes a new
 * instance for each test case, so a case has its own Rig, whose frames drive the routines started
 * on Scheduler.Current. The tests then read the result from the routine, the clock or a counter.
 */
namespace Zevo.Tests.Engine.Timing;

public sealed class RoutineTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(0.5f, false, 120)]
    [InlineData(0, true, 60)]
    public void AWaitOfOneSecondFollowsItsClock(float scale, bool isRealTime, int frames)
    {
        // At half speed a game second takes 120 frames instead of 60. At scale 0 game time stands
        // still, so a real-time wait alone can end.
        Time.Scale = scale;
        var routine = Scheduler.Current.Start(Routine.After(isRealTime ? Wait.RealSeconds(1) : Wait.Seconds(1), () => { }));

        rig.RunUntil(() => !routine.IsRunning);

        Assert.Equal(frames, Time.Frame);
    }

    [Fact]
    public void APausedRoutineKeepsWhatIsLeftOfItsWait()
    {
        var routine = Scheduler.Current.Start(Routine.After(Wait.Seconds(3), () => { }));
        rig.Run(1);
        routine.Pause();
        rig.Run(10);
        routine.Resume();

        rig.RunUntil(() => !routine.IsRunning);

        // One second of the wait is used up before the pause, ten pass during it and the last two
        // after it: 13 in all.
        Assert.Equal(13, Time.Elapsed, tolerance: 0.02);
    }

    [Fact]
    public void DeactivatingEndsARoutineForGoodButDisablingDoesNot()
    {
        var owner = Stage.Current.SceneRoot.Child("Owner").Add(new Idle());
        var routine = owner.After(1, () => { });

        owner.Enabled = false;
        Assert.True(routine.IsRunning);

        owner.Object.Active = false;
        // Switching the object back on must not revive the routine.
        owner.Object.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void FixedStepsKeepPaceWithGameTimeAtAnyFrameRate()
    {
        var steps = 0;
        Scheduler.Current.Start(Count(), Pass.FixedStep);
        (rig.FrameSeconds, Time.Scale) = (1f / 15, 3);

        rig.Run(1);

        // One second at triple speed is three game seconds, or 150 steps at fifty a second, with
        // ten of them in each frame of 0.2 game seconds. The lower bound allows for the first
        // yield, which is not counted.
        Assert.InRange(steps, 149, 150);

        IEnumerator<Wait> Count()
        {
            // The count goes up when the routine is resumed, not when it first reaches the yield.
            for (; ; steps++) yield return Wait.Frame;
        }
    }

    sealed class Idle : Component;
}
