namespace Zevo.Game.Meta.Leaderboard;

/// <summary>A made-up player, whose score is a level and never changes.</summary>
public sealed record LeaderboardData(string username, int score, Picture? flag, Picture? avatar);

/// <summary>Everyone that the player is ranked against.</summary>
public sealed class LeaderboardDataList(IReadOnlyList<LeaderboardData> entries)
{
    public readonly IReadOnlyList<LeaderboardData> data = entries;

    /// <summary>From the lowest score up; equal scores keep their order.</summary>
    public IReadOnlyList<LeaderboardData> Sorted { get; } = [.. entries.OrderBy(entry => entry.score)];

    /// <summary>The player's rank with this score, from 0. A tie is the player's.</summary>
    public int RankOf(int score) => data.Count(entry => entry.score > score);
}
