using System.Diagnostics;

namespace Zevo.Pilot.Benchmarks;

/// <summary>What one frame cost. Each time includes the one before it: the step, then the draw list, then the picture.</summary>
readonly record struct FrameCost(double StepMs, double SimMs, double WholeMs, long Bytes, int Triangles, bool WasDrawn);

/// <summary>Times a rig's frames. What the pilot does between two frames is left out, as a player's thinking would be.</summary>
/// <param name="window">Without one, draw lists are filled and not drawn.</param>
sealed class FrameMeter(BenchWindow? window = null)
{
    long start, bytesAtStart;

    public List<FrameCost> Frames { get; } = [];

    public DrawList List { get; } = new() { IsLive = true };

    /// <summary>Shortens a long scene: every frame is simulated and listed, and one in so many is drawn.</summary>
    public int DrawsOneIn { get; set; } = 1;

    /// <summary>Measures the frames that pass during <paramref name="play"/>.</summary>
    public void Measure(Rig rig, Action play)
    {
        rig.Stepping += Begin;
        rig.Stepped += End;
        play();
        rig.Stepping -= Begin;
        rig.Stepped -= End;
    }

    /// <summary>Draws the scene that has been set up, as the frames that led to it would have.</summary>
    public void Arrive()
    {
        List.Fill(World.Current);
        window?.Show(List);
    }

    void Begin() => (bytesAtStart, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void End()
    {
        var step = Samples.MillisecondsSince(start);
        List.Fill(World.Current);
        var sim = Samples.MillisecondsSince(start);
        var isDrawn = window is not null && Frames.Count % DrawsOneIn == 0;
        if (isDrawn) window!.Show(List);
        var (whole, bytes) = (Samples.MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytesAtStart);

        var triangles = List.Views.Sum(view => view.Meshes.Sum(draw => draw.Mesh.TriangleCount));
        Frames.Add(new FrameCost(step, sim, whole, bytes, triangles, isDrawn));
    }
}
