namespace Zevo.Game.Services.Sdk;

/// <summary>How the game presents itself to the publisher.</summary>
public sealed record QLMainSettings : QLModuleSettingsAbstract<QLMainSettings>
{
    public string GameName { get; init; } = "";
    public string ApplicationId { get; init; } = "";

    /// <summary>The key belongs to the deployment and is never shipped in the asset.</summary>
    public static string ApiKey => World.Current.Find<IBackEnd>()?.ApiKey ?? "";
}

/// <summary>Whether the SDK writes to the log.</summary>
public sealed record QLDebugSettings : QLModuleSettingsAbstract<QLDebugSettings>
{
    public bool logEnabled { get; init; }

    public override string ResourcePath => "Quillon/Debug/QLDebugSettings";
}

/// <summary>What the build says about itself.</summary>
public sealed record QLBuildInfo : QLModuleSettingsAbstract<QLBuildInfo>
{
    public string AssetName { get; init; } = "";
    public bool TestEnvironment { get; init; }

    public static bool IsTestEnvironment => settings.TestEnvironment && !CurrentPlatform.IsSlateOS;
}
