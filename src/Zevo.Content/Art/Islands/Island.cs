using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>
/// Draws an island in the level's theme. It is made on another thread from the level's first picture on, so that the run does not
/// stumble when it comes into view, and never in a headless game. It must stay where it was when it was first drawn: its props
/// are placed in the world, in cells whose bounds are worked out once.
/// </summary>
public sealed class Island(IslandLayout layout, Motif motif) : Drawable
{
    const float DrawnAfterDinos = 1000;

    readonly IslandShape shape = new(layout);

    Task<(Mesh[] Pieces, PropGrid Props)>? model;

    public override void Draw(View view)
    {
        model ??= StartMaking();
        if (!view.Sees(Object.ToWorld((shape.Min + shape.Max).OnGround / 2), Vector2.Distance(shape.Min, shape.Max) / 2)) return;

        var (pieces, props) = model.Result;
        props.Draw(view);
        foreach (var piece in pieces)
        {
            var center = Object.ToWorld(piece.Center);
            if (!view.Sees(center, piece.Radius)) continue;

            view.Add(piece, Material.Matte, Object.LocalToWorld, view.DepthOf(center) + DrawnAfterDinos);
        }
    }

    Task<(Mesh[], PropGrid)> StartMaking()
    {
        var (biome, origin) = (Themes.BiomeOf(Gameplay.instance.currentLevelDifinition.theme), Object.Position);
        return Task.Run(() => Make(biome, origin));
    }

    (Mesh[], PropGrid) Make(Biome biome, Vector3 origin)
    {
        var props = new IslandPlanting(layout, shape, origin).Plant(biome, motif);
        var shadows = props.FindAll(prop => prop.ShadowRadius > 0)
            .ConvertAll(prop => (prop.Position - origin, prop.ShadowRadius));
        var tiles = IslandGround.TilesOver(shape)
            .Select(tile => new IslandGround(layout, shape, biome, motif, tile).Build(shadows));
        var bridges = layout.Spans.Select(span => new MeshBuilder().Bridge(span, shape.ToShore).Build());
        return ([.. tiles.Concat(bridges).Where(piece => piece.TriangleCount > 0)], new PropGrid(props));
    }
}
