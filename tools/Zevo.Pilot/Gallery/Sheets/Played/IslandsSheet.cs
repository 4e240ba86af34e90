using Zevo.Content.OpenWorld;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>Every map of the open world from high above, in the theme of a level that it is played in.</summary>
sealed class IslandsSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 6;
        foreach (var (index, name) in MapTables.Enemies.Islands.OpenWorld.Index())
        {
            using var tour = new IslandTour(index);
            var length = MapTables.Islands[name].Camps[^1].At.Y;
            tour.Look(new Vector3(0, 0, length / 2 + 6), distance: length * 0.62f + 16, pitch: 58);
            page.Screen(name, tour.World);
        }
    }
}
