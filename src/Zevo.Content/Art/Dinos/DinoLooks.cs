using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Bestiary;

namespace Zevo.Content.Art.Dinos;

/// <summary>Every dino's look, in the order of the levels, and the materials that dinos wear.</summary>
public static class DinoLooks
{
    const float GrowthPerColourway = 0.02f;

    public static Material Hide { get; } = new() { Gloss = 0.35f, Rim = 0.35f };

    public static Material Golden { get; } = new() { Coat = Color.Hex(0xFFC21F), Gloss = 1, Rim = 0.8f };

    /// <summary>Twelve species in three colourways; entry i is level i + 1.</summary>
    public static IReadOnlyList<DinoLook> Walkers { get; } = LevelsOf(Lineages.Walking);

    /// <summary>Five species in three colourways; entry i is level i + 1.</summary>
    public static IReadOnlyList<DinoLook> Fliers { get; } = LevelsOf(Lineages.Flying);

    /// <summary>The cycle from the last level on: the last look, then the mightiest species in starlit colours.</summary>
    public static IReadOnlyList<DinoLook> LoopingWalkers { get; } = [Walkers[^1], .. Starlit(Lineages.Walking[^5..])];

    /// <inheritdoc cref="LoopingWalkers"/>
    public static IReadOnlyList<DinoLook> LoopingFliers { get; } = [Fliers[^1], .. Starlit(Lineages.Flying[^3..])];

    /// <summary>About three units tall.</summary>
    public static IReadOnlyList<DinoLook> Bosses { get; } = LevelsOf(Lineages.Monstrous);

    static DinoLook[] LevelsOf(Species[] line) =>
    [
        .. line.SelectMany(species => species.Colourways.Select((colours, index) =>
            new DinoLook(species, colours, 1 + index * GrowthPerColourway) { IsNewSpecies = index == 0 })),
    ];

    static IEnumerable<DinoLook> Starlit(Species[] line) =>
        line.Select((species, index) => new DinoLook(species, Colourways.Starlit[index], 1 + 2 * GrowthPerColourway));
}
