namespace Zevo.Pilot.Benchmarks.Trials;

/// <summary>Where nearly everything is seen for the first time, and so where the hitches are.</summary>
sealed class OpeningTrial() : SceneTrial("opening", "a new player's first level, from the tap to the next menu")
{
    protected override void Play(FrameMeter meter)
    {
        using var game = new BenchGame();
        meter.Measure(game.Rig, game.AwaitLevel);
        RecordStart(meter.Frames);
        meter.Frames.Clear();

        meter.DrawsOneIn = 3;
        meter.Measure(game.Rig, () => game.Pilot.PlayLevel());
        Record("framesOver33Ms", meter.Frames.Count(frame => frame.WholeMs > 1000.0 / 30));
    }

    // Meshes are built as the draw list is filled. The program's rehearsal, which takes this off the main thread, is left out.
    void RecordStart(List<FrameCost> frames)
    {
        Record("artMs", frames.Sum(frame => frame.SimMs - frame.StepMs));
        Record("startStepsMs", frames.Sum(frame => frame.StepMs));
        Record("startDrawingMs", frames.Sum(frame => frame.WholeMs - frame.SimMs));
    }
}
