/*
 * Builds a whole island as one lazily made mesh: grassy land with wooden sides, sand where the
 * paths run, and then the bridges.
 */
using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>The look of an island.</summary>
public static class IslandArt
{
    public static SceneObject Build(IslandLayout layout) => new SceneObject("Island").With(new MeshRenderer(MeshBuilder.Lazy(mesh =>
    {
        var shape = new IslandShape(layout);
        var land = new Landform(shape.ToShore, -0.015f, [new(0.1f, 0.3f, Palette.Green), new(0.6f, 3, Palette.Wood, 0.2f)]);
        // The area is 110 cells from the shape's lowest corner, whatever the island's size.
        land.Build(mesh.Paint(Palette.Green), Vector2.Round(shape.Min / Landform.Cell), 110,
            top => top.Patch(Palette.Sand, vertex => -shape.ToPath(vertex.Position.XZ)));
        foreach (var span in layout.Spans) mesh.Bridge(span, shape.ToShore);
    }), Material.Matte));
}
