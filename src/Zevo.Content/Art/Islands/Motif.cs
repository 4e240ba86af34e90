using Zevo.Content.Art.Scenery;

namespace Zevo.Content.Art.Islands;

/// <summary>What sets an island apart, whichever theme it is seen in.</summary>
/// <param name="Wash">Mixed into the blotches of the ground.</param>
/// <param name="Relics">Strewn among the theme's shrubs.</param>
public sealed record Motif(Color Wash, PropChoice Landmark, PropChoice[] Relics);
