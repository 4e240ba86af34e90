/*
 * Pictures every city layout in three states, each in a game of its own. Visit writes what is
 * still owed on the buildings into the save, then opens the open world scene on that city. The
 * finished city is filmed twice in the same game, so the reward follows on from the tour.
 */
using Zevo.Content.OpenWorld.City;
using Zevo.Desktop.StandIns;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>Each city as an empty plot, half built, and on its tour.</summary>
sealed class CitySheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 4;
        foreach (var (number, layout) in CityTables.Layouts.Index())
        {
            using (var empty = Visit(number, owed: _ => 1)) page.Screen(layout.Name, empty.World);
            using (var half = Visit(number, owed: building => building switch { 2 => 1, 3 => 0.2f, 5 => 0.6f, _ => 0 }))
            {
                half.StrollTo(half.City.AllBuildings[2].buyingSlot.Object);
                page.Film("half built", half, 1);
            }

            using var finished = Visit(number, owed: _ => 0);
            page.Film("the tour", finished, 3);
            page.Film("the reward", finished, layout.Tour.Seconds);
        }
    }

    static Rig Visit(int city, Func<int, float> owed)
    {
        var rig = new GameRig();
        OpenWorldSceneGameplay.LastCompletedCityIndex = city;
        foreach (var (i, plot) in CityTables.Layouts[city].Buildings.Index())
        {
            // Saves the gems still owed, cut down to a whole number: a share of 0.2 on a price of
            // 12 gives 2. A building owed in full gets no entry.
            if (owed(i) < 1) Preferences.SetInt(plot.Name + "Gems", (int)(owed(i) * (plot.Price?.Gems ?? 1)));
        }

        rig.Run(3);
        NewOpenWorldManager.OpenNewOpenWorldScene();
        rig.Run(1);
        return rig;
    }
}
