/*
 * Queues each change to a small text file as a delegate, which a WriteBehind thread applies in
 * order. Later fills the queue and wakes the thread, MakeChanges drains it, and Use checks the
 * name and logs refusals, for reads as well. Disposal makes the last changes, so the log must
 * still be open then.
 */
using System.Collections.Concurrent;

namespace Zevo.Desktop.Storage;

/// <summary>The small files of the data folder. Changes are made in order, off the frame; a read sees all earlier ones.</summary>
public sealed class DiskFiles : IDataFiles, IDisposable
{
    public const int LongestJournal = 1024 * 1024;

    readonly DataFolder folder;
    readonly ILogSink log;
    readonly ConcurrentQueue<(string Name, Action<string> Change)> waiting = new();
    readonly WriteBehind writer;

    public DiskFiles(DataFolder folder, ILogSink log)
    {
        (this.folder, this.log) = (folder, log);
        writer = new WriteBehind("Data files", MakeChanges);
    }

    /// <summary>
    /// Null stands alike for a missing file, a disallowed name and a refused read.
    /// </summary>
    public string? Read(string name)
    {
        writer.Flush();
        string? text = null;
        Use(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string name, string text) =>
        Later(name, path => Disk.Replace(path, draft => File.WriteAllText(draft, text)));

    public void AppendLine(string name, string line) => Later(name, path =>
    {
        File.AppendAllText(path, line + '\n');
        if (new FileInfo(path).Length > LongestJournal) DropOlderHalf(path);
    });

    public void Delete(string name) => Later(name, File.Delete);

    public void Dispose() => writer.Dispose();

    void Later(string name, Action<string> change)
    {
        // Queued before the wake-up: the other way round, the writer could find nothing and sleep
        // on with the change waiting.
        waiting.Enqueue((name, change));
        writer.Request();
    }

    // Nothing here is worth a retry: a change that fails is logged and dropped.
    bool MakeChanges()
    {
        while (waiting.TryDequeue(out var next)) Use(next.Name, next.Change);
        return true;
    }

    void Use(string name, Action<string> action)
    {
        try
        {
            if (IsAllowed(name)) action(folder.PathOf(name));
            else log.Write(new LogEntry(LogLevel.Error, $"\"{name}\" is not a name for a data file."));
        }
        catch (Exception failure) when (Disk.Refused(failure) || failure is System.Text.EncoderFallbackException)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"The data file {name} cannot be used: {failure.Message}"));
        }
    }

    /// <summary>
    /// The pattern rejects empty names and leading dots, and no separator passes. The prefix tests
    /// also cover companions such as save.db-wal.
    /// </summary>
    static bool IsAllowed(string name) =>
        name is [not '.', ..]
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_')
        && !name.StartsWith(SaveStore.FileName, StringComparison.OrdinalIgnoreCase)
        && !name.StartsWith(DataFolder.LockName, StringComparison.OrdinalIgnoreCase);

    static void DropOlderHalf(string path)
    {
        var journal = File.ReadAllBytes(path);
        // With 1,048,600 bytes the search starts at 524,312; a newline at 524,400 gives a cut of
        // 524,401, so the file still begins with a whole line.
        var cut = Array.IndexOf(journal, (byte)'\n', journal.Length - LongestJournal / 2) + 1;
        Disk.Replace(path, draft => File.WriteAllBytes(draft, journal.AsSpan(cut)));
    }
}
