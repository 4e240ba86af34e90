namespace Zevo.Desktop.Storage;

/// <summary>
/// The saved game on disk. Whenever the process dies, the file holds the state at the end of some recent frame.
/// While the disk refuses, the game is kept in memory and written as a whole once the disk is back.
/// </summary>
public sealed class SaveStore : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";
    public const string LastGoodName = FileName + ".last-good";

    readonly DataFolder folder;
    readonly Action<string> alert;
    readonly string path;
    readonly SaveRecovery recovery;
    readonly WriteBehind writer;

    readonly Lock gate = new();
    readonly MemoryStore latest = new();
    Dictionary<string, PreferenceValue> unwritten = [];

    SaveDatabase? database;

    /// <param name="folder">Where the files are.</param>
    /// <param name="alert">Tells the player of trouble, from any thread.</param>
    /// <exception cref="StartException">There is a save, and it cannot be read.</exception>
    public SaveStore(DataFolder folder, Action<string> alert)
    {
        (this.folder, this.alert) = (folder, alert);
        path = folder.PathOf(FileName);
        recovery = new SaveRecovery(folder, alert);
        latest.Commit(recovery.Load());
        writer = new WriteBehind("Save", TryWrite);
        writer.Request();
    }

    /// <summary>Whether the last attempt to save failed.</summary>
    public bool IsFailing { get; private set; }

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        lock (gate) return new Dictionary<string, PreferenceValue>(latest.Values);
    }

    public void Commit(Dictionary<string, PreferenceValue> changes)
    {
        lock (gate)
        {
            latest.Commit(changes);
            foreach (var (key, value) in changes) unwritten[key] = value;
        }

        writer.Request();
    }

    public void Flush() => writer.Flush();

    public void Dispose()
    {
        writer.Dispose();
        Close();
    }

    bool TryWrite()
    {
        try
        {
            Write();
            if (IsFailing) alert("saving works again");
            IsFailing = false;
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            if (!IsFailing) alert($"saving failed ({failure.Message}); the game plays on and keeps trying");
            IsFailing = true;
            Close();
        }

        return !IsFailing;
    }

    void Write()
    {
        // SQLite would go on writing to a deleted file without a word.
        if (database is not null && !File.Exists(path)) throw new FileNotFoundException($"{path} is gone");

        var isWhole = database is null;
        database ??= Open();
        var changes = TakeUnwritten(isWhole);
        if (isWhole || changes.Count > 0) database.Write(changes, isWhole);
    }

    SaveDatabase Open()
    {
        if (IsFailing)
        {
            folder.Claim();
            recovery.ClearDamage();
        }

        return SaveDatabase.OpenToWrite(path);
    }

    Dictionary<string, PreferenceValue> TakeUnwritten(bool isWhole)
    {
        lock (gate)
        {
            (var changes, unwritten) = (unwritten, []);
            return isWhole ? new(latest.Values) : changes;
        }
    }

    void Close()
    {
        database?.Dispose();
        database = null;
    }
}
