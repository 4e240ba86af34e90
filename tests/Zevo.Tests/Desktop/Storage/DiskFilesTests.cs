using Zevo.Desktop.Storage;

namespace Zevo.Tests.Desktop.Storage;

public sealed class DiskFilesTests : IDisposable
{
    readonly ScratchFolder scratch = new();
    readonly RecordedLog log = new();
    readonly DataFolder folder;
    readonly DiskFiles files;

    public DiskFilesTests() => files = new DiskFiles(folder = new DataFolder(scratch.Root), log);

    public void Dispose()
    {
        files.Dispose();
        folder.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void A_read_sees_every_earlier_change_and_a_failure_is_only_logged()
    {
        Directory.CreateDirectory(folder.PathOf("blocked.json"));
        files.Write("blocked.json", "lost");
        files.Write("config.json", "old");
        files.Write("config.json", "new");
        Assert.Equal("new", files.Read("config.json"));

        files.Delete("config.json");
        Assert.Null(files.Read("config.json"));
        Assert.Contains("blocked.json", Assert.Single(log.Entries).Message);
    }

    [Fact]
    public void A_journal_drops_its_oldest_lines_whole()
    {
        var lines = Enumerable.Range(0, 300).Select(number => $"{number}".PadRight(5000, 'é')).ToArray();
        foreach (var line in lines) files.AppendLine("events.jsonl", line);

        var kept = files.Read("events.jsonl")!.Split('\n')[..^1];
        Assert.Equal(lines[^kept.Length..], kept);
        var size = new FileInfo(folder.PathOf("events.jsonl")).Length;
        Assert.InRange(size, DiskFiles.LongestJournal / 3, DiskFiles.LongestJournal);
    }

    [Fact]
    public void Only_plain_names_that_are_not_the_games_own_are_taken()
    {
        string[] names = ["", "..", "../escaped", "..\\escaped", "logs/zevo.log", scratch.Root + "-x", "SAVE.db", "zevo.lock"];
        foreach (var name in names) files.Write(name, "text");

        Assert.Null(files.Read(DataFolder.LockName));
        Assert.Equal(names.Length + 1, log.Entries.Count(entry => entry.Level == LogLevel.Error));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(scratch.Root)!, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_log_takes_everything_and_the_terminal_only_alerts_and_new_exceptions()
    {
        var terminal = new StringWriter();
        using (var logFile = new LogFile(folder, terminal))
        {
            var fault = new LogEntry(LogLevel.Error, "Dino: tripped", new InvalidOperationException("over a root"));
            logFile.Write(new LogEntry(LogLevel.Info, "{\"quiet\": 1}"));
            logFile.Write(fault);
            logFile.Write(fault);
            logFile.Alert("disk full");
        }

        var written = File.ReadAllText(Path.Combine(scratch.Root, "logs", "zevo.log"));
        Assert.All(["{\"quiet\": 1}", "over a root", "disk full"], text => Assert.Contains(text, written));
        Assert.Equal(
            "zevo: Dino: tripped\nSystem.InvalidOperationException: over a root\nzevo: disk full\n",
            terminal.ToString().ReplaceLineEndings("\n"));
    }
}
