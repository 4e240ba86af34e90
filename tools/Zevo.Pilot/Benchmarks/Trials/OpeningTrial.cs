namespace Zevo.Pilot.Benchmarks.Trials;

/// <summary>Where nearly everything is seen for the first time, and so where the hitches are.</summary>
sealed class OpeningTrial() : SceneTrial("opening", "a new player's first level, from the tap to the next menu")
{
    protected override void Play(FrameMeter meter)
    {
        using var game = new BenchGame();
        meter.Measure(game.Rig, game.AwaitLevel);
        RecordArt(meter.Frames);
        meter.Frames.Clear();

        meter.DrawsOneIn = 3;
        meter.Measure(game.Rig, () => game.Pilot.PlayLevel());
        Record("framesOver33Ms", meter.Frames.Count(frame => frame.WholeMs > 1000.0 / 30));
    }

    // Meshes are built by the draw list and pictures by the renderer, so the art is what those two take beyond a usual frame.
    void RecordArt(List<FrameCost> start)
    {
        var drawing = start.ConvertAll(frame => frame.WholeMs - frame.StepMs);
        var usual = drawing.Median();
        Record("artMs", drawing.Sum(milliseconds => Math.Max(milliseconds - usual, 0)));
        Record("startStepsMs", start.Sum(frame => frame.StepMs));
    }
}
