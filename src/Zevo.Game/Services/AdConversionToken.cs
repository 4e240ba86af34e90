namespace Zevo.Game.Services;

/// <summary>Counts the videos that were watched to the end for one offer.</summary>
public sealed class AdConversionToken(string adId)
{
    public const string CONVERSION_RATE_RV_ID = "ConversionRate_RV";

    public string AdId { get; set; } = adId;
    public int ConversionCount { get; set; }

    /// <summary>Whether the offer has been on screen with a video as its price.</summary>
    public bool WasShown { get; set; }

    public void Raise() => QLAnalytics.NewDesignEvent(QLAnalytics.CreateEventId(CONVERSION_RATE_RV_ID, AdId), ConversionCount);

    public void RaiseIfShown()
    {
        if (WasShown) Raise();
    }

    public void Reset() => (ConversionCount, WasShown) = (0, false);
}
