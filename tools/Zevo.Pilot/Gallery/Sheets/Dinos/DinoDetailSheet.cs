/*
 * Compares the coarse meshes of each species, a level at a time, captioned with their triangle
 * count against that of the closest level.
 */
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>The three coarse levels of detail, far larger than they are ever drawn.</summary>
sealed class DinoDetailSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (9, new(210, 230));
        foreach (var detail in new[] { Detail.Near, Detail.Middle, Detail.Far })
        {
            foreach (var look in DinoStaging.Species)
            {
                var mesh = look.Model[detail];
                page.Cell($"{mesh.TriangleCount} of {look.Model[Detail.Close].TriangleCount}", booth =>
                {
                    // Clearing the detail levels leaves the renderer only the mesh to be judged,
                    // whatever the camera's distance.
                    var renderer = booth.Show(look).Renderer;
                    (renderer.Mesh, renderer.DetailLevels) = (mesh, null);
                });
            }

            page.NewRow();
        }
    }
}
