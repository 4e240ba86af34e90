using System.Diagnostics;
using Zevo.Desktop.Storage;

namespace Zevo.Pilot.Breaking;

/// <summary>
/// One data folder, whose process is killed outright again and again. That is the game itself, caught as it starts, or the
/// pilot, which plays on the same storage and saves hundreds of times faster than a person does.
/// </summary>
sealed class KillTrial(int seed) : IDisposable
{
    const int KilledExitCode = 128 + 9;
    const float LongestLifeSeconds = 1.5f;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Dice dice = new(seed);
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zevo-kill-");

    /// <summary>Counted from 1, as the last kill has left it.</summary>
    public int Level { get; private set; } = 1;

    string Folder => Path.Combine(scratch.FullName, "data");

    /// <summary>Kills the game somewhere between its start and its first seconds in the level.</summary>
    public void KillGame()
    {
        using var game = Launch(typeof(SaveStore));
        KillSoon(game);
    }

    /// <summary>Kills the pilot some time after it has finished a level.</summary>
    public void KillPilot()
    {
        using var pilot = Launch(typeof(Rig), "play", "--levels", "1000", "--style", "skilled", "--seed", $"{dice.Range(1, 9999)}");
        var hasPlayed = Task.Run(() => pilot.StandardOutput.ReadLine() + pilot.StandardOutput.ReadLine()).Wait(Patience);
        KillSoon(pilot);
        if (!hasPlayed) throw new PlayException($"the pilot did not finish level {Level}");
    }

    public void Dispose() => scratch.Delete(recursive: true);

    Process Launch(Type inProgram, params string[] arguments) => Process.Start(
        new ProcessStartInfo(Path.ChangeExtension(inProgram.Assembly.Location, null), [.. arguments, "--data-dir", Folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEODRIVER"] = "offscreen" },
        })!;

    void KillSoon(Process victim)
    {
        victim.WaitForExit(TimeSpan.FromSeconds(dice.Value() * LongestLifeSeconds));
        victim.Kill();
        var complaints = victim.StandardError.ReadToEnd();
        victim.WaitForExit();
        if (victim.ExitCode != KilledExitCode || complaints.Contains("zevo:"))
        {
            throw new PlayException($"the process ended with {victim.ExitCode}: {complaints}");
        }

        var level = ReadLevel();
        Level = level >= Level ? level : throw new PlayException($"the level went back from {Level} to {level}");
    }

    // From a copy: opening a save tidies it, and the next process is to find it as the kill has left it.
    int ReadLevel()
    {
        var copy = scratch.CreateSubdirectory(Path.GetRandomFileName());
        foreach (var file in Directory.CreateDirectory(Folder).GetFiles(SaveStore.FileName + "*"))
        {
            File.Copy(file.FullName, Path.Combine(copy.FullName, file.Name));
        }

        List<string> alerts = [];
        using var folder = new DataFolder(copy.FullName);
        using var save = new SaveStore(folder, alerts.Add);
        save.Flush();
        return alerts is [var alert, ..] ? throw new PlayException(alert) : new Snapshot(save.Load(), default).Level;
    }
}
