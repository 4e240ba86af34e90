using Zevo.Game.Runner.Features;

namespace Zevo.Game.Runner.Flow;

// The popups that come between the stages of a level: the first ticket, a bonus level, and a hat to keep.
public sealed partial class Gameplay
{
    public const string FirstTicketShownKey = "SkipItFTUEShown";

    const float HatOfferDelay = 0.5f;

    /// <summary>The level whose menu introduces tickets.</summary>
    public required int firstTicketLevel;

    public required ITemplate<SkipItFTUEPopup> firstTicketPopup;

    // The count must match exactly, so an offer that went unanswered is the last one.
    static bool IsBonusOfferDue
    {
        get
        {
            var (passed, spacing) = (ShownLevel - RVBonusLevelMinLevel, (float)SurfaceBonusLevelsEveryXLevels);
            return RVBonusLevelsEnabled && passed >= 0 && passed % spacing == 0
                && passed / spacing - 1 == AcknowledgedBonusLevelsCount;
        }
    }

    static bool IsHatOfferDue => ZevoAdsManager.Instance.IsVideoRewardAvailable && SkinsManager.Instance.TemporalyHat is not null;

    public void ShowBonusLevelPopup()
    {
        ShowPreLevelUI();
        var offer = UIService.Instance.OpenPopup<RVBonusLevelPopup>(RVBonusLevelPopup.Name, parent: UICanvasGroup.Object);
        offer.bonusLevelData = GetRVBonusLevelDefinition();
        offer.OnBonusRejected += ShowMenuPopupQueue;
    }

    public void OnSkinRewardVideoClose(BasePopUp popup)
    {
        popup.OnBeforeClose -= OnSkinRewardVideoClose;
        Later(ResultDelay, OpenWinZevoPopup);
    }

    bool OfferBonusLevel()
    {
        if (!IsBonusOfferDue) return false;

        ShowBonusLevelPopup();
        return true;
    }

    bool GiveFirstTicket()
    {
        if (ShownLevel != firstTicketLevel || !SkipitsAndIAPSEnabled || Preferences.GetFlag(FirstTicketShownKey)) return false;

        Preferences.SetFlag(FirstTicketShownKey);
        UIService.Instance.OpenPopup(firstTicketPopup).OnClose += _ => ShowMenuPopupQueue();
        return true;
    }

    void OfferHat() => UIService.Instance.OpenPopup(SkinRewardVideo.Name).OnBeforeClose += OnSkinRewardVideoClose;
}
