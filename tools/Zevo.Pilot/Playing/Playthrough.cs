using System.Text.Json.Nodes;
using Zevo.Desktop.StandIns;
using Zevo.Pilot.Reports;

namespace Zevo.Pilot.Playing;

/// <summary>One player's game, day after day. From the same save, the same seed plays the same game.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>After so many the player calls it a day, so that daily rewards, quests and races come round.</summary>
    public const int LevelsADay = 10;

    // Nobody is this unlucky: the track cannot be finished.
    const int MostCrashesInARow = 10;

    readonly List<LevelRow> rows = [];

    /// <param name="config">The back end's answer.</param>
    /// <param name="adjust">Changes the host, for a save on disk or the debug switch.</param>
    public Playthrough(
        Style style, int seed, IEnumerable<KeyValuePair<string, JsonNode>>? config = null, Func<Host, Host>? adjust = null)
    {
        Rig = new Rig(Services.Start, host => (adjust?.Invoke(host) ?? host) with { Seed = seed });
        foreach (var (key, value) in config ?? []) Rig.SetRemote(key, value.DeepClone());
        Pilot = new Autopilot(Rig, style, seed);
    }

    public DesktopServices Services { get; } = new();
    public Rig Rig { get; }
    public Autopilot Pilot { get; }
    public IReadOnlyList<LevelRow> Rows => rows;

    /// <inheritdoc cref="Autopilot.PlayLevel"/>
    public LevelRow PlayLevel()
    {
        if (rows.Count > 0 && rows.Count % LevelsADay == 0) Rig.Clock.Advance(TimeSpan.FromDays(1));

        var row = Pilot.PlayLevel();
        if (row.HadFight) row = row with { FightOnMap = 1 + rows.Count(earlier => earlier.HadFight && earlier.Map == row.Map) };
        rows.Add(row);

        return rows.TakeLast(MostCrashesInARow).Count(last => last.Outcome == Outcome.Crashed) < MostCrashesInARow
            ? row
            : throw new PlayException($"level {row.Level} was lost on the track {MostCrashesInARow} times in a row");
    }

    public IReadOnlyList<LevelRow> Play(int levels)
    {
        for (var level = 0; level < levels; level++) PlayLevel();
        return rows;
    }

    public void Dispose() => Rig.Dispose();
}
