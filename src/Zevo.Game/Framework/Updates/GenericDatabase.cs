namespace Zevo.Game.Framework.Updates;

/// <summary>A map from each key to its values, in the order they were added.</summary>
public sealed class GenericDatabase<T, W>(Dictionary<T, List<W>> entries) where T : notnull
{
    readonly Dictionary<T, List<W>> database = new(entries);

    public GenericDatabase() : this(new Dictionary<T, List<W>>()) { }

    public GenericDatabase(GenericDatabase<T, W> other) : this(other.database) { }

    /// <summary>Gives the key a new list, so one that was handed out earlier does not grow.</summary>
    public void AddData(T t, W w) => database[t] = [.. GetData(t), w];

    public T? GetKeyByData(W w) => database.FirstOrDefault(entry => entry.Value.Contains(w)).Key;

    /// <summary>Removes every copy of the value, and the key along with its last value.</summary>
    public void RemoveData(T t, W w)
    {
        if (!database.TryGetValue(t, out var values)) return;

        var removed = values.RemoveAll(value => EqualityComparer<W>.Default.Equals(value, w));
        if (removed > 0 && values.Count == 0) database.Remove(t);
    }

    public void RemoveKeyFrom(T t) => database.Remove(t);

    /// <summary>Empties the key's list and keeps the key.</summary>
    public void ClearAllDataFrom(T t)
    {
        if (database.ContainsKey(t)) database[t] = [];
    }

    /// <summary>The last value that matches.</summary>
    public W? SearchDataByPredicate(T t, Predicate<W> predicate) => GetData(t).FindLast(predicate);

    public void SearchAndRemoveDataByPredicate(T t, Predicate<W> predicate)
    {
        var values = GetData(t);
        if (values.FindLastIndex(predicate) is var index and >= 0) RemoveData(t, values[index]);
    }

    public List<W> GetData(T t) => database.GetValueOrDefault(t) ?? [];

    public Dictionary<T, List<W>> GetAllData() => database;

    public bool ContainsAnyData() => database.Count > 0;

    public int GetKeysCount() => database.Count;

    public int GetValueCount(T t) => database.GetValueOrDefault(t)?.Count ?? 0;

    public void ClearData() => database.Clear();
}
