/*
 * Adapts an outside service to the analytics child, which does the listening and pooling. A
 * concrete class only names its service type, module name and remote key.
 */
namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>An analytics child that only forwards to an outside service.</summary>
public abstract class QLServiceAnalytics<T, TService>(string name, string key) : QLAnalyticsChild<T>
    where T : QLServiceAnalytics<T, TService>, new()
    where TService : class, IAnalyticsService
{
    public override string ModuleName => name;
    public override string RemoteConfigKey => key;

    /// <summary>
    /// Looked up in the current world at each use, so no reference is held here.
    /// </summary>
    static TService Service => World.Current.Require<TService>();

    /// <summary>
    /// The service's own answer decides whether the pooled events are sent.
    /// </summary>
    protected override void InitializeModule() => Service.Initialize(InitializationComplete);

    protected override void Deliver(AnalyticsEvent sent) => Service.Send(sent);
}

/// <summary>Forwards to <see cref="IDesignAnalytics"/>.</summary>
public sealed class QLDesignAnalytics()
    : QLServiceAnalytics<QLDesignAnalytics, IDesignAnalytics>("Design Analytics", "QLDesignAnalytics");

/// <summary>Forwards to <see cref="IAudienceAnalytics"/>.</summary>
public sealed class QLAudienceAnalytics()
    : QLServiceAnalytics<QLAudienceAnalytics, IAudienceAnalytics>("Audience Analytics", "QLAudienceAnalytics");
