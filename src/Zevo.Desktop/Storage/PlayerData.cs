namespace Zevo.Desktop.Storage;

/// <summary>The contents of a data folder, opened together and closed in the order that loses nothing.</summary>
sealed class PlayerData : IDisposable
{
    public PlayerData(DataFolder folder, TextWriter standardError)
    {
        Log = new LogFile(folder, standardError);
        Save = new SaveStore(folder, Log.Alert);
        Files = new DiskFiles(folder, Log);
    }

    public LogFile Log { get; }
    public SaveStore Save { get; }
    public DiskFiles Files { get; }

    public void Dispose()
    {
        Save.Dispose();
        Files.Dispose();
        Log.Dispose();
    }
}
