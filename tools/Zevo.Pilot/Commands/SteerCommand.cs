/*
 * Plays a SteerTrial on each island whose name contains the given text, several at a time, and
 * prints the results as one table. SideBySide.Try prints and counts the trials that throw, while
 * those that finish leave a row that may or may not have passed. Either kind of failure makes Run
 * throw a PlayException inside Failures.Reported.
 */
using System.CommandLine;
using Zevo.Pilot.Sighted;

namespace Zevo.Pilot.Commands;

/// <summary>Clears every island with a stick that follows only what the screen shows; fails where it strands the army.</summary>
sealed class SteerCommand : Command
{
    readonly Option<string> only = new("--only") { Description = "Just the islands with this in their name.", HelpName = "TEXT" };
    readonly Option<int> threads = SideBySide.ThreadsOption();

    public SteerCommand() : base("steer", "Fight every island steering by the screen alone, as a person would.")
    {
        foreach (var option in new Option[] { only, threads }) Add(option);
        SetAction(given => Failures.Reported(() => Run(given.GetValue(only) ?? "", given.GetValue(threads))));
    }

    static void Run(string only, int threads)
    {
        var islands = Island.All.Where(island => island.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (islands.Count == 0) throw new PlayException($"no island has \"{only}\" in its name");

        // Each trial writes only the slot of its own island, so the threads need no lock and the
        // table keeps the order of Island.All. A trial that throws leaves its slot null, and
        // OfType drops it below.
        var rows = new SteerRow?[islands.Count];
        var crashed = SideBySide.Try(
            islands.Select((island, index) => (island, index)), threads,
            each => rows[each.index] = new SteerTrial(each.island).Play(), each => each.island.Name);

        Console.WriteLine(SteerRow.Heading);
        foreach (var row in rows.OfType<SteerRow>()) Console.WriteLine(row);

        var stranded = rows.OfType<SteerRow>().Where(row => !row.Passed).Select(Why).ToList();
        if (crashed + stranded.Count == 0) return;

        throw new PlayException(
            $"{crashed + stranded.Count} of {islands.Count} islands were not cleared by steering at what the screen shows, "
            + $"in {SteerTrial.MostSeconds} s and with no stand of {SteerTrial.LongestStand} s: {string.Join("; ", stranded)}");

        static string Why(SteerRow row) =>
            $"{row.Map}: {row.Result}, longest stand {row.Stand:F1} s at ({row.StandPlace.X:F1}, {row.StandPlace.Y:F1})";
    }
}
