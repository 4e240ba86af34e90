namespace Zevo.Game.Meta.Races;

/// <summary>A timed contest with three simulated rivals over who completes the most levels.</summary>
public sealed partial class ZevoRace(
    string id, int targetLevels, List<RaceRunner> runners, Dictionary<int, int> rewardTiers, DateTime expireTime)
{
    public const int Runners = 4;

    const int SmallestStride = 1, LargestStride = 2;

    public static readonly IReadOnlyList<string> PossibleRaceBotNames =
        ["Emma", "Ethan", "Olivia", "Dylan", "Madison", "Connor", "Ava", "Logan", "Sophia", "Mason", "Emily", "Tyler", "Ryan"];

    // All are short of the target, so only the player can end a race early.
    static readonly IReadOnlyList<int> RivalCaps = [10, 9, 5];

    public ZevoRace(string id, int targetLevels, Dictionary<int, int> rewardTiers, TimeSpan duration)
        : this(id, targetLevels, GetRandomRunners(id, targetLevels), rewardTiers, Time.UtcNow + duration) { }

    public string RaceID => id;

    public int TargetLevels => targetLevels;

    /// <summary>Coins by finishing position, from 0, before the reward factor.</summary>
    public IReadOnlyDictionary<int, int> RewardTiers => rewardTiers;

    public IReadOnlyList<RaceRunner> RaceRunners => runners;

    public DateTime ExpireTime => expireTime;

    public bool IsExpired => Time.UtcNow >= expireTime;

    public bool IsOver => IsExpired || runners.Any(runner => runner.CompletedLevels >= targetLevels);

    public ZevoRaceData RaceData => new(id, runners, rewardTiers, Preferences.FormatInstant(expireTime), targetLevels);

    public IReadOnlyList<RaceRunnerProgress> OrderedRaceRunnersByProgress =>
        [.. runners.OrderByDescending(ProcessRunnerProgress).ThenByDescending(runner => runner.Priority).Select(ProgressOf)];

    /// <summary>What the offer shows: the rivals as far as they will ever get, and the player at the start.</summary>
    public IReadOnlyList<RaceRunnerProgress> FakeOrderedRaceRunnersByProgress =>
    [
        .. RivalCaps.Select(cap => ProgressOf(new() { RunnerID = "", Name = "", LevelCap = cap, CompletedLevels = cap })),
        ProgressOf(new() { RunnerID = "", Name = "", LevelCap = targetLevels, IsPlayer = true }),
    ];

    /// <summary>From 0 for the first place.</summary>
    public int PlayerPosition => OrderedRaceRunnersByProgress.TakeWhile(entry => !entry.RaceRunner.IsPlayer).Count();

    public int PlayerCoins => CoinsFor(rewardTiers, PlayerPosition);

    public static int CoinsFor(IReadOnlyDictionary<int, int> tiers, int position) =>
        (int)(tiers.GetValueOrDefault(position) * CoinsManager.Instance.AlternativeRewardFactor);

    public float ProcessRunnerProgress(RaceRunner runner) => (float)runner.CompletedLevels / targetLevels;

    /// <summary>One level has ended. The rivals move on whether or not the player does.</summary>
    public void ProcessUserProgress(bool userWon)
    {
        if (userWon) runners.First(runner => runner.IsPlayer).CompletedLevels++;
        foreach (var rival in runners.Where(runner => !runner.IsPlayer))
        {
            var stride = Dice.Rules.Range(SmallestStride, LargestStride + 1);
            rival.CompletedLevels = Math.Min(rival.LevelCap, rival.CompletedLevels + stride);
        }
    }

    static List<RaceRunner> GetRandomRunners(string id, int targetLevels)
    {
        var names = Dice.Rules.Shuffled(PossibleRaceBotNames);
        return
        [
            new() { RunnerID = $"Player_{id}", Name = "You", LevelCap = targetLevels, IsPlayer = true },
            .. RivalCaps.Select((cap, i) => new RaceRunner { RunnerID = $"AI_{i + 1}_{id}", Name = names[i], LevelCap = cap }),
        ];
    }

    RaceRunnerProgress ProgressOf(RaceRunner runner) => new(runner, ProcessRunnerProgress(runner));
}
