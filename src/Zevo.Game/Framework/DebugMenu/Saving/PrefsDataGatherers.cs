using System.Text.Json.Serialization.Metadata;

namespace Zevo.Game.Framework.DebugMenu.Saving;

/// <summary>Keeps plain values in the preferences.</summary>
public abstract class EasyDebugPrefsDataGatherer<T>(Func<string, T> read, Action<string, T> write)
    : IEasyDebugGenericDataGatherer<T>
{
    public void SaveData(T data, string dataKey) => write(dataKey, data);

    public T LoadData(string dataKey) => read(dataKey);

    public bool HasData(string dataKey) => Preferences.Has(dataKey);
}

public sealed class EasyDebugFloatPrefsDataGatherer()
    : EasyDebugPrefsDataGatherer<float>(key => Preferences.GetFloat(key), Preferences.SetFloat);

public sealed class EasyDebugIntPrefsDataGatherer()
    : EasyDebugPrefsDataGatherer<int>(key => Preferences.GetInt(key), Preferences.SetInt);

public sealed class EasyDebugBoolPrefsDataGatherer()
    : EasyDebugPrefsDataGatherer<bool>(key => Preferences.GetFlag(key), Preferences.SetFlag);

public sealed class EasyDebugLabelPrefsDataGatherer()
    : EasyDebugPrefsDataGatherer<string>(key => Preferences.GetString(key), Preferences.SetString);

/// <summary>Keeps values in the preferences as JSON. A text that does not parse is absent.</summary>
public class EasyDebugGenericPrefsDataGatherer<T>(JsonTypeInfo<T> shape) : IEasyDebugGenericDataGatherer<T>
{
    public void SaveData(T data, string dataKey) => Preferences.SetRecord(dataKey, data, shape);

    public T LoadData(string dataKey) =>
        Preferences.TryGetRecord(dataKey, shape, out var data) ? data : throw new KeyNotFoundException(dataKey);

    public bool HasData(string dataKey) => Preferences.TryGetRecord(dataKey, shape, out _);
}

public sealed class EasyDebugABTestPrefsDataGatherer()
    : EasyDebugGenericPrefsDataGatherer<DebugABTestData>(DebugJson.Default.DebugABTestData);

public sealed class EasyDebugABTestFloatPrefsDataGatherer()
    : EasyDebugGenericPrefsDataGatherer<DebugABTestDataFloat>(DebugJson.Default.DebugABTestDataFloat);
