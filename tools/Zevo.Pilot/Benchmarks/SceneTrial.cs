/*
 * Turns a played scene into the same set of figures for every scene. Measure opens the window and
 * hands Play a meter; the scene sets itself up, measures the stretch that matters, and leaves its
 * frames in the meter. At least one of them must have been drawn, since a percentile of no samples
 * throws.
 */
using System.Diagnostics;

namespace Zevo.Pilot.Benchmarks;

/// <summary>A stretch of the real game, drawn into a window. Nothing is rehearsed: first uses count as they do for a player.</summary>
abstract class SceneTrial(string name, string description) : Trial(name, description)
{
    protected sealed override void Measure()
    {
        using var window = new BenchWindow();
        var meter = new FrameMeter(window);
        Play(meter);

        var frames = meter.Frames;
        // The whole time of an undrawn frame stops at the draw list and would pull the frame's
        // median down.
        var drawn = frames.FindAll(frame => frame.WasDrawn);
        Record("frames", frames.Count);
        Record("stepMedianMs", frames.Select(frame => frame.StepMs).Median());
        Record("stepP99Ms", frames.Select(frame => frame.StepMs).Percentile(99));
        Record("simMedianMs", frames.Select(frame => frame.SimMs).Median());
        Record("simP99Ms", frames.Select(frame => frame.SimMs).Percentile(99));
        Record("frameMedianMs", drawn.Select(frame => frame.WholeMs).Median());
        Record("frameP99Ms", drawn.Select(frame => frame.WholeMs).Percentile(99));
        Record("longestFrameMs", frames.Max(frame => frame.WholeMs));
        // Taken in the same process and window as the scene, so that the two times can be divided.
        Record("bareFrameMs", window.TimeBareFrame());
        Record("triangles", drawn.Select(frame => (double)frame.Triangles).Median());
        Record("bytesPerFrame", frames.Select(frame => (double)frame.Bytes).Median());
        // The peak covers the process's whole life, hence a fresh process for each trial.
        Record("residentMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    protected abstract void Play(FrameMeter meter);
}
