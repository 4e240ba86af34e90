/*
 * Builds a level's scenery once, when the component is created under a Level. It looks up the
 * level's roads, tells the main one from the side roads, and hands them to the ribbons, the land
 * and the sky.
 */
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.Art.Scenery.Roads;
using Zevo.Content.Art.Scenery.Skies;
using Zevo.Game.Runner.Levels;

namespace Zevo.Content.Art.Scenery;

/// <summary>Dresses the level that it is put under: its roads, its start, and the land, sea and sky around them.</summary>
public sealed class Surroundings(Biome biome, SharedScenery shared) : Component
{
    public static Template<SceneObject> Template(Biome biome)
    {
        // Made outside the lambda, so that every level made from this template uses the same
        // lazily built meshes.
        var shared = new SharedScenery(biome);
        return new(biome.Name, root => root.With(new Surroundings(biome, shared)));
    }

    protected override void OnCreate()
    {
        var level = Object.GetInParents<Level>();
        var roads = level.Object.AllInChildren<Road>();
        // Single throws unless exactly one road follows the level's path.
        var main = roads.Single(road => road.Spline == level.path.Spline);
        var sides = roads.Where(road => road != main).ToArray();
        // A copy with its own colour, so the main road's material stays as it is.
        var lane = level.trackMaterial with { Color = biome.Track.Lane };

        Object.With(Ribbon.Along(main, biome.Track, level.trackMaterial, leadIn: StartArea.LeadIn));
        foreach (var side in sides) Object.With(Ribbon.Along(side, biome.Track, lane));
        Object.Child("Start").With(new MeshRenderer(shared.Start, Material.Matte)).With(StartArea.Bunting());
        Object.Child("Land").With(new Landscape(new Land(main, sides, biome.Ground.Hills), biome), new Sea(shared.Sea));
        Object.Child("Sky").With(new Backdrop(shared.Sky, () => level.SkyRotation), new Motes(biome.Motes));
    }
}
