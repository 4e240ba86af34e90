namespace Zevo.Game.Merge.Upgrades;

/// <summary>Gives a buy button the look and the click of its price: coins, or a ticket or video when coins are short.</summary>
public sealed class ZevoButtonViewHandler : Component
{
    public required SceneObject skipitIcon, adIcon;
    public required SceneObject rewardViewContainer, normalViewContainer, maxViewContainer;
    public required Button button;

    public void Setup(
        bool maxLevel, bool hasEnoughCoins, bool canGetAdReward, bool hasSkipits, Action purchaseAction, Action videoRewardAction)
    {
        var isFree = !maxLevel && canGetAdReward && !hasEnoughCoins;
        maxViewContainer.Active = maxLevel;
        normalViewContainer.Active = !maxLevel && !isFree;
        rewardViewContainer.Active = isFree;
        skipitIcon.Active = isFree && hasSkipits;
        adIcon.Active = isFree && !hasSkipits;

        button.Interactable = !maxLevel && (hasEnoughCoins || canGetAdReward);
        button.ClearClicked();
        if (!maxLevel) button.Clicked += isFree ? videoRewardAction : purchaseAction;
    }
}
