using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Bestiary.Bosses;
using Zevo.Content.Art.Dinos.Bestiary.Fliers;
using Zevo.Content.Art.Dinos.Bestiary.Walkers;

namespace Zevo.Content.Art.Dinos.Bestiary;

/// <summary>The species in the order that a player meets them, growing larger and fiercer.</summary>
static class Lineages
{
    public static Species[] Walking { get; } =
    [
        Pipkin.Species, Zippet.Species, Bonko.Species, Tootle.Species,
        Trundle.Species, Shingles.Species, Thumpus.Species, Loftus.Species,
        Snippers.Species, Torrok.Species, Finnegar.Species, Chompadon.Species,
    ];

    /// <summary>Sculpted at the height where they hover.</summary>
    public static Species[] Flying { get; } = [Flitter.Species, Skimmet.Species, Plumo.Species, Gulpo.Species,
        Scorchwing.Species];

    public static Species[] Monstrous { get; } = [Magmaw.Species, Frostusk.Species, Trivenom.Species, Cragknuckle.Species];
}
