namespace Zevo.Desktop.StandIns;

/// <summary>The ways in which the stand-ins can be told to fail.</summary>
[Flags]
public enum Outage
{
    None = 0,

    /// <summary>The local back end fails every request, and the connectivity check says offline.</summary>
    Internet = 1 << 0,

    /// <summary>The mediation service does not initialise.</summary>
    Mediation = 1 << 1,

    /// <summary>No video is ready, and loads fail.</summary>
    AdFill = 1 << 2,

    /// <summary>Videos are ready but fail to display.</summary>
    AdDisplay = 1 << 3,

    /// <summary>The bidding network does not initialise and gives no bid.</summary>
    Bidding = 1 << 4,

    Analytics = 1 << 5,
    Attribution = 1 << 6,
    Notifications = 1 << 7,
    Rating = 1 << 8,
}
