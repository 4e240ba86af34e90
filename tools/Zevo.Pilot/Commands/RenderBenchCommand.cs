/*
 * Times a bare clear, then three scenes that build on each other, and last the making of a new
 * icon. Each stage adds to the same Booth, which is never emptied, so a row's cost includes that
 * of the rows before it. Measure does all the timing: it runs the given drawing, waits for the
 * graphics card and prints the median, the best and the bytes allocated.
 */
using System.CommandLine;
using System.Diagnostics;
using Silk.NET.OpenGL;
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Fonts;
using Zevo.Content.Art.VisualEffects;
using Zevo.Pilot.Capture;
using Zevo.Pilot.Gallery;

namespace Zevo.Pilot.Commands;

/// <summary>Times the drawing of a frame as more and more is put into it, starting from a bare clear.</summary>
sealed class RenderBenchCommand : Command
{
    const int Frames = 60, Crowd = 150;

    public RenderBenchCommand() : base("render-bench", "Time the renderer against a bare clear.") => SetAction(_ =>
    {
        using var photographer = new Photographer(isSmooth: null);
        using var booth = new Booth(Screen.Width / Screen.Height);
        var list = new DrawList();
        Console.WriteLine($"{photographer.Renderer.Device}, {Photographer.StandardSize}, the middle one of {Frames} frames");
        Measure("bare clear", photographer, () => photographer.Window.GL.Clear(ClearBufferMask.ColorBufferBit));

        (string Name, Action<Booth> Add)[] stages =
            [("ground and sky", AddGround), ($"+ {Crowd} dinos", AddCrowd), ("+ UI, confetti", AddUi)];
        foreach (var (name, add) in stages)
        {
            add(booth);
            // Lets the scene move for 0.8 seconds outside the timing, so that the animations and
            // the confetti are under way when it is measured.
            booth.Run(0.8f);
            Measure(name, photographer, () =>
            {
                list.Fill(booth.World);
                photographer.Renderer.Draw(list, Photographer.StandardSize.Width, Photographer.StandardSize.Height);
            });
            // The list still holds the last measured frame, so these counts belong to the time
            // just printed.
            var view = list.Views[0];
            var triangles = view.Meshes.Sum(draw => draw.Mesh.TriangleCount);
            Console.WriteLine($"    {triangles} triangles, {view.Quads.Count + list.Overlay.Count} quads");
        }

        // Makes a new ModelPicture in each frame, so that no picture kept from the frame before
        // can be used again. The target is a single pixel, which keeps the cost of filling the
        // screen out of the figure.
        Measure("a new icon", photographer, () =>
        {
            var icon = new ModelPicture(() => DinoLooks.Walkers[0].Build().Root) { OutlineWidth = 0.02f };
            var quad = Quad.Covering(Screen.Area) with { Kind = QuadKind.Picture, Picture = icon };
            photographer.Renderer.Draw(new DrawList { Overlay = { quad } }, 1, 1);
        });
    });

    static void Measure(string name, Photographer photographer, Action draw)
    {
        var (times, allocated) = (new double[Frames], 0L);
        // Starts at -15, which gives 15 frames to warm up. Their times all go into slot 0, which
        // frame 0 then overwrites.
        for (var frame = -Frames / 4; frame < Frames; frame++)
        {
            if (frame == 0) allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            draw();
            // Waits until the card has done its work. Without it the clock would mostly measure
            // the queuing of commands.
            photographer.Window.GL.Finish();
            times[Math.Max(frame, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Taken before the sort and the printing, so their own allocations stay out. Only those of
        // this thread are counted.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        Console.WriteLine($"{name,-16}{times[Frames / 2],7:F2} ms (best {times[0]:F2}){allocated / Frames,9} bytes a frame");
    }

    static void AddGround(Booth booth)
    {
        booth.Floor();
        booth.Camera.FieldOfView = 60;
        booth.Aim(new Vector3(0, 0, 4), 14, yaw: 180, pitch: 24);
    }

    static void AddCrowd(Booth booth)
    {
        for (var i = 0; i < Crowd; i++)
        {
            var dino = DinoLooks.Walkers[i % 6].Build();
            // Ten to a row, 0.6 apart, from -2.7 to 2.7 and so centred on zero. The 15 rows reach
            // back to 14 * 0.8 = 11.2.
            booth.Add(dino.Root.At(i % 10 * 0.6f - 2.7f, 0, i / 10 * 0.8f));
            dino.Animator.SetBool("move", true);
        }
    }

    static void AddUi(Booth booth)
    {
        var canvas = booth.Root.Child("Canvas").AsCanvas().With(Effects.ScreenConfetti.OnCanvas(out var confetti));
        for (var i = 0; i < 12; i++)
        {
            // Three columns at -350, 0 and 350, and four rows at -840, -280, 280 and 840.
            canvas.With(Ui.Panel(Color.White, 30).Sized(320, 130).Offset((i % 3 - 1) * 350, (i / 3 - 1.5f) * 560)
                .With(Ui.Label("Level 12", Typeface.Outlined(64))));
        }

        confetti.Play();
    }
}
