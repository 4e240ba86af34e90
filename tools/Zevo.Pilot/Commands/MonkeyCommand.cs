/*
 * Cuts the wanted minutes into sittings of up to five and plays them side by side, each with its
 * own seed. Sit draws a save, a variant and perhaps the variant's config, resumes the game from
 * them and lets a Monkey play. The career is built once and shared by all sittings. A sitting
 * fails by throwing.
 */
using System.CommandLine;
using Zevo.Pilot.Breaking;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Commands;

/// <summary>Lets the monkey loose in short sittings, each with a seed, a save and switches of its own.</summary>
sealed class MonkeyCommand : Command
{
    const int SittingMinutes = 5;
    const int VeteranLevel = 300;

    readonly Option<int> minutes = new("--minutes") { Description = "Game minutes in the monkey's hands.", Required = true };
    readonly Option<int> seed = new("--seed") { Description = "Of the first sitting.", DefaultValueFactory = _ => 1 };
    readonly Option<int> threads = SideBySide.ThreadsOption();

    public MonkeyCommand() : base("monkey", "Send random taps, drags, focus changes, clock jumps, failed videos and restarts.")
    {
        foreach (var option in new[] { minutes, seed, threads }) Add(option);
        SetAction(given => Failures.Reported(() => Run(given.GetValue(minutes), given.GetValue(seed), given.GetValue(threads))));
    }

    static void Run(int minutes, int seed, int threads)
    {
        if (minutes < 1) throw new PlayException("--minutes needs 1 or more.");

        var career = Snapshot.Career();
        // Twelve minutes from seed 1 become sittings of 5, 5 and 2 minutes with seeds 1, 2 and 3.
        // The label below repeats any one of them alone.
        var sittings = Enumerable.Range(0, minutes).Chunk(SittingMinutes)
            .Select((chunk, index) => (Minutes: chunk.Length, Seed: seed + index)).ToList();
        var failed = SideBySide.Try(sittings, threads,
            each => Sit(career, each.Minutes, each.Seed), each => $"monkey --minutes {each.Minutes} --seed {each.Seed}");

        if (failed > 0) throw new PlayException($"{failed} of {sittings.Count} sittings failed");
        Console.WriteLine($"the game stood {minutes} minutes of the monkey");
    }

    static void Sit(List<Snapshot> career, int minutes, int seed)
    {
        // Each choice of save and config comes from these dice in a fixed order. A draw added or
        // moved changes what the later ones give, and so what a known seed plays.
        var dice = new Dice(seed);
        var (save, variant) = (PickSave(career, dice), Variant.All(mixes: 1, seed)[^1]);
        // In about four sittings of ten the variant's remote values apply; the rest get null.
        using var game = save.Resume(variant.Style, seed, dice.Chance(0.4f) ? variant.Config : null);
        var monkey = new Monkey(game.Pilot, game.Services, seed);

        // Play takes seconds.
        monkey.Play(minutes * 60);

        Console.WriteLine($"ok      seed {seed}, from level {save.Level}: {monkey.Antics} antics, {monkey.Grants} offers granted, "
            + $"{monkey.LevelsFinished} levels finished, {game.Rig.Seconds / 60:F0} minutes with the pilot's");
    }

    // Tickets make every offer answer at once, which is when a double tap can do harm.
    static Snapshot PickSave(List<Snapshot> career, Dice dice)
    {
        // The last save again, but at a level drawn from between the career's length and
        // VeteranLevel.
        var veteran = career[^1].With(GameManager.CURRENT_LEVEL_KEY, new(dice.Range(career.Count, VeteranLevel)));
        // A random save of the career has two of the five places; the first, the last and the
        // veteran have one each.
        var save = dice.Pick([career[0], dice.Pick(career), dice.Pick(career), career[^1], veteran]);
        return dice.Chance(0.5f) ? save.With(SkipitsManager.Key, new(dice.Range(1, 100))) : save;
    }
}
