using Zevo.Desktop.StandIns;
using Zevo.Desktop.Storage;

namespace Zevo.Pilot.Playing;

/// <summary>A real data folder, lent to the pilot. The back end's answer in it is put back as it was.</summary>
public sealed class SavedGame : IDisposable
{
    readonly DataFolder folder;
    readonly LogFile log;
    readonly SaveStore save;
    readonly DiskFiles files;
    readonly string? answer;

    public SavedGame(string path)
    {
        folder = new DataFolder(path);
        log = new LogFile(folder, Console.Error);
        save = new SaveStore(folder, log.Alert);
        files = new DiskFiles(folder, log);
        answer = files.Read(LocalBackEnd.AnswerFile);
    }

    public Host Mount(Host host) => host with { Store = save, Files = files };

    public void Dispose()
    {
        if (files.Read(LocalBackEnd.AnswerFile) != answer) files.Write(LocalBackEnd.AnswerFile, answer ?? "[]");
        save.Dispose();
        files.Dispose();
        log.Dispose();
        folder.Dispose();
    }
}
