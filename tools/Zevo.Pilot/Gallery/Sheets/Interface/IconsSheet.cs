/*
 * Lists the icons held in fields by reflection, and then those that Icons makes by method, for
 * each chest grade and present wrapping.
 */
using System.Reflection;
using Zevo.Content.Art.Iconography;
using Zevo.Content.Art.Items;

namespace Zevo.Pilot.Gallery.Sheets.Interface;

/// <summary>Every icon, at about twice the size that a player sees it.</summary>
sealed class IconsSheet : Sheet
{
    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (11, new(150, 150));
        foreach (var field in typeof(Icons).GetFields())
        {
            // The cast demands that every public field of Icons is a static Picture; another type
            // would fail here.
            page.Picture(field.Name, (Picture)field.GetValue(null)!);
        }

        foreach (var grade in Enum.GetValues<ChestGrade>())
        {
            page.Picture($"{grade} chest", Icons.Chest(grade));
            page.Picture("open", Icons.OpenChest(grade));
        }

        for (var i = 0; i < PresentMeshes.Wrappings; i++) page.Picture($"Present {i}", Icons.Present(i));
    }
}
