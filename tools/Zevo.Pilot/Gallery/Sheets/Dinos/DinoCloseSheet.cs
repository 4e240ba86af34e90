/*
 * Shows six walkers close up, each from an angle chosen for it.
 */
using Zevo.Content.Art.Dinos;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>Faces as large as a popup shows them.</summary>
sealed class DinoCloseSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (3, new(520, 520));
        // Pairs a walker's index with a yaw. The highest index, 33, needs at least 34 walkers, and
        // the six pairs fill two rows of three.
        foreach (var (index, yaw) in new[] { (0, 10), (3, 35), (6, 70), (9, 20), (24, 30), (33, 30) })
        {
            var look = DinoLooks.Walkers[index];
            page.Cell(look.SpeciesName, booth => booth.Show(look, yaw, distance: 0.9f));
        }
    }
}
