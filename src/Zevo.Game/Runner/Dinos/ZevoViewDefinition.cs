namespace Zevo.Game.Runner.Dinos;

/// <summary>A species as the book and the popups show it. Its name is also its identity in saved games.</summary>
public sealed record ZevoCollectionViewData(string zevoName, Picture zevoIcon, Picture zevoSilhouette);

/// <summary>The look of one dino level.</summary>
public sealed class ZevoViewDefinition
{
    public ZevoCollectionViewData? collectionData;
    public required ITemplate<ZevoViewData> model;

    /// <summary>Fliers only.</summary>
    public ITemplate<RangeProjectile>? rangeProjectile;

    public Vector3 cameraOffset;
    public Vector3 cameraViewOffset;
    public Vector3 levelLabelPosition;

    /// <summary>A new species, not just new colours on the last one.</summary>
    public bool newEvolveParticle;
}

/// <summary>The looks of one kind of dino: one for each level from 1 up, then some that go round and round.</summary>
public sealed record ZevoViewDefinitionList(
    IReadOnlyList<ZevoViewDefinition> zevoViewDefinitions, IReadOnlyList<ZevoViewDefinition> zevoLoopViewDefinitions)
{
    /// <summary>The loop takes over one level early, so the last regular look is worn only when there is no loop.</summary>
    public ZevoViewDefinition ForLevel(int level) =>
        level >= zevoViewDefinitions.Count && zevoLoopViewDefinitions.Count > 0
            ? zevoLoopViewDefinitions[(level - zevoViewDefinitions.Count) % zevoLoopViewDefinitions.Count]
            : RegularForLevel(level);

    public ZevoViewDefinition RegularForLevel(int level) =>
        zevoViewDefinitions[Math.Clamp(level - 1, 0, zevoViewDefinitions.Count - 1)];

    public bool BringsNewSpecies(int level) => level <= zevoViewDefinitions.Count && RegularForLevel(level).newEvolveParticle;
}
