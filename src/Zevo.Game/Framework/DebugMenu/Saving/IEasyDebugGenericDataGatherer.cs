namespace Zevo.Game.Framework.DebugMenu.Saving;

/// <summary>Where a widget keeps its value.</summary>
public interface IEasyDebugGenericDataGatherer<T>
{
    void SaveData(T data, string dataKey);

    /// <summary>For a key that <see cref="HasData"/> knows.</summary>
    T LoadData(string dataKey);

    bool HasData(string dataKey);
}

/// <summary>Keeps values for as long as it lives itself, and out of the save.</summary>
public sealed class EasyDebugGenericMemoryDataGatherer<T> : IEasyDebugGenericDataGatherer<T>
{
    readonly Dictionary<string, T> values = [];

    public IReadOnlyDictionary<string, T> DataMap => values;

    public void SaveData(T data, string dataKey) => values[dataKey] = data;

    public T LoadData(string dataKey) => values[dataKey];

    public bool HasData(string dataKey) => values.ContainsKey(dataKey);
}
