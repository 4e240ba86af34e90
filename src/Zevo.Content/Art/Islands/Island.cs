using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>Draws an island in the level's theme, in square tiles, each of which is made when it first comes into view.</summary>
public sealed class Island(IslandLayout layout, Motif motif) : Drawable
{
    const float DrawnAfterDinos = 1000;

    // Half a tile's diagonal, and what its cliffs and trees reach beyond that.
    const float TileReach = 0.71f * IslandGround.TileSize + 3;

    readonly IslandShape shape = new(layout);
    readonly Dictionary<Vector2, (Mesh Ground, PlacedProp[] Props)> tiles = [];

    Biome Biome => field ??= Themes.BiomeOf(Gameplay.instance.currentLevelDifinition.theme);

    List<PlacedProp> Props => field ??= new IslandPlanting(layout, shape, Object.Position).Plant(Biome, motif);

    Mesh[] Spans => field ??= [.. layout.Spans.Select(span => new MeshBuilder().Bridge(span, shape.ToShore).Build())];

    public override void Draw(View view)
    {
        var (first, last, isSeen) = (IslandGround.TileAt(shape.Min), IslandGround.TileAt(shape.Max), false);
        for (var z = first.Y; z <= last.Y; z++)
        {
            for (var x = first.X; x <= last.X; x++) isSeen |= DrawTile(view, new Vector2(x, z));
        }

        if (!isSeen) return;

        foreach (var bridge in Spans) DrawMesh(view, bridge);
    }

    bool DrawTile(View view, Vector2 place)
    {
        if (!view.Sees(Object.Position + ((place + new Vector2(0.5f)) * IslandGround.TileSize).OnGround, TileReach)) return false;

        if (!tiles.TryGetValue(place, out var tile)) tiles[place] = tile = LayOut(place);
        DrawMesh(view, tile.Ground);
        foreach (var prop in tile.Props) prop.Draw(view);
        return true;
    }

    void DrawMesh(View view, Mesh mesh)
    {
        var center = Object.ToWorld(mesh.Center);
        if (mesh.TriangleCount == 0 || !view.Sees(center, mesh.Radius)) return;

        view.Add(mesh, Material.Matte, Object.LocalToWorld, view.DepthOf(center) + DrawnAfterDinos);
    }

    (Mesh, PlacedProp[]) LayOut(Vector2 place)
    {
        var props = Props.Select(prop => (Prop: prop, At: Object.ToLocal(prop.Position))).ToArray();
        var shadows = props.Where(each => each.Prop.ShadowRadius > 0).Select(each => (each.At, each.Prop.ShadowRadius));
        return (
            new IslandGround(layout, shape, Biome, motif, place).Build(shadows),
            [.. props.Where(each => IslandGround.TileAt(each.At.XZ) == place).Select(each => each.Prop)]);
    }
}
