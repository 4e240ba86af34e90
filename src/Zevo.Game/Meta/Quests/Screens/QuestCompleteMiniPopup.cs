/*
 * Shows what a finished quest pays and offers a coin bonus while the banner is open. Setup has to
 * run before the banner is queued, since it stores the bonus that is paid later. OnOpen and
 * OnDismiss connect and disconnect the button. A press goes through ClaimBonus to a ticket or a
 * video, and either can end in GrantBonus.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The banner of a quest that was just completed, with a bonus of coins for a ticket or a video.</summary>
public sealed class QuestCompleteMiniPopup : BaseMiniPopup
{
    public const string ResourcePath = UIService.PopupFolder + "QuestCompleteRewardMiniPopup";

    public required Image questTargetPicture, questRewardIcon;
    public required Label questRewardLabel, bonusRewardLabel;
    public required Button claimBonusButton;
    public required SceneObject toBeClaimedContainer, claimedContainer, adIcon, skipItIcon;
    public required SceneObject dailyIconContainer, weeklyIconContainer;

    float bonusReward;

    public event Action? OnRVStarted, OnRVCompleted;

    public static AdConversionToken GateConversionToken => Offer.Token;

    public static ITemplate<QuestCompleteMiniPopup> Template =>
        World.Current.Catalog.Load<ITemplate<QuestCompleteMiniPopup>>(ResourcePath)
        ?? throw new InvalidOperationException($"There is no banner at \"{ResourcePath}\".");

    static RewardedOffer Offer => RewardedOffer.Shared("RV_Quest_Extra_Bonus");

    public void Setup(Picture picture, bool daily, float questReward, float bonusReward)
    {
        this.bonusReward = bonusReward;
        questTargetPicture.Picture = picture;
        questRewardLabel.Text = "x" + questReward.ToString(CultureInfo.InvariantCulture);
        bonusRewardLabel.Text = "x" + bonusReward.ToString(CultureInfo.InvariantCulture);
        (dailyIconContainer.Active, weeklyIconContainer.Active) = (daily, !daily);
        OfferIcons.Follow(this, adIcon, skipItIcon);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        claimBonusButton.Clicked += ClaimBonus;
    }

    public override void OnDismiss()
    {
        claimBonusButton.Clicked -= ClaimBonus;
        base.OnDismiss();
        GateConversionToken.Raise();
    }

    void ClaimBonus()
    {
        if (RewardedOffer.IsVideoPending) return;

        // The ticket path raises neither video event and does not pause the run.
        if (RewardedOffer.CanUseTicket) Offer.Request(this, _ => GrantBonus());
        else WatchVideo();
    }

    void WatchVideo()
    {
        var resumeRun = Gameplay.instance.player.PauseForVideo();
        // Quest ties this event to the banner queue, which stays paused until OnRVCompleted.
        OnRVStarted?.Invoke();
        Offer.WatchVideo(this, rewarded =>
        {
            resumeRun();
            // Without a reward the run and the queue still go on, and the button stays connected
            // for another try.
            if (rewarded) GrantBonus();
            OnRVCompleted?.Invoke();
        });
    }

    void GrantBonus()
    {
        // Disconnected before the coins are paid, so a second press pays nothing. OnDismiss
        // removes the handler again, which has no effect by then.
        claimBonusButton.Clicked -= ClaimBonus;
        (toBeClaimedContainer.Active, claimedContainer.Active) = (false, true);
        CoinsManager.Instance.AddCoins(bonusReward);
    }
}
