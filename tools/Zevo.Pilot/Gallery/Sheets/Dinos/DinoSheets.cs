/*
 * Holds five contact sheets of dinos, each a Sheet that fills a page on its own, with no state
 * shared between them. Fill first sets the columns and the cell size, which hold for the cells
 * added from then on, and then adds its pictures. Cell calls its set-up at once on a fresh booth
 * and then shoots it, so all posing and running has to happen inside the lambda. The icon sheet
 * needs no booth, as it uses Picture.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>Every species as the merge board shows it.</summary>
public sealed class DinoFrontSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (6, new(330, 360));
        foreach (var look in DinoStaging.Species) page.Cell(look.SpeciesName, booth => booth.Show(look, distance: 1.05f));
    }
}

/// <summary>Every species running, as the runner's camera sees it.</summary>
public sealed class DinoBehindSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (6, new(330, 360));
        foreach (var look in DinoStaging.Species)
        {
            page.Cell(look.SpeciesName, booth =>
            {
                booth.Show(look, yaw: 172, pitch: 30, distance: 1.15f).Animator.SetBool("move", true);
                // Time has to pass after the flag is set, since the frame that Cell steps before
                // the shot has no length.
                booth.Run(0.5f);
            });
        }
    }
}

/// <summary>The icon of every look, in the order of the levels.</summary>
public sealed class DinoIconsSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (12, new(160, 160));
        foreach (var line in new[] { DinoLooks.Walkers, DinoLooks.Fliers, [.. DinoLooks.LoopingWalkers, .. DinoLooks.LoopingFliers] })
        {
            // The number is the place within its own line, counted from 1.
            foreach (var (index, look) in line.Index()) page.Picture($"{index + 1} {look.SpeciesName}", look.Icon);
            page.NewRow();
        }

        foreach (var look in DinoStaging.Species) page.Picture(look.SpeciesName, look.Silhouette, Color.White);
    }
}

/// <summary>The two coarse levels of detail, far larger than they are ever drawn.</summary>
public sealed class DinoDetailSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (9, new(210, 230));
        foreach (var detail in new[] { Detail.Near, Detail.Far })
        {
            foreach (var look in DinoStaging.Species)
            {
                var mesh = look.Model[detail];
                page.Cell($"{mesh.TriangleCount} of {look.Model[Detail.Close].TriangleCount}", booth =>
                {
                    // Without its detail levels, the renderer has just this mesh to draw, however
                    // near the camera is.
                    var renderer = booth.Show(look).Renderer;
                    (renderer.Mesh, renderer.DetailLevels) = (mesh, null);
                });
            }

            // Starts the next level of detail on a row of its own, even when the species leave the
            // last one unfinished.
            page.NewRow();
        }
    }
}

/// <summary>The bosses, the golden hide and the fliers' shots.</summary>
public sealed class DinoBossesSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (4, new(480, 480));
        foreach (var boss in DinoLooks.Bosses) page.Cell(boss.SpeciesName, booth => booth.Show(boss, yaw: 28));

        (page.Columns, page.CellSize) = (8, new(238, 260));
        // Ends the row of large cells, which could otherwise take in small ones up to the new
        // limit of 8.
        page.NewRow();
        foreach (var boss in DinoLooks.Bosses) page.Cell("From the army", booth => booth.Show(boss, yaw: 0, pitch: 42, distance: 1.15f));
        // Picks a sample of the species, at indexes 0, 5, 10 and so on.
        foreach (var look in DinoStaging.Species.Where((_, index) => index % 5 == 0))
        {
            page.Cell("Golden", booth => booth.Show(look).Renderer.Material = DinoLooks.Golden);
        }

        foreach (var flier in DinoLooks.Fliers.Where(look => look.IsNewSpecies))
        {
            page.Cell(flier.SpeciesName, booth =>
            {
                // No dino is shown here, so the camera is aimed at the origin, not at a look.
                booth.Root.Child("Shot").Add(flier.Projectile!.NewRenderer());
                booth.Aim(Vector3.Zero, 1.6f, yaw: 65, pitch: 30);
            });
        }
    }
}
