using System.Text.Json.Nodes;
using Zevo.Pilot.Playing;
using Zevo.Pilot.Reports;

namespace Zevo.Pilot.Breaking;

/// <summary>A saved game, and the time at which the player left it.</summary>
public sealed record Snapshot(IReadOnlyDictionary<string, PreferenceValue> Values, DateTimeOffset Time)
{
    const int LateLevel = 24;
    const int LongestCareer = 100;

    /// <summary>Counted from 1.</summary>
    public int Level => (this[GameManager.CURRENT_LEVEL_KEY].Integer ?? 0) + 1;

    public PreferenceValue this[string key] => Values.GetValueOrDefault(key);

    public static Snapshot Of(Rig rig) => new(rig.Host.Store.Load().ToDictionary(), rig.Clock.GetUtcNow());

    /// <summary>
    /// One player's saves: a new game, and then one after each level. The last has every feature in use, and follows a lost
    /// fight, so that its map is half cleared.
    /// </summary>
    public static List<Snapshot> Career()
    {
        using var game = new Playthrough(Style.Casual, seed: 1);
        List<Snapshot> saves = [Of(game.Rig)];
        var thrifty = new Autopilot(game.Rig, Style.Casual with { Appetite = 0 });
        while (saves.Count < LongestCareer)
        {
            var row = saves.Count < LateLevel ? game.PlayLevel() : thrifty.PlayLevel();
            saves.Add(Of(game.Rig));
            if (row is { Level: >= LateLevel, Outcome: Outcome.Lost, GroupsDefeated: > 0 }) return saves;
        }

        throw new PlayException($"no late fight was lost in {LongestCareer} levels");
    }

    public Snapshot With(string key, PreferenceValue value) =>
        this with { Values = new Dictionary<string, PreferenceValue>(Values) { [key] = value } };

    /// <summary>Starts the game on a copy of this save.</summary>
    public Playthrough Resume(Style style, int seed, IEnumerable<KeyValuePair<string, JsonNode>>? config = null)
    {
        var store = new MemoryStore();
        store.Commit(Values.ToDictionary());
        var game = new Playthrough(style, seed, config, host => host with { Store = store });
        game.Rig.Clock.AdjustTime(Time);
        return game;
    }
}
