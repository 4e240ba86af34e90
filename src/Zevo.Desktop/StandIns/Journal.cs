using System.Text.Json.Nodes;

namespace Zevo.Desktop.StandIns;

/// <summary>A size-limited file of JSON lines in the data folder, each with its time.</summary>
sealed class Journal(string fileName)
{
    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", Time.UtcNow);
        Host.Current.Files.AppendLine(fileName, entry.ToJsonString());
    }
}
