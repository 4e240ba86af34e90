namespace Zevo.Pilot;

/// <summary>Keeps the latest log entries, and the exceptions that nobody has looked at yet.</summary>
public sealed class RecordedLog : ILogSink
{
    const int MostEntries = 2000;

    readonly Lock gate = new();
    readonly Queue<LogEntry> entries = new();
    readonly List<LogEntry> faults = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate) return [.. entries];
        }
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entries.Count == MostEntries) entries.Dequeue();
            entries.Enqueue(entry);
            if (entry.Exception is not null) faults.Add(entry);
        }
    }

    public void ThrowIfFaulted()
    {
        lock (gate)
        {
            if (faults is not [var first, ..]) return;

            faults.Clear();
            throw new PlayException(first.Message, first.Exception);
        }
    }
}

/// <summary>The game threw, or did not do what a player would wait for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
