using System.Text.Json.Nodes;
using Zevo.Content.Services;

namespace Zevo.Pilot.Playing;

/// <summary>The game with some of its remote switches the other way round.</summary>
public sealed record Variant(int Seed, IReadOnlyDictionary<string, bool> Switches)
{
    static readonly IReadOnlyList<KeyValuePair<string, bool>> Flips =
    [
        .. ServiceTables.RemoteDefaults.CustomDefaultValues
            .Where(entry => bool.TryParse(entry.value, out _))
            .Select(entry => KeyValuePair.Create(entry.name, !bool.Parse(entry.value))),
    ];

    /// <summary>Casual and skilled take turns, because only one of them loses and only the other takes every offer.</summary>
    public Style Style => Style.All[Maths.Wrap(Seed, Style.All.Count)];

    /// <summary>The switches, as the back end's answer.</summary>
    public IEnumerable<KeyValuePair<string, JsonNode>> Config =>
        Switches.Select(each => KeyValuePair.Create(each.Key, (JsonNode)each.Value));

    /// <summary>Each switch flipped on its own, and then some random mixes.</summary>
    public static List<Variant> All(int mixes, int seed)
    {
        var dice = new Dice(seed);
        var alone = Flips.Select(flip => new[] { flip }.ToDictionary());
        var mixed = Enumerable.Range(0, mixes).Select(_ => Flips.Where(_ => dice.Chance(0.5f)).ToDictionary());
        return [.. alone.Concat(mixed).Select((switches, index) => new Variant(seed + index, switches))];
    }

    public Playthrough Start() => new(Style, Seed, Config);

    /// <summary>The options of <c>play</c> that give the same game.</summary>
    public override string ToString() => $"--seed {Seed} --style {Style.Name}"
        + string.Concat(Switches.Select(each => $" --config {each.Key}={(each.Value ? "true" : "false")}"));
}
