/*
 * Draws one cell for each entry of Prop.ByName, smallest radius first, captioned with the triangle
 * counts of its near and far meshes.
 */
using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Pilot.Gallery.Sheets.Models;

/// <summary>Everything that a theme can plant, before it is tinted.</summary>
sealed class PropsSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (8, new(220, 220));
        foreach (var (name, prop) in Prop.ByName.OrderBy(entry => entry.Value.Radius))
        {
            var mesh = prop.Mesh.Value;
            page.Cell($"{name} {mesh.TriangleCount}/{prop.FarMesh.Value.TriangleCount}", booth =>
            {
                booth.Floor();
                booth.Add(new SceneObject(name).With(new MeshRenderer(mesh, prop.Material)).Turned(0, 205, 0));
                booth.Camera.FieldOfView = 30;
                // The distance grows with the mesh's radius, so small and large props fill about
                // the same share of a cell.
                booth.Aim(Vector3.Up * mesh.Center.Y, mesh.Radius * 3.2f, yaw: 180, pitch: 20);
            });
        }
    }
}
