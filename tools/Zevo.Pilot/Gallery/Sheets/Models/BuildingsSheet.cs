/*
 * Draws one cell for each plot in the city layouts, so a model that several plots use appears once
 * for each of them.
 */
using Zevo.Content.Art.Buildings;
using Zevo.Content.OpenWorld.City;

namespace Zevo.Pilot.Gallery.Sheets.Models;

/// <summary>Every building of the cities, from about where the player sees it.</summary>
sealed class BuildingsSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 6;
        foreach (var plot in CityTables.Layouts.SelectMany(city => city.Buildings))
        {
            page.Cell(plot.Name, booth =>
            {
                booth.Floor();
                // The plot's model must be a name that BuildingLook knows.
                booth.Add(BuildingLook.ByName[plot.Model].Build());
                booth.Aim(Vector3.Up * 1.6f, 9.5f, yaw: 12, pitch: 36);
            });
        }
    }
}
