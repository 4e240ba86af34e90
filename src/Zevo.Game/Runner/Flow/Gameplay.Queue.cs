using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Races;
using Zevo.Game.Runner.Features;

namespace Zevo.Game.Runner.Flow;

// The popups that are due before the menu, one at a time.
public sealed partial class Gameplay
{
    public const string FirstTicketShownKey = "SkipItFTUEShown";

    public required ZevoRatePopupHandler zevoRatePopupHandler;

    /// <summary>The level whose menu introduces tickets.</summary>
    public required int firstTicketLevel;

    public required ITemplate<SkipItFTUEPopup> firstTicketPopup;

    bool hasAskedForRating;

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

    /// <summary>Opens the first popup that is due, whose answer runs this again; with none left, the menu.</summary>
    public void ShowMenuPopupQueue()
    {
        if (HasStarted) return;
        if (AskForRating() || PresentDailyReward() || PresentRace() || GiveFirstTicket() || OfferBonusLevel()) return;

        ShowPreLevelUI();
        ShowUIAfterPopupCloses();
    }

    public void ShowDailyRewardsPopup() =>
        UIService.Instance.OpenPopup(DailyRewardPopup.Name).OnClose += _ => ShowMenuPopupQueue();

    public void ShowBonusLevelPopup()
    {
        ShowPreLevelUI();
        var offer = UIService.Instance.OpenPopup<RVBonusLevelPopup>(RVBonusLevelPopup.Name, parent: UICanvasGroup.Object);
        offer.bonusLevelData = GetRVBonusLevelDefinition();
        offer.OnBonusRejected += ShowMenuPopupQueue;
    }

    // The settings can be opened before the menu is up, and a popup that came up behind them would lock both.
    void StartMenuPopupQueue()
    {
        if (UIService.Instance.ArePopupsOpen) UpdateService.Later(MenuFadeSeconds, StartMenuPopupQueue);
        else ShowMenuPopupQueue();
    }

    bool AskForRating()
    {
        // On early levels the rule stays true after it has asked, and the queue would come round to it for ever.
        if (hasAskedForRating || !ZevoRatePopupHandler.Prompt.CanShow) return false;

        hasAskedForRating = zevoRatePopupHandler.TryShowRatePopup(ShowMenuPopupQueue);
        return hasAskedForRating;
    }

    bool PresentDailyReward()
    {
        if (!DailyRewardManager.Instance.CanClaimDailyReward) return false;

        ShowDailyRewardsPopup();
        return true;
    }

    bool PresentRace()
    {
        var races = RaceManager.Instance;
        var isPopupUp = races.CheckPendingRewardRaces(ShowMenuPopupQueue) || races.CheckPendingRaces(ShowMenuPopupQueue);
        if (isPopupUp) HidePreLevelUI();
        PlaceSettingsButton();
        return isPopupUp;
    }

    bool GiveFirstTicket()
    {
        if (ShownLevel != firstTicketLevel || !SkipitsAndIAPSEnabled || Preferences.GetFlag(FirstTicketShownKey)) return false;

        Preferences.SetFlag(FirstTicketShownKey);
        UIService.Instance.OpenPopup(firstTicketPopup).OnClose += _ => ShowMenuPopupQueue();
        return true;
    }

    bool OfferBonusLevel()
    {
        if (!IsBonusOfferDue) return false;

        ShowBonusLevelPopup();
        return true;
    }
}
