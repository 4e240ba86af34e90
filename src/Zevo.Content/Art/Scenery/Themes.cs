/*
 * Loads the biomes from a data file, passing Check to the loader as its rules, and turns each into
 * the theme definition that the game uses. The biome's name ties it all together: it is the key of
 * ByName, and the scenery template carries it too, so BiomeOf can get from a theme back to its
 * biome.
 */
using System.Collections.Frozen;
using Zevo.Content.Art.Scenery.Props;
using Zevo.Content.Data;
using Zevo.Game.Runner.Themes;

namespace Zevo.Content.Art.Scenery;

/// <summary>The themes that a level may have, as the designer's table describes them.</summary>
public static class Themes
{
    const string Path = "Runner/themes.json";

    // Thicker fog would hide the next choice, and thinner would reach past the far mountains.
    const float LeastDensity = 0.006f, MostDensity = 0.015f;

    const int MostMotes = 200;

    /// <summary>
    /// Has to stay above ByName, since static fields are set in the order they are written and
    /// ByName is built from this one.
    /// </summary>
    public static readonly IReadOnlyList<Biome> Biomes = DataFile.Load(Path, Shapes.Of.BiomeArray, Check);

    static readonly FrozenDictionary<string, LevelThemeDefinition> ByName =
        Biomes.ToFrozenDictionary(biome => biome.Name, Define);

    public static bool Exists(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// Throws for an unknown name, so ask Exists first when the name may be wrong.
    /// </summary>
    public static LevelThemeDefinition Named(string name) => ByName[name];

    /// <summary>
    /// Matches on the name that Surroundings.Template gave the scenery. It throws for a theme whose
    /// scenery bears no biome's name.
    /// </summary>
    public static Biome BiomeOf(LevelThemeDefinition theme) => Biomes.First(biome => biome.Name == theme.scenery.Name);

    public static void Check(IReadOnlyList<Biome> biomes, Checks checks)
    {
        // Both lookups go by name, so two biomes with the same one could not be told apart.
        checks.Unique("the name", biomes.Select(biome => biome.Name));
        checks.Each("themes", biomes, (biome, rules) =>
        {
            rules.That(biome.Fog.density is >= LeastDensity and <= MostDensity, "needs a fog density from 0.006 to 0.015");
            rules.That(biome.Motes.Count is >= 0 and <= MostMotes, $"needs from 0 to {MostMotes} motes");
            CheckProps("trees", biome.Trees, rules);
            CheckProps("shrubs", biome.Shrubs, rules);
            CheckProps("verge", biome.Verge, rules);
            CheckProps("landmarks", biome.Landmarks, rules);
        });
    }

    internal static void CheckProps(string list, PropChoice[] choices, Checks checks)
    {
        // Each list needs at least one choice, so a biome cannot leave out a kind of prop by
        // giving an empty list.
        checks.AtLeast(1, list, choices);
        checks.Each(list, choices, (choice, rules) =>
        {
            rules.That(Prop.ByName.ContainsKey(choice.Prop), $"there is no prop \"{choice.Prop}\"");
            rules.That(choice is { Share: > 0, Size: > 0 }, "needs a share and a size above 0");
        });
    }

    static LevelThemeDefinition Define(Biome biome) => new()
    {
        fogDefinition = biome.Fog,
        gradientSkyBox = Atmosphere.Day with { Light = biome.Sky.Light, Shade = biome.Sky.Shade },
        topColor = biome.Sky.Top,
        bottomColor = biome.Sky.Bottom,
        levelColor = biome.Track.Color,
        skyboxRotationSpeed = biome.Sky.RotationSpeed,
        scenery = Surroundings.Template(biome),
    };
}
