/*
 * Tries out scheduling, pausing and cancelling with one shared callback, so that the log shows
 * which runs are alive. OnStart begins Test07, which logs every frame for about five seconds.
 */
namespace Zevo.Game.Framework.Updates;

/// <summary>Drop it into a scene to watch the update service at work in the log.</summary>
public sealed class ImplementationTestUpdateService : Component
{
    static UpdateService Service => UpdateService.Instance;

    public void Test01() => Service.AddActionToUpdate(Report);

    public void Test02()
    {
        Service.AddActionToUpdate(Report);
        Service.CancelAction(Report);
    }

    public void Test03()
    {
        Service.RepeatActionAfter(1, Report);
        Service.RepeatActionAfter(2, Report);
        // Cancelling takes the oldest run. If no earlier run of Report is booked, the one-second
        // repeat ends and the two-second one goes on.
        Service.CancelAction(Report);
    }

    public void Test04()
    {
        Service.RepeatActionAfter(1, Report);
        Service.CancelAction(Report);
        Service.CancelAction(Report);
    }

    public void Test05()
    {
        Service.RepeatActionAfter(0.1f, Report);
        Service.PauseAction(Report);
        Service.ExecuteActionAfterSeconds(2, () => Service.ResumeAction(Report));
    }

    public void Test06() => Service.AddActionToUpdate(TestAutoRemove);

    public void Test07()
    {
        var isRunning = true;
        // Both lambdas share the captured variable, so this timer is what ends the repetition
        // below.
        Service.ExecuteActionAfterSeconds(5, () => isRunning = false);
        Service.RepeatActionUntil(() => isRunning, Report);
    }

    protected override void OnStart() => Test07();

    void TestAutoRemove()
    {
        Report();
        Service.CancelAction(TestAutoRemove);
    }

    void Report() => Log.Error("Test update service");
}
