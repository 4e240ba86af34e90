/*
 * Loads the rivals from JSON and replaces their flag and avatar names with pictures. Check tests
 * both names first, because the lookups would throw on an unknown one.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Data;
using Zevo.Game.Meta.Leaderboard;

namespace Zevo.Content.Meta.Leaderboard;

/// <summary>The leaderboard's made-up players.</summary>
public static class LeaderboardTable
{
    /// <summary>
    /// Several looks may share a species, and duplicate keys would throw, so the first look of each
    /// counts, walkers before fliers. It must stay above Entries, whose initializer reads it.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Picture> Avatars = DinoLooks.Walkers.Concat(DinoLooks.Fliers)
        .DistinctBy(look => look.SpeciesName).ToDictionary(look => look.SpeciesName, Picture (look) => look.Icon);

    public static LeaderboardDataList Entries { get; } = new(
    [
        .. DataFile.Load("Meta/leaderboard.json", Shapes.Of.RivalArray, Check)
            .Select(rival => new LeaderboardData(rival.Name, rival.Score, Flags.ByName[rival.Flag], Avatars[rival.Avatar])),
    ]);

    static void Check(Rival[] rivals, Checks checks)
    {
        checks.Unique("the name", rivals.Select(rival => rival.Name));
        checks.Each("rivals", rivals, (rival, row) =>
        {
            row.That(rival.Score >= 1, "needs a score of at least 1");
            row.That(Flags.ByName.ContainsKey(rival.Flag), "needs the name of a flag");
            row.That(Avatars.ContainsKey(rival.Avatar), "needs the name of a species as its avatar");
        });
    }

    internal sealed record Rival(string Name, int Score, string Flag, string Avatar);
}
