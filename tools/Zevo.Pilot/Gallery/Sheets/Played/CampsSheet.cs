/*
 * Pictures the first and the last camp of five open world maps, both from one tour of the map.
 */
using Zevo.Content.OpenWorld;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>The camps of some maps, as the army sees them on its way.</summary>
sealed class CampsSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 5;
        foreach (var index in (int[])[0, 4, 6, 8, 11])
        {
            using var tour = new IslandTour(index);
            var camps = MapTables.Islands[MapTables.Enemies.Islands.OpenWorld[index]].Camps;
            // A map with a single camp would be shown twice, and one without camps would throw
            // here.
            foreach (var camp in (Camp[])[camps[0], camps[^1]])
            {
                tour.Look(camp.At.OnGround + Vector3.Back * 3, distance: 16, pitch: 46);
                page.Screen($"Map {index + 1}", tour.World);
            }
        }
    }
}
