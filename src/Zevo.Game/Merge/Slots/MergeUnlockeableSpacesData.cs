using System.Text.Json.Serialization;

namespace Zevo.Game.Merge.Slots;

/// <summary>The saved ids of the slots that the player has unlocked, in that order.</summary>
public sealed record MergeUnlockeableSpacesData(IReadOnlyList<string> unlockedSpacesIDs)
{
    public const string Key = "UnlockableSpacesData";

    /// <summary>A record that is missing or damaged reads as empty.</summary>
    public static MergeUnlockeableSpacesData Load() =>
        Preferences.GetRecord(Key, SpacesJson.Default.MergeUnlockeableSpacesData) is { unlockedSpacesIDs: not null } saved
            ? saved
            : new([]);

    public void Save() => Preferences.SetRecord(Key, this, SpacesJson.Default.MergeUnlockeableSpacesData);
}

[JsonSerializable(typeof(MergeUnlockeableSpacesData))]
sealed partial class SpacesJson : JsonSerializerContext;
