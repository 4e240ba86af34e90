/*
 * Gives each hat one column: its icon, its white silhouette, then Rounds rows of dinos that
 * DinoStaging's Show stands up and that wear the hat.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Hats;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>Every hat's icon and silhouette, and every species under hats, seen from the front and from behind.</summary>
sealed class HatsSheet : Sheet
{
    const int Rounds = 4;

    public override void Fill(Page page)
    {
        var (hats, species) = (HatLooks.All, DinoStaging.Species.ToArray());
        (page.Columns, page.CellSize) = (hats.Count, new(164, 164));
        foreach (var hat in hats) page.Picture(hat.Name, hat.Icon);
        foreach (var hat in hats) page.Picture(hat.Name, hat.Silhouette, Color.White);

        page.CellSize = new(164, 230);
        for (var cell = 0; cell < Rounds * hats.Count; cell++)
        {
            // Hat and species advance together and wrap at their own counts: with 10 hats and 7
            // species, cell 12 pairs hat 2 with species 5. The last round is the one seen from
            // behind.
            var (look, hat, isBehind) = (
                species[cell % species.Length], hats[cell % hats.Count], cell >= (Rounds - 1) * hats.Count);
            page.Cell(look.SpeciesName, booth =>
            {
                var dino = booth.Show(look);
                hat.Template.Instantiate(dino.HatPivot);
                booth.Aim(dino.HatPivot.Position + Vector3.Down * 0.15f, 2.7f, isBehind ? 165 : 30, isBehind ? 30 : 12);
            });
        }
    }
}
