namespace Zevo.Game.Services.Sdk.RemoteConfig;

/// <summary>The game's remote keys, each with the value that holds until the back end says otherwise.</summary>
public sealed record QLRemoteConfigSettings : QLModuleSettingsAbstract<QLRemoteConfigSettings>
{
    public IReadOnlyList<QLRemoteConfigValue> CustomDefaultValues { get; init; } = [];
}

/// <summary>A remote key and its value as text.</summary>
public sealed record QLRemoteConfigValue(string name, string value);
