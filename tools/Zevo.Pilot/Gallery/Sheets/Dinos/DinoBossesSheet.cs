/*
 * Lays out large portraits of the bosses, then smaller cells with the bosses from above, a sample
 * of species in gold, and the projectiles of fliers.
 */
using Zevo.Content.Art.Dinos;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>The bosses, the golden hide and the fliers' shots.</summary>
sealed class DinoBossesSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (4, new(480, 480));
        foreach (var boss in DinoLooks.Bosses) page.Cell(boss.SpeciesName, booth => booth.Show(boss, yaw: 28));

        (page.Columns, page.CellSize) = (8, new(238, 260));
        // Without the break, small cells could fill up an unfinished row of large ones.
        page.NewRow();
        foreach (var boss in DinoLooks.Bosses) page.Cell("From above", booth => booth.Show(boss, 0, pitch: 42, distance: 1.15f));
        // Takes every fifth species, at indexes 0, 5, 10 and so on.
        foreach (var look in DinoStaging.Species.Where((_, index) => index % 5 == 0))
        {
            page.Cell("Golden", booth => booth.Show(look).Renderer.Material = DinoLooks.Golden);
        }

        foreach (var flier in DinoLooks.Fliers.Where(look => look.IsNewSpecies))
        {
            page.Cell(flier.SpeciesName, booth =>
            {
                // The shot is alone in its booth, so the camera is aimed at the origin directly.
                booth.Root.Child("Shot").Add(flier.Projectile!.NewRenderer());
                booth.Aim(Vector3.Zero, 1.6f, yaw: 65, pitch: 30);
            });
        }
    }
}
