namespace Zevo.Engine.Platform;

/// <summary>One saved value: an integer, a real number or a text. The default is no value at all.</summary>
public readonly record struct PreferenceValue(int? Integer = null, float? Real = null, string? Text = null)
{
    public bool IsAbsent => this == default;
}

/// <summary>Where preferences last beyond a world.</summary>
public interface IPreferenceStore
{
    /// <summary>Everything stored. A world asks once, when it is made.</summary>
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>
    /// Stores one frame's changes, all or none, without making the caller wait. An absent value deletes its key.
    /// The dictionary is the caller's again when this returns.
    /// </summary>
    void Commit(Dictionary<string, PreferenceValue> changes);

    /// <summary>Waits until what has been committed is safe.</summary>
    void Flush();
}

public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, PreferenceValue> Values { get; } = [];

    public IReadOnlyDictionary<string, PreferenceValue> Load() => Values;

    public void Commit(Dictionary<string, PreferenceValue> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value.IsAbsent) Values.Remove(key);
            else Values[key] = value;
        }
    }

    public void Flush() { }
}
