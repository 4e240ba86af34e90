/*
 * Films an animation as a row of eight stills. Each still is a fresh booth run from the start up
 * to its own moment, so no frame depends on the one before.
 */
using Zevo.Content.Art.Dinos;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>Film strips from the side, to judge strides, bites and falls frame by frame.</summary>
sealed class DinoMotionSheet : Sheet
{
    /// <summary>
    /// Also the number of columns, so that a strip fills exactly one row.
    /// </summary>
    const int Frames = 8;

    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (Frames, new(240, 170));
        Strip(page, DinoLooks.Walkers[0], "move", 0.32f);
        Strip(page, DinoLooks.Walkers[33], "move", 0.45f);
        Strip(page, DinoLooks.Walkers[21], "move", 0.45f);
        Strip(page, DinoLooks.Walkers[15], "attack", 0.5f);
        Strip(page, DinoLooks.Bosses[3], "attack", 0.5f);
        Strip(page, DinoLooks.Bosses[2], "roar", 1.2f);
        Strip(page, DinoLooks.Walkers[27], "die", 0.9f);
    }

    static void Strip(Page page, DinoLook look, string parameter, float seconds)
    {
        foreach (var frame in Enumerable.Range(1, Frames))
        {
            page.Cell($"{parameter} {frame}", booth =>
            {
                var dino = booth.Show(look, yaw: 80, pitch: 6, distance: 1.05f).Animator;
                dino.SetBool("move", parameter == "move");
                booth.Run(0.5f);
                dino.SetTrigger(parameter);
                // Frames count from 1, so the last falls on the full length: 0.32 s gives 0.04 s
                // for frame 1 and 0.32 s for frame 8.
                booth.Run(seconds * frame / Frames);
            });
        }
    }
}
