/*
 * Holds the values a race is saved as, turns them back into a live race with Restore, and supplies
 * the source-generated JSON context for them. Restore checks nothing itself, so IsUsable has to be
 * asked first: with a target of zero, for one, no runner's progress would be a finite number.
 */
using System.Text.Json.Serialization;

namespace Zevo.Game.Meta.Races;

/// <summary>A race as it is saved between levels.</summary>
public sealed record ZevoRaceData(
    string RaceIdentifier, List<RaceRunner> AllRaceRunners, Dictionary<int, int> RewardTiers, string ExpireTime, int TargetLevels)
{
    [JsonIgnore]
    public bool IsExpired => Time.UtcNow >= Expiry;

    /// <summary>False for a record that parses but could not have been written by the game.</summary>
    [JsonIgnore]
    public bool IsUsable => TargetLevels > 0
        && Preferences.ParseInstant(ExpireTime) is not null
        && AllRaceRunners.Count == ZevoRace.Runners
        && AllRaceRunners.All(runner => runner is { CompletedLevels: >= 0 })
        && AllRaceRunners.Count(runner => runner.IsPlayer) == 1
        && RewardTiers.Values.All(coins => coins >= 0);

    /// <summary>
    /// An unreadable time becomes the earliest date, so such a race counts as expired.
    /// </summary>
    DateTime Expiry => Preferences.ParseInstant(ExpireTime) ?? DateTime.MinValue;

    /// <summary>
    /// Passes on the same runner list, not a copy, so levels completed in the race show in this
    /// record too.
    /// </summary>
    public ZevoRace Restore() => new(RaceIdentifier, TargetLevels, AllRaceRunners, RewardTiers, Expiry);
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ZevoRaceData))]
[JsonSerializable(typeof(List<string>))]
sealed partial class RaceJson : JsonSerializerContext;
