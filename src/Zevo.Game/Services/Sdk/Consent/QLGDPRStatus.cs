namespace Zevo.Game.Services.Sdk.Consent;

/// <summary>The three things that the consent prompt settles.</summary>
public sealed record QLGDPRStatus(bool TargetedAdvertisingAccepted, bool AnalyticsAccepted, bool IsAboveAgeLimit)
{
    public static QLGDPRStatus All(bool accepted) => new(accepted, accepted, accepted);
}

/// <summary>Where the player is, as far as the rules of consent care.</summary>
public sealed record Location(string countryCode = "", string regionCode = "")
{
    public bool IsInEea => countryCode is
        "AT" or "BE" or "BG" or "HR" or "CY" or "CZ" or "DK" or "EE" or "FI" or "FR" or "DE" or "GR" or "HU" or "IS" or "IE" or
        "IT" or "LV" or "LI" or "LT" or "LU" or "MT" or "NL" or "NO" or "PL" or "PT" or "RO" or "SK" or "SI" or "ES" or "SE";
}
