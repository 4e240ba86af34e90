using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zevo.Engine.Platform;

/// <summary>
/// The saved game. A frame's changes are stored together at its end. Reading never fails: a value that is absent, of
/// another type or damaged reads as the fallback. What a number out of range means is for the key's owner to say.
/// </summary>
public static class Preferences
{
    static PreferenceTable Table => World.Current.Preferences;

    public static bool Has(string key) => !Table[key].IsAbsent;

    public static int GetInt(string key, int fallback = 0) => Table[key].Integer ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Table[key].Real is { } real && float.IsFinite(real) ? real : fallback;

    public static string GetString(string key, string fallback = "") => Table[key].Text ?? fallback;

    /// <summary>A flag is stored as the integer 1 or 0.</summary>
    public static bool GetFlag(string key, bool fallback = false) => Table[key].Integer is { } flag ? flag == 1 : fallback;

    /// <summary>An instant is stored as its UTC ticks, in decimal text.</summary>
    public static DateTime? GetInstant(string key) => ParseInstant(GetString(key));

    /// <summary>A record is stored as JSON text. One that does not parse is logged and read as absent.</summary>
    public static T? GetRecord<T>(string key, JsonTypeInfo<T> shape) where T : class =>
        TryGetRecord(key, shape, out var record) ? record : null;

    /// <inheritdoc cref="GetRecord"/>
    public static bool TryGetRecord<T>(string key, JsonTypeInfo<T> shape, [NotNullWhen(true)] out T? record)
    {
        record = default;
        if (GetString(key) is not { Length: > 0 } json) return false;

        try
        {
            return (record = JsonSerializer.Deserialize(json, shape)) is not null;
        }
        catch (JsonException damage)
        {
            Log.Warning($"The saved \"{key}\" is damaged and is ignored: {damage.Message}");
            return false;
        }
    }

    public static void SetInt(string key, int value) => Table[key] = new PreferenceValue(Integer: value);

    public static void SetFloat(string key, float value) => Table[key] = new PreferenceValue(Real: value);

    public static void SetString(string key, string value) => Table[key] = new PreferenceValue(Text: value);

    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    public static void SetInstant(string key, DateTime utc) => SetString(key, FormatInstant(utc));

    public static void SetRecord<T>(string key, T record, JsonTypeInfo<T> shape) =>
        SetString(key, JsonSerializer.Serialize(record, shape));

    public static void Delete(string key) => Table[key] = default;

    public static void DeleteAll() => Table.Clear();

    /// <summary>Stores the changes now and waits for the disk. Rarely needed: every frame ends with a save.</summary>
    public static void Flush() => Table.Flush();

    public static string FormatInstant(DateTime utc) => utc.Ticks.ToString(CultureInfo.InvariantCulture);

    public static DateTime? ParseInstant(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
}
