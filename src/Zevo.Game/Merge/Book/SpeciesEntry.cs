namespace Zevo.Game.Merge.Book;

/// <summary>A run of levels that share a species: its look, and the stats of its first level.</summary>
public sealed record SpeciesEntry(ZevoCollectionViewData View, ZevoStats Stats, ZevoType Type, bool IsReached)
{
    public string Name => View.zevoName;

    public static IEnumerable<SpeciesEntry> List(
        ZevoType type, ZevoViewDefinitionList views, ZevoStatsDefinition stats, int highestLevel)
    {
        ZevoCollectionViewData? previous = null;
        foreach (var (index, definition) in views.zevoViewDefinitions.Index())
        {
            if (definition.collectionData is not { } species || species == previous) continue;

            previous = species;
            yield return new(species, stats.ForLevel(index + 1), type, IsReached: index < highestLevel);
        }
    }
}
