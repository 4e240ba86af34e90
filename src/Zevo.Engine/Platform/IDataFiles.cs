namespace Zevo.Engine.Platform;

/// <summary>Small text files in the data folder, by plain file name. A failure is logged, never thrown.</summary>
public interface IDataFiles
{
    /// <summary>The file's text, or null when it is absent or cannot be read.</summary>
    string? Read(string name);

    /// <summary>Replaces the file as a whole.</summary>
    void Write(string name, string text);

    /// <summary>Adds a line to a journal whose oldest lines are dropped when it grows too large.</summary>
    void AppendLine(string name, string line);

    void Delete(string name);
}

public sealed class MemoryFiles : IDataFiles
{
    const int LongestJournal = 256 * 1024;

    readonly Dictionary<string, System.Text.StringBuilder> files = [];

    public string? Read(string name) => files.GetValueOrDefault(name)?.ToString();

    public void Write(string name, string text) => files[name] = new(text);

    public void AppendLine(string name, string line)
    {
        if (files.GetValueOrDefault(name) is not { Length: < LongestJournal }) Write(name, "");
        files[name].Append(line).Append('\n');
    }

    public void Delete(string name) => files.Remove(name);
}
