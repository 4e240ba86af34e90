namespace Zevo.Desktop.Storage;

/// <summary>Reads the save at the start. A healthy one is copied; a damaged one is set aside for the copy.</summary>
sealed class SaveRecovery(DataFolder folder, Action<string> alert)
{
    readonly string save = folder.PathOf(SaveStore.FileName);
    readonly string lastGood = folder.PathOf(SaveStore.LastGoodName);

    /// <exception cref="StartException">A save exists but is out of reach: playing on would overwrite it.</exception>
    public Dictionary<string, PreferenceValue> Load()
    {
        try
        {
            return Path.Exists(save) ? ReadUndamaged(save, KeepCopy) ?? Restore() : [];
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            throw new StartException($"the saved game {save} cannot be read ({failure.Message})", failure);
        }
    }

    /// <summary>Makes way for a fresh file if the save was damaged under a running game, which still has every value.</summary>
    public void ClearDamage()
    {
        if (new FileInfo(save) is not { Exists: true, Length: > 0 } || ReadUndamaged(save) is not null) return;

        alert($"the saved game was damaged and is kept as {SetAside(save)}");
    }

    Dictionary<string, PreferenceValue> Restore()
    {
        if (File.Exists(lastGood) && ReadUndamaged(lastGood) is { } values)
        {
            var draft = save + ".new";
            File.Copy(lastGood, draft, overwrite: true);
            alert($"the saved game was damaged and is kept as {SetAside(save, draft)}; the last good copy is restored");
            return values;
        }

        if (File.Exists(lastGood)) SetAside(lastGood);
        alert($"the saved game was damaged and is kept as {SetAside(save)}; there is no good copy, so a new game begins");
        return [];
    }

    static Dictionary<string, PreferenceValue>? ReadUndamaged(string path, Action<SaveDatabase>? whenHealthy = null)
    {
        try
        {
            using var database = SaveDatabase.OpenToRead(path);
            var values = database.ReadAll();
            whenHealthy?.Invoke(database);
            return values;
        }
        catch (Exception failure) when (SaveDatabase.IsDamage(failure))
        {
            return null;
        }
    }

    void KeepCopy(SaveDatabase healthy)
    {
        try
        {
            Disk.Replace(lastGood, healthy.CopyTo);
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            alert($"no spare copy of the saved game could be made ({failure.Message})");
        }
    }

    /// <summary>Moves a file, with what SQLite keeps beside it, to a name that is not taken, and returns that.</summary>
    static string SetAside(string path, string? replacement = null)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        foreach (var companion in (string[])["-wal", "-shm", "-journal"])
        {
            if (File.Exists(path + companion)) File.Move(path + companion, aside + companion, overwrite: true);
        }

        // One step, because a start that finds no save at all begins a new game.
        if (replacement is not null) File.Replace(replacement, path, aside);
        else File.Move(path, aside);
        return aside;
    }
}
