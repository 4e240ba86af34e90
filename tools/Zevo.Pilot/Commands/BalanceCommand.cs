/*
 * Plays four kinds of player on each seed from 1 up and judges each seed by the criteria of one
 * Balance. Run makes the veteran's save once, hands each pair of seed and player to SideBySide,
 * and collects what Play returns in a dictionary under that pair. Balances are made only when no
 * trial has failed, since each needs the rows of all four players. The table is printed and saved
 * before the misses are counted, so a run that fails on its figures still shows them. A miss ends
 * in a PlayException, which Failures turns into a message and an exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text;
using Zevo.Game.Merge.Upgrades;
using Zevo.Pilot.Breaking;
using Zevo.Pilot.Playing;
using Zevo.Pilot.Reports;

namespace Zevo.Pilot.Commands;

/// <summary>
/// Plays several kinds of player over many seeds, side by side, and holds their rows against what a fair game needs.
/// </summary>
sealed class BalanceCommand : Command
{
    const int VeteranLevel = 300;
    /// <summary>
    /// Counts rows, not distinct levels: IsDone compares it with the number of rows played.
    /// </summary>
    const int VeteranLevels = 4;

    // Far past the end of the map list, as a player at the veteran's level would be.
    const int VeteranMapReplays = 48;

    readonly Option<int> seeds = new("--seeds") { Description = "How many, from 1 up.", DefaultValueFactory = _ => 10 };
    readonly Option<string> output = new("--out") { Description = "Also write the table there, as Markdown.", HelpName = "FILE" };
    readonly Option<string> rows = new("--rows") { Description = "Write each playthrough's rows there.", HelpName = "DIR" };
    readonly Option<int> threads = SideBySide.ThreadsOption();

    public BalanceCommand() : base("balance", "Measure the game's balance over many seeds, and say whether it is fair.")
    {
        foreach (var option in new Option[] { seeds, output, rows, threads }) Add(option);
        SetAction(given => Failures.Reported(() =>
            Run(given.GetValue(seeds), given.GetValue(output), given.GetValue(rows), given.GetValue(threads))));
    }

    /// <summary>
    /// Run plays each member listed here. A new one would fall into the default arms below: the
    /// veteran's save in Play, but the FairLevels ending in IsDone.
    /// </summary>
    enum Player { Casual, Skilled, Videos, Veteran }

    static void Run(int count, string? output, string? rowsFolder, int threads)
    {
        // With no seeds there would be no balance for Table to take its headings from.
        if (count < 1) throw new PlayException("--seeds needs 1 or more.");

        var veteran = Veteran(Snapshot.Career()[^1]);
        // Trials write from several threads at once, hence the concurrent dictionary. Each trial
        // has a key of its own, so none overwrites another's rows.
        ConcurrentDictionary<(int Seed, Player Player), (IReadOnlyList<LevelRow> Rows, List<string> Overflows)> played = [];
        // Ten seeds make 40 trials, with the four players of seed 1 first.
        var trials = Enumerable.Range(1, count).SelectMany(seed => Enum.GetValues<Player>().Select(player => (seed, player)));
        var failed = SideBySide.Try(
            trials, threads, trial => played[trial] = Play(trial.player, trial.seed, veteran), trial => $"{trial.player} {trial.seed}");
        // This has to come before the balances: a trial that threw has left no entry, and looking
        // it up would throw in turn.
        if (failed > 0) throw new PlayException($"{failed} playthroughs failed");
        if (rowsFolder is not null) WriteRows(rowsFolder, played.ToDictionary(each => each.Key, each => each.Value.Rows));

        // Goes by seed number, so the table keeps its order whichever trial finishes first.
        var balances = Enumerable.Range(1, count).Select(seed => new Balance(
            seed, played[(seed, Player.Casual)].Rows, played[(seed, Player.Skilled)].Rows, played[(seed, Player.Videos)].Rows,
            played[(seed, Player.Veteran)].Rows, played[(seed, Player.Veteran)].Overflows)).ToList();
        var table = Table(balances);
        Console.Write(table);
        if (output is not null) File.WriteAllText(output, table);

        // Counts over seeds and criteria together: one criterion that misses on three seeds adds
        // three.
        var misses = balances.SelectMany(balance => balance.Criteria).Count(criterion => !criterion.Holds);
        if (misses > 0) throw new PlayException($"{misses} figures miss");
    }

    /// <summary>
    /// Stores 299 for level 300. No list can have an item at the largest int, so that map index is
    /// past the end however many maps there are.
    /// </summary>
    static Snapshot Veteran(Snapshot late) => late
        .With(GameManager.CURRENT_LEVEL_KEY, new(VeteranLevel - 1))
        .With("OpenWorldCurrentMapIndexPref", new(int.MaxValue))
        .With("OpenWorldCurrentExtraMapIndexPref", new(VeteranMapReplays));

    static (IReadOnlyList<LevelRow>, List<string>) Play(Player player, int seed, Snapshot veteran)
    {
        List<string> overflows = [];
        // Casual and Videos share one style; only the first has its videos turned off. The veteran
        // goes on from the prepared save, while the other three begin without one.
        using var game = player switch
        {
            Player.Casual => new Playthrough(Style.Casual with { WatchesVideos = false }, seed),
            Player.Skilled => new Playthrough(Style.Skilled, seed),
            Player.Videos => new Playthrough(Style.Casual, seed),
            _ => veteran.Resume(Style.Casual, seed),
        };

        while (!IsDone(player, game.Rows))
        {
            var row = game.PlayLevel();
            // Overflows is lazy, and AddRange runs it to the end here, so it sees the rig as this
            // level left it, before the next one is played.
            if (player == Player.Veteran) overflows.AddRange(Overflows(game.Rig, row));
        }

        return (game.Rows, overflows);
    }

    /// <summary>
    /// An empty list fails the pattern, so at least one level is played. Videos must reach
    /// SpeciesLevels and then one of three ends: a city built, FairLevels, or more than CityLevels
    /// past the first row with an open city. If that row is at level 10, the last end needs a level
    /// above 10 + CityLevels. Casual and Skilled play on after a crash, even at FairLevels.
    /// </summary>
    static bool IsDone(Player player, IReadOnlyList<LevelRow> rows) => rows is [.., var last] && player switch
    {
        Player.Veteran => rows.Count >= VeteranLevels,
        Player.Videos => last.Level >= Balance.SpeciesLevels && (last.CitiesBuilt > 0 || last.Level >= Balance.FairLevels
            || rows.FirstOrDefault(row => row.CityOpen) is { } opened && last.Level > opened.Level + Balance.CityLevels),
        _ => last.Level >= Balance.FairLevels && last.Outcome != Outcome.Crashed,
    };

    /// <summary>Balances, prices and fighting stats that have wrapped round or run away.</summary>
    static IEnumerable<string> Overflows(Rig rig, LevelRow row)
    {
        // There may be no board or upgrade manager after a level. Their prices then count as 1,
        // which passes the test below.
        var board = rig.Running<MergeManager>().FirstOrDefault();
        (string Name, double Value)[] counts =
        [
            ("coins", row.Coins), ("gems", row.Gems), ("tickets", row.Tickets),
            ("upgrade", UpgradeManager.Existing?.CostStartingZevoUpgrade ?? 1),
            ("income upgrade", UpgradeManager.Existing?.CostIncomeBonusUpgrade ?? 1),
            ("walker price", board?.MeleeLowerZevoEconomy.buyCost ?? 1),
            ("flier price", board?.RangeLowerZevoEconomy.buyCost ?? 1),
        ];
        foreach (var (name, value) in counts.Where(each => each.Value is < 0 or >= int.MaxValue))
        {
            yield return $"{name} {value} at level {row.Level}";
        }

        foreach (var dino in rig.Running<Zevo>())
        {
            var stats = dino.fightingStats.ForLevel(dino.Level);
            // Both stats must lie strictly between zero and the largest float. NaN and infinity
            // fail these comparisons too, so they are reported like a zero or a negative.
            if (stats.hp is > 0 and < float.MaxValue && stats.damage is > 0 and < float.MaxValue) continue;
            yield return $"a level {dino.Level} dino with {stats} at level {row.Level}";
        }
    }

    static void WriteRows(string folder, Dictionary<(int Seed, Player Player), IReadOnlyList<LevelRow>> played)
    {
        Directory.CreateDirectory(folder);
        foreach (var ((seed, player), rows) in played)
        {
            // Gives names such as casual-3.txt. A file of that name from an earlier run is
            // replaced.
            var name = Path.Combine(folder, $"{player.ToString().ToLowerInvariant()}-{seed}.txt");
            File.WriteAllLines(name, [LevelRow.Heading, .. rows.Select(row => $"{row}")]);
        }
    }

    static string Table(List<Balance> balances)
    {
        // Headings come from the first balance and cells are matched by position, so every Balance
        // must list the same criteria in the same order.
        var names = balances[0].Criteria.Select(criterion => criterion.Name).ToList();
        var text = new StringBuilder();
        text.AppendLine($"| seed | {string.Join(" | ", names)} |");
        text.AppendLine($"| ---: |{string.Concat(names.Select(_ => " --- |"))}");
        foreach (var balance in balances)
        {
            var cells = balance.Criteria.Select(criterion => $"{criterion.Figure} {(criterion.Holds ? "ok" : "MISS")}");
            text.AppendLine($"| {balance.Seed} | {string.Join(" | ", cells)} |");
        }

        // Goes down the columns where the loop above went along the rows: for each criterion, on
        // how many seeds it holds, as in "7 of 10".
        var held = names.Select((_, index) => balances.Count(balance => balance.Criteria.ElementAt(index).Holds));
        text.AppendLine($"| holds | {string.Join(" | ", held.Select(count => $"{count} of {balances.Count}"))} |");
        return text.ToString();
    }
}
