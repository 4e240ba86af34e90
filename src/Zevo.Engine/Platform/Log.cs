namespace Zevo.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Where a world's log goes. It may be written from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

/// <summary>The current world's log. A logged exception is a bug: tests and the pilot fail on it.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception, object? source = null) =>
        Write(new LogEntry(LogLevel.Error, source is null ? exception.Message : $"{source}: {exception.Message}", exception));

    /// <summary>Runs someone else's code, and logs what it throws instead of passing it on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, action.Target as Component);
        }
    }

    static void Write(LogEntry entry) => Host.Current.Log.Write(entry);
}
