/*
 * Splits the wanted kills into folders of up to 25 and runs a KillTrial on each, side by side.
 * Every folder has its own seed, counted up from the given one. A folder fails when its trial
 * throws, or when no level was saved by the end.
 */
using System.CommandLine;
using Zevo.Pilot.Breaking;

namespace Zevo.Pilot.Commands;

/// <summary>Kills real processes on real saves at random moments, a few folders side by side.</summary>
sealed class KillCommand : Command
{
    const int KillsInAFolder = 25;

    readonly Option<int> times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
    readonly Option<int> seed = new("--seed") { Description = "Decides the delays.", DefaultValueFactory = _ => 1 };
    readonly Option<int> threads = SideBySide.ThreadsOption();

    public KillCommand() : base("kill", "Kill the game at random moments: the save must open, and the level never go back.")
    {
        foreach (var option in new[] { times, seed, threads }) Add(option);
        SetAction(given => Failures.Reported(() => Run(given.GetValue(times), given.GetValue(seed), given.GetValue(threads))));
    }

    static void Run(int times, int seed, int threads)
    {
        if (times < 1) throw new PlayException("--times needs 1 or more.");

        // Sixty kills from seed 1 become folders of 25, 25 and 10 with seeds 1, 2 and 3.
        var folders = Enumerable.Range(0, times).Chunk(KillsInAFolder)
            .Select((chunk, index) => (Times: chunk.Length, Seed: seed + index));
        // The label is also a command that repeats one folder: up to 25 kills make a single chunk,
        // which keeps the seed as given.
        var failed = SideBySide.Try(
            folders, threads, each => Kill(each.Times, each.Seed), each => $"kill --times {each.Times} --seed {each.Seed}");

        if (failed > 0) throw new PlayException($"{failed} saves did not stand it");
        Console.WriteLine($"the save stood {times} kills");
    }

    static void Kill(int times, int seed)
    {
        using var trial = new KillTrial(seed);
        for (var kill = 0; kill < times; kill++)
        {
            // Takes turns, starting with the pilot: 25 kills are 13 of the pilot and 12 of the
            // game.
            if (kill % 2 == 0) trial.KillPilot();
            else trial.KillGame();
        }

        // If the level never rose, the kills have proved nothing about saving, so this counts as a
        // failure.
        if (trial.Level == 1) throw new PlayException("no level was ever saved");
        Console.WriteLine($"ok      seed {seed}: {times} kills, up to level {trial.Level}");
    }
}
