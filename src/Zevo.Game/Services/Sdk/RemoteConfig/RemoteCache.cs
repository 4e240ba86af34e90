using System.Text.Json.Nodes;

namespace Zevo.Game.Services.Sdk.RemoteConfig;

/// <summary>The back end's last answer, kept in a file for launches without a network.</summary>
sealed class RemoteCache
{
    public const string FileName = "remoteConfig.json";

    const string EmptyFile = """{"":{}}""";

    public required List<RemoteEntry> Configs { get; set; }
    public RemoteEntry? ABTest { get; set; }

    /// <summary>Makes sure that the file exists, and says whether it had to be made.</summary>
    public static bool CreateIfAbsent()
    {
        if (Host.Current.Files.Read(FileName) is not null) return false;

        Host.Current.Files.Write(FileName, EmptyFile);
        return true;
    }

    /// <summary>Reads the file. A damaged one is empty.</summary>
    public static RemoteCache Read()
    {
        var stored = RemoteEntry.Parse(Host.Current.Files.Read(FileName) ?? EmptyFile) as JsonObject ?? [];
        var entries = stored.Select(child => child.Value).OfType<JsonObject>().Select(json => new RemoteEntry(json)).ToList();
        return new RemoteCache
        {
            Configs = entries.FindAll(entry => entry.IsConfig),
            ABTest = entries.Find(entry => entry.IsABTest),
        };
    }

    public void Save()
    {
        var stored = new JsonObject();
        foreach (var config in Configs) stored[config.Name] = config.Json.DeepClone();
        if (ABTest is not null) stored[$"{RemoteEntry.VALUE_ABTEST}:{ABTest.Name}"] = ABTest.Json.DeepClone();
        Host.Current.Files.Write(FileName, stored.ToJsonString());
    }
}
