using System.Collections.Concurrent;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Zevo.Desktop.Storage;

/// <summary>The log, in size-limited files under <c>logs/</c>. Exceptions and alerts also go to standard error.</summary>
public sealed class LogFile(DataFolder folder, TextWriter standardError) : ILogSink, IDisposable
{
    /// <summary>Written once, when the first frame that takes the player's input has been shown.</summary>
    public const string ReadyToPlay = "The game is ready to be played.";

    const int LongestFile = 2 * 1024 * 1024;
    const int MostFiles = 4;
    const int MostExceptionsShown = 100;

    readonly ConcurrentDictionary<string, bool> shown = new();
    readonly Lock gate = new();
    Logger logger = Open(folder);

    public void Write(LogEntry entry)
    {
        lock (gate) logger.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Message);

        // A fault in a per-frame call comes sixty times a second; the terminal needs it once.
        if (entry.Exception is not null && shown.Count < MostExceptionsShown && shown.TryAdd(entry.Message, true))
        {
            standardError.WriteLine($"zevo: {entry.Message}{Environment.NewLine}{entry.Exception}");
        }
    }

    /// <summary>Says something that the player should know of.</summary>
    public void Alert(string message)
    {
        Reopen();
        Write(new LogEntry(LogLevel.Error, message));
        standardError.WriteLine($"zevo: {message}");
    }

    public void Dispose() => logger.Dispose();

    // The trouble may be that the folder has gone, and the open file with it.
    void Reopen()
    {
        lock (gate)
        {
            logger.Dispose();
            logger = Open(folder);
        }
    }

    static Logger Open(DataFolder folder) => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder.PathOf("logs"), "zevo.log"),
            fileSizeLimitBytes: LongestFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: MostFiles)
        .CreateLogger();

    static LogEventLevel LevelOf(LogEntry entry) => entry.Level switch
    {
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
