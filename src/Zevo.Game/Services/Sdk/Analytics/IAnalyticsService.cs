namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>An outside service that collects events.</summary>
public interface IAnalyticsService
{
    void Initialize(Action<bool> onInitialized);
    void Send(AnalyticsEvent sent);
}

/// <summary>The service that the designers read, which can split its players by a dimension.</summary>
public interface IDesignAnalytics : IAnalyticsService
{
    void SetCustomDimension01(string dimension);
}

/// <summary>The service that the publisher's marketing reads.</summary>
public interface IAudienceAnalytics : IAnalyticsService;
