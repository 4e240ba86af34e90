namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>The outside service that loads and shows ads, by unit id. It reports on the main thread.</summary>
public interface IAdMediation
{
    event Action<AdReport> Reported;

    void Initialize(string sdkKey, Action<bool> onInitialized);
    void SetConsent(AdConsent consent);
    void SetLocalExtraParameter(string unitId, string name, string value);
    void Load(string unitId, QLAdType type);
    bool IsReady(string unitId);
    void Show(string unitId, string placement);
    void Hide(string unitId);
}

/// <summary>What the ad networks may do with the player's data. The user id is given only with full consent.</summary>
public sealed record AdConsent(bool HasUserConsent, bool IsAgeRestricted, bool DoNotSell, string? UserId);

/// <summary>One event of one ad unit; a load also tells which networks were asked, in order.</summary>
public sealed record AdReport(AdStep Step, QLAdInfo Ad, string Error = "")
{
    public IReadOnlyList<string> Waterfall { get; init; } = [];
}

/// <summary>The steps in the life of an ad.</summary>
public enum AdStep
{
    Loaded,
    FailedToLoad,
    Displayed,
    FailedToDisplay,
    Impression,
    Clicked,
    RewardReceived,
    Closed,
}
