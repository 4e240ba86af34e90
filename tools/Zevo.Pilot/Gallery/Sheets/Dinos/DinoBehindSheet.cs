/*
 * Shoots each species from almost straight behind, at yaw 172, after half a second of running,
 * because without that time the stride would not have got going.
 */
namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>Every species running, as the runner's camera sees it.</summary>
sealed class DinoBehindSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (6, new(330, 360));
        foreach (var look in DinoStaging.Species)
        {
            page.Cell(look.SpeciesName, booth =>
            {
                booth.Show(look, yaw: 172, pitch: 30, distance: 1.15f).Animator.SetBool("move", true);
                booth.Run(0.5f);
            });
        }
    }
}
