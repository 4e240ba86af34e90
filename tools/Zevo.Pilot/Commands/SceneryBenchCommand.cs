/*
 * Drives a tour through each level in ThemeTour.Levels and prints a row of figures per theme. One
 * photographer serves all the measurements, while each theme gets a tour and a draw list of its
 * own. Measure times the load, adds the crowd, then hooks the tour's step event so that the run
 * draws and records a frame at each step. The figures are worked out only once the run has ended.
 */
using System.CommandLine;
using System.Diagnostics;
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Scenery;
using Zevo.Pilot.Capture;
using Zevo.Pilot.Gallery;

namespace Zevo.Pilot.Commands;

/// <summary>
/// Draws a run with a full crowd through a level of each theme, and times what the scenery adds to loading and to frames.
/// </summary>
sealed class SceneryBenchCommand : Command
{
    const int Crowd = 30, Abreast = 6;

    public SceneryBenchCommand() : base("scenery-bench", "Time a drawn run in every theme.") => SetAction(_ =>
    {
        using var photographer = new Photographer(isSmooth: null);
        Console.WriteLine($"{photographer.Renderer.Device}, {Photographer.StandardSize}, a crowd of {Crowd}; times in ms");
        Console.WriteLine("theme      load   frame  slowest gathering  triangles  draws");
        foreach (var (theme, level) in ThemeTour.Levels) Measure(photographer, theme, level);
    });

    static void Measure(Photographer photographer, string theme, int level)
    {
        using var tour = new ThemeTour(level);
        // The tour has to exist by now, since the scenery is instantiated under the current level.
        // The crowd comes after, so it stays out of the load time.
        var load = TimeLoad(theme);
        AddCrowd();

        var list = new DrawList();
        List<(double Gathering, double Whole, int Triangles, int Draws)> frames = [];
        tour.Stepped += () =>
        {
            var start = Stopwatch.GetTimestamp();
            list.Fill(tour.World);
            var gathering = Since(start);
            photographer.Renderer.Draw(list, Photographer.StandardSize.Width, Photographer.StandardSize.Height);
            // Waits until the GPU is done, so the whole time covers the drawing and not just the
            // queuing of commands.
            photographer.Window.GL.Finish();
            var meshes = list.Views[^1].Meshes;
            frames.Add((gathering, Since(start), meshes.Sum(draw => draw.Mesh.TriangleCount), meshes.Count));
        };
        tour.FrameSeconds = 0.05f;
        tour.RunTo(0.9f);

        // The first frame builds all that is in view at once, behind the fade.
        var (first, slowest) = (frames[0].Gathering, frames.Skip(1).Max(frame => frame.Gathering));
        // Takes the median frame by whole time, and the triangles and draws of that same frame: of
        // 101 frames, the one at index 50 once sorted.
        var (_, whole, triangles, draws) = frames.OrderBy(frame => frame.Whole).ElementAt(frames.Count / 2);
        Console.WriteLine($"{theme,-9}{load,6:F2}{whole,8:F2}{slowest,9:F2} (first {first,3:F0}){triangles,8}{draws,7}");
    }

    static double TimeLoad(string theme)
    {
        var start = Stopwatch.GetTimestamp();
        Themes.Named(theme).scenery.Instantiate(Gameplay.instance.levelInstance.Object).Destroy();
        return Since(start);
    }

    static void AddCrowd()
    {
        for (var i = 0; i < Crowd; i++)
        {
            var dino = DinoLooks.Walkers[i % Abreast].Build();
            // Dino 7 is the second in the second row: x = (1 - 2.5) * 0.7 = -1.05 and z = -0.8 - 1
            // * 0.6 = -1.4.
            Gameplay.instance.player.Object.With(dino.Root.At((i % Abreast - 2.5f) * 0.7f, 0, -0.8f - i / Abreast * 0.6f));
            dino.Animator.SetBool("move", true);
        }
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
