/*
 * Fills an empty rig with 200 animated dinos and enough still objects to reach 2,000, then runs it
 * for twenty seconds without a window and records step time and allocation.
 */
using Zevo.Content.Art.Dinos;

namespace Zevo.Pilot.Benchmarks.Trials;

sealed class ObjectsTrial() : Trial("objects", "the engine alone, with 2,000 objects of which 200 move and animate")
{
    const int Objects = 2000, Movers = 200, Seconds = 20;

    protected override void Measure()
    {
        using var rig = new Rig();
        var root = rig.World.Stage.SceneRoot;
        for (var i = 0; i < Movers; i++)
        {
            var dino = DinoLooks.Walkers[i % DinoLooks.Walkers.Count].Build();
            // The move is given twice the measured time, so that no dino arrives before the end.
            root.Child(dino.Root.At(i, 0, 0)).MoveTo(new Vector3(i, 0, 100), 2 * Seconds);
            dino.Animator.SetBool("move", true);
        }

        // A dino's parts count as objects too. If the dinos came to 1,400, 600 still ones would be
        // added.
        for (var i = CountBelow(root); i < Objects; i++) root.Child("Still").At(i, 0, 0);
        Record("count", CountBelow(root));

        var meter = new FrameMeter();
        meter.Measure(rig, () => rig.Run(Seconds));
        Record("stepMedianMs", meter.Frames.Select(frame => frame.StepMs).Median());
        Record("bytesPerFrame", meter.Frames.Select(frame => (double)frame.Bytes).Median());
    }

    /// <summary>
    /// Counts the whole tree below the parent, without the parent itself.
    /// </summary>
    static int CountBelow(SceneObject parent) => parent.Children.ToArray().Sum(child => 1 + CountBelow(child));
}
