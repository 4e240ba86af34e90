namespace Zevo.Engine;

public sealed partial class World
{
    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);

        RunPosted();
        Input.Deliver();
        Stage.StartNewComponents();

        while (Clock.BeginFixedStep())
        {
            Stage.Run(Call.FixedStep);
            Scheduler.Run(Pass.FixedStep);
        }

        Slot<Contacts>().Step();

        Stage.Run(Call.Frame);
        Scheduler.Run(Pass.Frame);
        Tweens.Advance(Clock);
        Animator.AdvanceAll(Clock);
        Slot<Traffic>().Step();
        ParticleSystem.AdvanceAll(Clock);

        Stage.Run(Call.LateFrame);
        Scheduler.Run(Pass.LateFrame);
        Canvases.Current.LayOut();
        Scheduler.Run(Pass.EndOfFrame);

        Stage.EndFrame();

        // A new scene, or a list that has just lost a row, is drawn before the next frame runs.
        Canvases.Current.LayOut();
        Preferences.Commit();
    }
}
