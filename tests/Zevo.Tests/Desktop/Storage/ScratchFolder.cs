/*
 * Gives a storage test its own temporary directory and runs whole play sessions on it. Successive
 * sessions share the save file and the alert queue, and raw SQL can alter the save between them.
 * Disposal deletes the directory, so sessions must be over by then.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Zevo.Desktop.Storage;

namespace Zevo.Tests.Desktop.Storage;

/// <summary>A data folder that lasts for one test.</summary>
sealed class ScratchFolder : IDisposable
{
    readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("zevo-");

    public string Root => Path.Combine(parent.FullName, "data");
    public string Save => Path.Combine(Root, SaveStore.FileName);
    public ConcurrentQueue<string> Alerts { get; } = new();

    /// <summary>Starts a world on the folder, lets it play, and quits.</summary>
    public void Play(Action<Rig> play)
    {
        using var folder = new DataFolder(Root);
        using var store = new SaveStore(folder, Alerts.Enqueue);
        // Disposal runs in reverse, so the rig ends while its store and folder are still open.
        using var rig = new Rig(adjust: host => host with { Store = store });
        play(rig);
    }

    public void Sql(string statement)
    {
        // A pooled connection would keep the file open after its disposal and could block the
        // deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={Save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }

    public void Dispose() => parent.Delete(recursive: true);
}
