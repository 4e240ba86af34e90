/*
 * Draws each chosen sheet on a page of its own and saves it as a PNG named after the sheet. Sheets
 * are chosen by the start of their name, in upper or lower case. A prefix that fits none prints
 * the names there are and returns 1, before any window is made.
 */
using System.CommandLine;
using Zevo.Pilot.Capture;
using Zevo.Pilot.Gallery;

namespace Zevo.Pilot.Commands;

/// <summary>Writes the contact sheets by which the art is judged.</summary>
sealed class GalleryCommand : Command
{
    readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the PNG files go.", Required = true };
    readonly Option<string> only = new("--only") { Description = "Only the sheets whose names start with this." };

    public GalleryCommand() : base("gallery", "Draw contact sheets of the game's art.")
    {
        Add(folder);
        Add(only);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
    }

    static int Run(DirectoryInfo folder, string prefix)
    {
        var sheets = Sheet.All.Where(sheet => sheet.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        if (sheets.Count == 0)
        {
            var names = string.Join(", ", Sheet.All.Select(sheet => sheet.Name));
            Console.Error.WriteLine($"No sheet starts with \"{prefix}\". There are: {names}");
            return 1;
        }

        // One renderer, on a hidden window, serves all the pages, and is disposed only after the
        // last is saved.
        using var photographer = new Photographer();
        foreach (var sheet in sheets)
        {
            var (page, path) = (new Page(photographer), Path.Combine(folder.FullName, $"{sheet.Name}.png"));
            sheet.Fill(page);
            page.Compose().SavePng(path);
            Console.WriteLine(path);
        }

        return 0;
    }
}
