/*
 * Builds a list of variants from the number of mixes and the seed, then plays each in a game of
 * its own through SideBySide.Try. A variant that plays through prints an ok line from its own
 * thread, so those lines come in the order of finishing; one that fails is printed and counted by
 * Try.
 */
using System.CommandLine;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Commands;

/// <summary>Plays the first levels under every remote switch and under random mixes of them, a world to a thread.</summary>
sealed class VariantsCommand : Command
{
    readonly Option<int> levels = new("--levels") { Description = "How many in each variant.", DefaultValueFactory = _ => 12 };
    readonly Option<int> mixes = new("--mixes") { Description = "How many random mixes.", DefaultValueFactory = _ => 20 };
    readonly Option<int> seed = new("--seed") { Description = "Decides the mixes and the games.", DefaultValueFactory = _ => 1 };
    readonly Option<int> threads = SideBySide.ThreadsOption();

    public VariantsCommand() : base("variants", "Play with each remote switch flipped, and with random mixes of them.")
    {
        foreach (var option in new[] { levels, mixes, seed, threads }) Add(option);
        SetAction(Run);
    }

    static void Play(Variant variant, int levels)
    {
        using var game = variant.Start();
        // Gives one letter per row, the first of its outcome. The query is lazy and runs inside
        // Concat below, while the game is still open.
        var outcomes = game.Play(levels).Select(row => row.Outcome.ToString()[0]);
        Console.WriteLine($"ok      {string.Concat(outcomes)}  {variant}");
    }

    int Run(ParseResult given)
    {
        var (variants, count) = (Variant.All(given.GetValue(mixes), given.GetValue(seed)), given.GetValue(levels));
        var failed = SideBySide.Try(
            variants, given.GetValue(threads), variant => Play(variant, count), variant => $"play --levels {count} {variant}");

        Console.WriteLine($"{variants.Count - failed} of {variants.Count} variants played {count} levels");
        return failed == 0 ? 0 : 1;
    }
}
