/*
 * Serves reads from a dictionary loaded once and gathers writes by key, the last one winning,
 * until Commit hands them to the store; a default value there marks a deletion.
 */
namespace Zevo.Engine.Platform;

/// <summary>The state behind <see cref="Preferences"/>: every value in memory, and the changes of this frame.</summary>
sealed class PreferenceTable(IPreferenceStore store)
{
    readonly Dictionary<string, PreferenceValue> values = new(store.Load());
    readonly Dictionary<string, PreferenceValue> changes = [];

    public PreferenceValue this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value == this[key]) return;

            changes[key] = value;
            if (value.IsAbsent) values.Remove(key);
            else values[key] = value;
        }
    }

    public void Clear()
    {
        // Runs before values is emptied, since its keys tell what to mark as deleted.
        foreach (var key in values.Keys) changes[key] = default;
        values.Clear();
    }

    public void Commit()
    {
        if (changes.Count == 0) return;

        store.Commit(changes);
        // Not reached if the store throws, so those changes stay for the next commit.
        changes.Clear();
    }

    public void Flush()
    {
        Commit();
        store.Flush();
    }
}
