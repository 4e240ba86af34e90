/*
 * Lays out the looks' own pictures through Page.Picture, with no booth: blocks of icons for
 * walkers, fliers and the looping looks, then the silhouettes.
 */
using Zevo.Content.Art.Dinos;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>The icon of every look, in the order of the levels.</summary>
sealed class DinoIconsSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (12, new(160, 160));
        DinoLook[] looping = [.. DinoLooks.LoopingWalkers, .. DinoLooks.LoopingFliers];
        foreach (var line in new[] { DinoLooks.Walkers, DinoLooks.Fliers, looping })
        {
            // Numbers start again at 1 in each block, as Index counts from 0.
            foreach (var (index, look) in line.Index()) page.Picture($"{index + 1} {look.SpeciesName}", look.Icon);
            page.NewRow();
        }

        foreach (var look in DinoStaging.Species) page.Picture(look.SpeciesName, look.Silhouette, Color.White);
    }
}
