using System.Text.Json.Serialization;

namespace Zevo.Game.Meta.Quests;

/// <summary>The saved form of a <see cref="QuestProgress"/>.</summary>
public sealed record QuestProgressSerializableData(int CurrentProgress);

/// <summary>The saved form of a <see cref="Quest"/>.</summary>
public sealed record QuestSerializableData(string? QuestID, QuestProgressSerializableData? QuestProgressSerializableData);

/// <summary>The saved form of a period.</summary>
public sealed record MainQuestsSerializableData(
    IReadOnlyList<QuestSerializableData?>? ActiveQuestData,
    string? ExpireDateTicks,
    int CurrentUserEarnedStars,
    [property: JsonRequired] int CurrentQuestsIndex);

[JsonSerializable(typeof(MainQuestsSerializableData), TypeInfoPropertyName = "State")]
[JsonSerializable(typeof(QuestSerializableData), TypeInfoPropertyName = "Entry")]
sealed partial class QuestJson : JsonSerializerContext;
