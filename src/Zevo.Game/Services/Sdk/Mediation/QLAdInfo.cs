using System.Text.Json.Serialization;

namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>A loaded or shown ad.</summary>
public sealed record QLAdInfo(string AdUnitIdentifier)
{
    public string AdFormat { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string CreativeIdentifier { get; init; } = "";
    public double Revenue { get; init; }
    public string RevenuePrecision { get; init; } = "";
    public string Placement { get; init; } = QLMediationManager.DEFAULT_PLACEMENT_NAME;
}

/// <summary>The formats that an ad unit can carry.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<QLAdType>))]
public enum QLAdType
{
    Interstitial,
    Rewarded,
    Banner,
    MREC,
    AppOpen,
}

/// <summary>The stores that ad units are made for.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<QLPlatform>))]
public enum QLPlatform
{
    IOS,
    Android,
}
