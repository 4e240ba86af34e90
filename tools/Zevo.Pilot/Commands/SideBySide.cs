/*
 * Shares trials among threads, printing and counting those that end in a PlayException or
 * StartException while the rest go on; any other exception leaves Try inside an
 * AggregateException.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Zevo.Desktop;

namespace Zevo.Pilot.Commands;

/// <summary>Runs trials on several threads, a world to each, and prints those that fail.</summary>
static class SideBySide
{
    public static Option<int> ThreadsOption() => new("--threads")
    {
        Description = "How many play side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <returns>How many failed.</returns>
    public static int Try<T>(IEnumerable<T> trials, int threads, Action<T> run, Func<T, string> name)
    {
        var failed = 0;
        // Without buffering, a thread takes one trial at a time, so none waits behind a long one.
        // A thread count below 1 becomes 1, as ParallelOptions rejects 0 and reads -1 as no limit.
        Parallel.ForEach(
            Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(threads, 1) },
            trial =>
            {
                try
                {
                    run(trial);
                }
                catch (Exception failure) when (failure is PlayException or StartException)
                {
                    Console.WriteLine($"FAILED  {name(trial)}\n{Failures.Describe(failure)}");
                    Interlocked.Increment(ref failed);
                }
            });
        return failed;
    }
}
