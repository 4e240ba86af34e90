/*
 * Carries the data of one ad between the mediation service, the ad units and analytics, with the
 * enums that sort units by format and platform. The record is mutable: a unit fills its loaded
 * info in place through Set, and copies it with "with" where only some values differ.
 */
using System.Text.Json.Serialization;

namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>A loaded or shown ad.</summary>
public sealed record QLAdInfo(string AdUnitIdentifier)
{
    public string AdUnitIdentifier { get; set; } = AdUnitIdentifier;
    public string AdFormat { get; set; } = "";
    public string NetworkName { get; set; } = "";
    public string NetworkPlacement { get; set; } = "";
    public string CreativeIdentifier { get; set; } = "";
    public double Revenue { get; set; }
    public string RevenuePrecision { get; set; } = "";
    public string Placement { get; set; } = QLMediationManager.DEFAULT_PLACEMENT_NAME;

    public void Set(QLAdInfo other)
    {
        (AdUnitIdentifier, AdFormat, Placement) = (other.AdUnitIdentifier, other.AdFormat, other.Placement);
        (NetworkName, NetworkPlacement) = (other.NetworkName, other.NetworkPlacement);
        (CreativeIdentifier, Revenue, RevenuePrecision) = (other.CreativeIdentifier, other.Revenue, other.RevenuePrecision);
    }
}

/// <summary>The formats that an ad unit can carry.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<QLAdType>))]
public enum QLAdType
{
    /// <summary>
    /// The order of these values matters: QLMediationManager.Join compares them to keep AllAdUnits
    /// sorted.
    /// </summary>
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
