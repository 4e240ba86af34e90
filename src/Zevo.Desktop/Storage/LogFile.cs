using System.Collections.Concurrent;
using Serilog;
using Serilog.Events;

namespace Zevo.Desktop.Storage;

/// <summary>The log, in a few files of limited size under <c>logs/</c>. Exceptions and alerts also go to standard error.</summary>
public sealed class LogFile(DataFolder folder, TextWriter standardError) : ILogSink, IDisposable
{
    const int LongestFile = 2 * 1024 * 1024;
    const int MostFiles = 4;
    const int MostExceptionsShown = 100;

    readonly ConcurrentDictionary<string, bool> shown = new();

    readonly Serilog.Core.Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder.PathOf("logs"), "zevo.log"),
            fileSizeLimitBytes: LongestFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: MostFiles)
        .CreateLogger();

    public void Write(LogEntry entry)
    {
        logger.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Message);

        // A fault in a per-frame call comes sixty times a second; the terminal needs it once.
        if (entry.Exception is not null && shown.Count < MostExceptionsShown && shown.TryAdd(entry.Message, true))
        {
            standardError.WriteLine($"zevo: {entry.Message}{Environment.NewLine}{entry.Exception}");
        }
    }

    /// <summary>Says something that the player should know of.</summary>
    public void Alert(string message)
    {
        Write(new LogEntry(LogLevel.Error, message));
        standardError.WriteLine($"zevo: {message}");
    }

    public void Dispose() => logger.Dispose();

    static LogEventLevel LevelOf(LogEntry entry) => entry.Level switch
    {
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
