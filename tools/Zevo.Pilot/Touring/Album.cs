using Zevo.Desktop.Window;
using Zevo.Pilot.Capture;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Touring;

/// <summary>Shows a game in the window while it is played, and keeps one picture of each screen, named for it.</summary>
sealed class Album(Photographer photographer, DirectoryInfo folder, PixelSize size)
{
    // Drawing takes far longer than playing, so the window is a time-lapse.
    const int FramesBetweenShows = 180;

    readonly HashSet<string> taken = [];

    public int Count => taken.Count;

    public bool Has(string screen) => taken.Contains(screen);

    /// <param name="naming">Names the picture of a screen that the pilot has looked at; null for none.</param>
    public void Follow(Playthrough game, Func<string, string?> naming)
    {
        game.Rig.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenShows == 0) photographer.Show(game.Rig.World);
        };
        game.Pilot.Looked += screen =>
        {
            if (naming(screen) is { } name) Take(name);
        };
    }

    public void Take(string screen)
    {
        if (!taken.Add(screen)) return;

        var path = Path.Combine(folder.FullName, $"{screen}.png");
        photographer.Shoot(World.Current, size).SavePng(path);
        Console.WriteLine(path);
    }
}
