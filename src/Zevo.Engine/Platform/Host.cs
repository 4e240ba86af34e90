namespace Zevo.Engine.Platform;

/// <summary>
/// All that a world knows of the machine it runs on. What is not set lives in memory, which suits a headless game.
/// </summary>
public sealed record Host
{
    public static Host Current => World.Current.Host;

    public required TimeProvider WallClock { get; init; }
    public required int Seed { get; init; }
    public required ILogSink Log { get; init; }
    public IPreferenceStore Store { get; init; } = new MemoryStore();
    public IDataFiles Files { get; init; } = new MemoryFiles();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public IDisplay Display { get; init; } = new HeadlessDisplay();

    /// <summary>Whether the developer's keys and pages are on.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The version of this build of the game.</summary>
    public static string BuildVersion { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public string Version { get; init; } = BuildVersion;
}
