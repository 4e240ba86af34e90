/*
 * Measures a walk to the first four buildings of the last city. The progress is written before the
 * first frame runs, and the city is entered before measuring starts, so that the figures hold the
 * walk alone.
 */
using Zevo.Content.OpenWorld.City;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Pilot.Benchmarks.Trials;

sealed class CityTrial() : SceneTrial("city", "a walk round the last city, with one building still to come")
{
    const int Level = 42, Stops = 4;

    protected override void Play(FrameMeter meter)
    {
        using var game = new BenchGame(Level);
        OpenWorldSceneGameplay.LastCompletedCityIndex = CityTables.Layouts.Count - 1;
        // The last building gets no entry, which leaves it as the one still to come.
        foreach (var plot in CityTables.Layouts[^1].Buildings.SkipLast(1)) Preferences.SetInt(plot.Name + "Gems", 0);
        game.AwaitLevel();
        game.Rig.EnterCity();

        meter.Arrive();
        meter.Measure(game.Rig, () =>
        {
            foreach (var building in game.Rig.City.AllBuildings.Take(Stops)) game.Rig.StrollTo(building.buyingSlot.Object);
        });
    }
}
