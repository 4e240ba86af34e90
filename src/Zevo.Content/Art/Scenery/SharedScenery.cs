using Zevo.Content.Art.Scenery.Roads;
using Zevo.Content.Art.Scenery.Skies;

namespace Zevo.Content.Art.Scenery;

/// <summary>The meshes that are the same in every level of a biome.</summary>
public sealed class SharedScenery(Biome biome)
{
    public Lazy<Mesh> Start { get; } = StartArea.Mesh(biome.Track);

    public Lazy<Mesh> Sea { get; } = Ground.Sea.Tile(biome.Ground);

    public SkyMeshes Sky { get; } = new(biome);
}
