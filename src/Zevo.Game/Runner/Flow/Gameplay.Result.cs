using Zevo.Game.Fight.Results;

namespace Zevo.Game.Runner.Flow;

// The result popup, which every level ends in unless it is lost on the track.
public sealed partial class Gameplay
{
    const float ResultDelay = 1;
    const float HatOfferDelay = 0.5f;

    public required IReadOnlyList<SilhouetteDefinition> allSilhouette;

    /// <summary>Null once every silhouette has been filled.</summary>
    public SilhouetteDefinition? currentSilhouette { get; private set; }

    public void OpenResultPopup(bool victory) =>
        UIService.Instance.OpenPopup<WinZevoPopup>(WinZevoPopup.Name).SetupView(victory);

    public void OpenWinZevoPopup() => OpenResultPopup(HasWon);

    public void OnSkinRewardVideoClose(BasePopUp popup)
    {
        popup.OnBeforeClose -= OnSkinRewardVideoClose;
        UpdateService.Later(ResultDelay, OpenWinZevoPopup);
    }

    /// <summary>A hat from the track is offered for keeps before the result.</summary>
    void ShowOutcomeSoon()
    {
        var offersHat = ZevoAdsManager.Instance.IsVideoRewardAvailable && SkinsManager.Instance.TemporalyHat is not null;
        UpdateService.Later(offersHat ? HatOfferDelay : ResultDelay, () =>
        {
            if (offersHat) UIService.Instance.OpenPopup(SkinRewardVideo.Name).OnBeforeClose += OnSkinRewardVideoClose;
            else OpenWinZevoPopup();
            mergeUI.Active(false);
            levelLabel.Object.Active = false;
        });
    }
}
