namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>The ad units of the deployment. A format without an id has no unit.</summary>
public sealed record QLMediatorSettings : QLModuleSettingsAbstract<QLMediatorSettings>
{
    public string SdkKey { get; init; } = "";
    public QLDefaultUnitIds Ios { get; init; } = new();
    public QLDefaultUnitIds Android { get; init; } = new();
    public QLDefaultUnitIds SlateOS { get; init; } = new();
    public string BannerBackgroundColor { get; init; } = "";
    public IReadOnlyList<QLAdUnit> AdditionalUnitIds { get; init; } = [];
}

/// <summary>One platform's default unit id for each format.</summary>
public sealed record QLDefaultUnitIds(
    string Interstitial = "", string Rewarded = "", string Banner = "", string Mrec = "", string AppOpen = "");

/// <summary>A unit beyond the default of its format.</summary>
public sealed record QLAdUnit(string unitId, QLAdType adType, QLPlatform platform);
