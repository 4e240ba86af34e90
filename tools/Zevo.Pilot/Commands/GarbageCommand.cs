/*
 * Takes the last save of a career, lists the garbage cases for it, and plays them side by side,
 * with one GarbageTrial serving them all. A failed case ends the command with an error that gives
 * the count.
 */
using System.CommandLine;
using Zevo.Pilot.Breaking;

namespace Zevo.Pilot.Commands;

/// <summary>Ruins the values of a late save one by one, and plays a level on each.</summary>
sealed class GarbageCommand : Command
{
    readonly Option<string> only = new("--only") { Description = "Just the cases whose name has this in it.", HelpName = "TEXT" };
    readonly Option<int> threads = SideBySide.ThreadsOption();

    public GarbageCommand() : base("garbage", "Play with each stored value in turn replaced by garbage.")
    {
        foreach (var option in new Option[] { only, threads }) Add(option);
        SetAction(given => Failures.Reported(() => Run(given.GetValue(only) ?? "", given.GetValue(threads))));
    }

    static void Run(string only, int threads)
    {
        var save = Snapshot.Career()[^1];
        // Upper and lower case matter here, as Contains compares the exact characters.
        var cases = Garbage.For(save).Where(garbage => $"{garbage}".Contains(only)).ToList();
        // Without this, a mistyped filter would run nothing and report success.
        if (cases.Count == 0) throw new PlayException($"no case has \"{only}\" in its name");

        var failed = SideBySide.Try(cases, threads, new GarbageTrial(save).Run, garbage => $"{garbage}");

        if (failed > 0) throw new PlayException($"{failed} of {cases.Count} cases failed");
        // Several cases can ruin the same key, so keys are counted apart.
        Console.WriteLine($"the game stood {cases.Count} cases of garbage in {cases.DistinctBy(each => each.Key).Count()} keys");
    }
}
