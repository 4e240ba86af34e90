using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zevo.Game.Services;

/// <summary>Keeps named lists of measured durations in the save, in milliseconds.</summary>
public sealed partial class TerravoxTimeTracker : Component
{
    const string Key = "TimeTracker";
    const string NoTimes = "{}";

    public string TimesJson
    {
        get => Preferences.GetString(Key, NoTimes);
        set => Preferences.SetString(Key, value);
    }

    /// <summary>Throws on a damaged text, so that <see cref="Register"/> never writes over one.</summary>
    public Dictionary<string, List<long>> AllTimes => JsonSerializer.Deserialize(TimesJson, Json.Default.Times) ?? [];

    public void Register(TimeTracker.TimeTracked time)
    {
        var times = AllTimes;
        times[time.id] = [.. times.GetValueOrDefault(time.id) ?? [], time.timeMiliseconds];
        TimesJson = JsonSerializer.Serialize(times, Json.Default.Times);
        Log.Error(TimesJson);
    }

    public void Reset() => TimesJson = NoTimes;

    [JsonSerializable(typeof(Dictionary<string, List<long>>), TypeInfoPropertyName = "Times")]
    sealed partial class Json : JsonSerializerContext;
}
