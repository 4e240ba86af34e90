using Zevo.Content;
using Zevo.Content.Art.Fonts;
using Zevo.Desktop.StandIns;
using Zevo.Desktop.Storage;
using Zevo.Desktop.Window;

namespace Zevo.Desktop;

/// <summary>Puts the game on this machine: a data folder, a window and a world between them, from start to quit.</summary>
static class DesktopGame
{
    public static int Play(LaunchOptions options)
    {
        using var backEnd = HttpBackEnd.From(Environment.GetEnvironmentVariable);
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataDirectory);

        // The window must open on the main thread; whatever else is slow is done beside it.
        _ = Task.Run(() => Typeface.LilitaOne.Atlas.Pixels.Length);
        _ = Task.Run(GameCatalog.ReadTables);
        var seed = Random.Shared.Next();
        var opening = Task.Run(() => Open(folder, seed));
        _ = Task.Run(() => GameCatalog.All);
        _ = Task.Run(async () => Rehearsal.Play((await opening).Save.Load()));
        using var window = OpenWindow(options.Size, opening);
        var data = opening.GetAwaiter().GetResult();
        var services = new DesktopServices(backEnd) { CountryCode = SystemRegion.CountryCode() };

        using (data)
        {
            if (!TryRun(window, HostFor(data, options, seed), services, signals.Requested)) return CommandLine.Failed;
        }

        if (!data.Save.IsFailing) return 0;

        Console.Error.WriteLine("zevo: the latest progress could not be saved");
        return CommandLine.Failed;
    }

    // The log opens its file on the first line, which takes as long as a good part of the window's start.
    static PlayerData Open(DataFolder folder, int seed)
    {
        var data = new PlayerData(folder, Console.Error);
        data.Log.Write(new LogEntry(LogLevel.Info, $"Zevo {Host.BuildVersion} starts with seed {seed}."));
        return data;
    }

    static GameWindow OpenWindow(PixelSize? size, Task<PlayerData> opening)
    {
        try
        {
            return new GameWindow(size);
        }
        catch (StartException)
        {
            opening.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    static Host HostFor(PlayerData data, LaunchOptions options, int seed) => new()
    {
        WallClock = TimeProvider.System,
        Seed = seed,
        Log = data.Log,
        Store = data.Save,
        Files = data.Files,
        Clipboard = new SystemClipboard(),
        Display = new WindowDisplay(),
        IsDebug = options.IsDebug,
    };

    // Left unhandled, a crash would end the process before the save is closed and the log has heard of it.
    static bool TryRun(GameWindow window, Host host, DesktopServices services, CancellationToken quit)
    {
        try
        {
            Run(window, host, services, quit);
            return true;
        }
        catch (Exception crash)
        {
            host.Log.Write(new LogEntry(LogLevel.Error, "the game cannot go on", crash));
            return false;
        }
    }

    static void Run(GameWindow window, Host host, DesktopServices services, CancellationToken quit)
    {
        using var world = services.Start(host);
        using var loop = new GameLoop(window, world);
        loop.Run(quit);
        Log.Info($"Zevo quits after {Time.Frame} frames.");
    }
}
