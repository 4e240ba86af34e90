using System.Text.Json.Serialization;

namespace Zevo.Game.OpenWorld.Maps;

/// <summary>The saved state of a map: a record for each of its groups.</summary>
public sealed class OpenWorldEnemyGroupsSaveData
{
    public required List<OpenWorldEnemySaveData> aliveGroupEnemiesIndexes { get; init; }

    /// <summary>Whether it can be restored on a map whose groups have these sizes, and leaves somebody to fight.</summary>
    public bool ValidateData(IReadOnlyList<int> dinoCounts) =>
        aliveGroupEnemiesIndexes.Count == dinoCounts.Count
        && aliveGroupEnemiesIndexes.Zip(dinoCounts).All(pair => pair.First is { } group && group.ValidateData(pair.Second))
        && aliveGroupEnemiesIndexes.Exists(group => group.aliveEnemiesIndexes.Contains(true));
}

/// <summary>The saved state of one group. Its lists have an entry for each dino, in the order of spawning.</summary>
public sealed class OpenWorldEnemySaveData
{
    [JsonPropertyName(nameof(BannerPosition))]
    public Vector3 BannerPosition { get; init; }

    public required List<bool> aliveEnemiesIndexes { get; init; }

    public required List<Vector3> setupPositions { get; init; }

    /// <summary>False for a group that has not been spawned yet, and so has neither places nor damage.</summary>
    public bool positionSetupDone { get; init; }

    /// <summary>The damage taken, not the hit points left.</summary>
    public required List<float> dinosHp { get; init; }

    public bool ValidateData(int dinoCount) =>
        aliveEnemiesIndexes.Count == dinoCount
        && (!positionSetupDone || (setupPositions.Count >= dinoCount && dinosHp.Count >= dinoCount))
        && setupPositions.Append(BannerPosition).All(position => position.AllFinite)
        && dinosHp.TrueForAll(float.IsFinite);
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(OpenWorldEnemyGroupsSaveData))]
sealed partial class MapSaveJson : JsonSerializerContext;
