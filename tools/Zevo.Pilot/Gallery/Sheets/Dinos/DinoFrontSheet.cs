namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>Every species as the merge board shows it.</summary>
sealed class DinoFrontSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (6, new(330, 360));
        foreach (var look in DinoStaging.Species) page.Cell(look.SpeciesName, booth => booth.Show(look, distance: 1.05f));
    }
}
