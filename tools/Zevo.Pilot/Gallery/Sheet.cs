/*
 * Finds the concrete subclasses in its own assembly by reflection and creates them anew on each
 * enumeration, so a sheet needs a public constructor without parameters and no registration.
 */
using System.Text.Json;

namespace Zevo.Pilot.Gallery;

/// <summary>One contact sheet. Deriving from it is enough: <c>DinoPosesSheet</c> becomes <c>dino-poses.png</c>.</summary>
public abstract class Sheet
{
    public static IEnumerable<Sheet> All => typeof(Sheet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract)
        .Select(type => (Sheet)Activator.CreateInstance(type)!)
        .OrderBy(sheet => sheet.Name, StringComparer.Ordinal);

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Sheet), ""));

    public abstract void Fill(Page page);
}
