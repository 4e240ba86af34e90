/*
 * Checks the scheduling of actions per frame, after a delay, at intervals and while a condition
 * holds. The tests schedule Count or a similar action on one service, step the rig, and compare
 * how far the shared counter moved. The action itself is the key for pausing and cancelling, so
 * the same method scheduled twice gives two runs.
 */
namespace Zevo.Tests.Game.Framework;

public sealed class UpdateServiceTests : IDisposable
{
    readonly Rig rig = new();
    readonly UpdateService service = Stage.Current.SceneRoot.Add(new UpdateService());
    int calls;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Cancelling_stops_the_oldest_run_only()
    {
        service.AddActionToUpdate(Count);
        service.RepeatActionAfter(1, Count);
        Assert.Equal(0, calls);
        Assert.Equal(10, CallsIn(frames: 10));

        // Ends the run added first, the one per frame. The repeat stays and fires twice in 120
        // frames, at 60 frames a second.
        service.CancelAction(Count);
        Assert.Equal(2, CallsIn(frames: 120));

        service.CancelAction(Count);
        // Nothing is left to cancel here, and the call must pass without error.
        service.CancelAction(Count);
        Assert.Equal(0, CallsIn(frames: 120));
    }

    [Fact]
    public void A_timer_counts_game_time_keeps_its_rest_while_paused_and_is_forgotten_once_fired()
    {
        Time.Scale = 0.5f;
        service.ExecuteActionAfterSeconds(1.5f, Count);
        rig.Run(1);
        service.PauseAction(Count);
        rig.Run(10);
        service.ResumeAction(Count);
        // One second at half speed uses 0.5 of the 1.5; the remaining 1 takes two real seconds, or
        // 120 frames. The ten paused seconds do not count.
        Assert.Equal(0, CallsIn(frames: 119));
        Assert.Equal(1, CallsIn(frames: 1));

        service.AddActionToLateUpdate(Count);
        // If the fired timer were still listed, it would be cancelled as the oldest and the late
        // update would go on counting.
        service.CancelAction(Count);
        Assert.Equal(0, CallsIn(frames: 5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_frame_delay_waits_one_frame_more_than_its_number(int frames)
    {
        // With 3, three frames pass silently and the fourth makes the call; with 0, the next frame
        // does.
        service.ExecuteActionAfterFrames(frames, Count);
        Assert.Equal(0, CallsIn(frames));
        Assert.Equal(1, CallsIn(frames: 1));
    }

    [Fact]
    public void Only_a_repeat_while_run_outlives_the_scene()
    {
        var persistent = Stage.Current.SceneRoot.Child("Persistent").Add(new UpdateServiceDontDestroy());
        Assert.Same(service, UpdateService.Instance);

        // Adds 100 per call, so even one run surviving the load would spoil the expected 5.
        service.AddActionToFixedUpdate(() => calls += 100);
        // Despite its name, the call repeats as long as the condition is true, here until the
        // counter reaches 5.
        service.RepeatActionUntil(() => calls < 5, Count);
        Stage.Current.Load(new Scene("Next", _ => { }));

        Assert.Equal(5, CallsIn(frames: 20));
        Assert.True(persistent.IsAlive);
    }

    void Count() => calls++;

    int CallsIn(int frames)
    {
        var before = calls;
        rig.Step(frames);
        return calls - before;
    }
}
