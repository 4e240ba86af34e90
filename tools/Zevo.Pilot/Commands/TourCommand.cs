/*
 * Sets up a photographer shown at the chosen size, wraps it in an album for the output folder, and
 * lets a Tour fill that album.
 */
using System.CommandLine;
using Zevo.Desktop;
using Zevo.Desktop.Window;
using Zevo.Pilot.Capture;
using Zevo.Pilot.Touring;

namespace Zevo.Pilot.Commands;

/// <summary>Plays in a window, and saves a picture of every stage, popup, tab and debug page.</summary>
sealed class TourCommand : Command
{
    readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the PNG files go.", Required = true };
    readonly Option<PixelSize?> size = CommandLine.SizeOption("The size of the window and the pictures, instead of 540x960.");

    public TourCommand() : base("tour", "Play in a window, and take a picture of every screen.")
    {
        Add(folder);
        Add(size);
        SetAction(given => Failures.Reported(
            () => Run(given.GetRequiredValue(folder), given.GetValue(size) ?? Photographer.StandardSize)));
    }

    static void Run(DirectoryInfo folder, PixelSize size)
    {
        using var photographer = new Photographer(isSmooth: null, shownAt: size);
        // The album gets the same size as the window, and its count is read only after Take has
        // returned. The photographer is disposed last, as the album is built on it.
        var album = new Album(photographer, folder, size);
        new Tour(album).Take();
        Console.WriteLine($"took {album.Count} pictures");
    }
}
