namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>An ad unit: it holds one ad at a time.</summary>
public interface IQLMediationAd
{
    string AdUnitId { get; set; }
    QLAdType adType { get; }
    bool IsReady { get; }
    bool IsShowing { get; }

    void InitializeCallbacks();
    void Load();

    /// <summary>Calls <paramref name="onComplete"/> exactly once, with false unless the ad was watched to its reward.</summary>
    void Show(string placement, Action<bool> onComplete);

    void Hide();
}
