/*
 * Compares two cold starts by turns: the published pilot showing nothing but a window, and the
 * published game on an empty data folder. Each clock begins before the process is launched and
 * stops at a sign from it, which is a line on standard output for the window and a line in the log
 * for the game. Measure records the median of five rounds, so that one slow start does not shift
 * the result.
 */
using System.Diagnostics;
using Zevo.Desktop.Storage;
using Zevo.Desktop.Window;
using Zevo.Pilot.Capture;

namespace Zevo.Pilot.Benchmarks.Trials;

/// <summary>Starts the real program and a bare window by turns, and takes the time from outside.</summary>
sealed class StartTrial() : Trial("start", "a new player's start, against a program that only opens a window")
{
    public const string BareWindowArgument = "--bare-window";

    const int Rounds = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), BetweenLooks = TimeSpan.FromMilliseconds(2);

    public static int ShowBareWindow()
    {
        using var window = new GameWindow(Photographer.StandardSize);
        BenchWindow.ShowBareFrame(window);
        // TimeBareWindow stops its clock at this line, so it has to follow the first frame.
        Console.WriteLine("shown");
        return 0;
    }

    protected override void Measure()
    {
        using (var window = new BenchWindow()) Console.WriteLine($"  on {window.Device}, {Environment.ProcessorCount} cores");

        // Without ToList each of the two medians below would run the query, and thus all the
        // starts, again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: TimeBareWindow(), Game: TimeGame())).ToList();
        Record("gameMs", rounds.Select(round => round.Game).Median());
        Record("bareMs", rounds.Select(round => round.Bare).Median());
    }

    static double TimeBareWindow()
    {
        var start = Stopwatch.GetTimestamp();
        using var bare = Process.Start(new ProcessStartInfo(PublishedBuild.Own.Pilot, BareWindowArgument) { RedirectStandardOutput = true })!;
        _ = bare.StandardOutput.ReadLine() ?? throw new PlayException("The bare window did not open.");
        var milliseconds = Samples.MillisecondsSince(start);
        // Waits until the window is gone, so that its closing does not run into the next start.
        bare.WaitForExit();
        return milliseconds;
    }

    static double TimeGame()
    {
        var folder = Directory.CreateTempSubdirectory("zevo-bench-");
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(PublishedBuild.Own.Game, ["--data-dir", folder.FullName, "--size", $"{Photographer.StandardSize}"]);
        try
        {
            while (!SaysReady(Path.Combine(folder.FullName, "logs", "zevo.log")))
            {
                // The wait is also the pause between looks; it returns true when the game has
                // ended before it was ready.
                if (game.WaitForExit(BetweenLooks) || Stopwatch.GetElapsedTime(start) > Patience) throw new PlayException("The game did not start.");
            }

            return Samples.MillisecondsSince(start);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static bool SaysReady(string log)
    {
        if (!File.Exists(log)) return false;

        // The game still has its log open for writing, so the file must be shared for both.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(LogFile.ReadyToPlay);
    }
}
