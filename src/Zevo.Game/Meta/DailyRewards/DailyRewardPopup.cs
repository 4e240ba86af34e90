/*
 * Builds one cell for each day when it starts, then waits for the claim button. A claim is paid
 * through the manager at once; the gift popup only shows it, and closing that popup closes this
 * one.
 */
using Zevo.Game.Meta.Gifts;

namespace Zevo.Game.Meta.DailyRewards;

/// <summary>The days of the streak. The only way out is to claim today's present and open it.</summary>
public sealed class DailyRewardPopup : BasePopUp
{
    public const string Name = "DailyRewardsPopup";

    public required ITemplate<OpenableRewardPresentHandler> openableRewardPresentHandlerPrefab;
    public required ITemplate<SceneObject> coinsRewardPrefab;
    public required SceneObject itemsContainer, lastItemContainer;
    public required Button claimButton;

    static DailyRewardManager Streak => DailyRewardManager.Instance;

    protected override void OnStart()
    {
        var days = Streak.rewardsDefinitions;
        foreach (var (index, day) in days.Index())
        {
            // The last day goes into a container of its own.
            var container = index == days.Count - 1 ? lastItemContainer : itemsContainer;
            day.dailyRewardItem.Instantiate(container).Setup(day, StateOf(index));
        }

        claimButton.Clicked += Claim;
    }

    /// <summary>
    /// With two days claimed the index is 2, so days 0 and 1 are Claimed, 2 is Current and 3
    /// onwards NotClaimed.
    /// </summary>
    static DailyRewardItemViewState StateOf(int day) => (day - Streak.CurrentDayStreakIndex) switch
    {
        0 => DailyRewardItemViewState.Current,
        < 0 => DailyRewardItemViewState.Claimed,
        > 0 => DailyRewardItemViewState.NotClaimed,
    };

    void Claim()
    {
        // Read before the claim, which moves the index on to the next day, or past the end after
        // the last one.
        var today = Streak.rewardsDefinitions[Streak.CurrentDayStreakIndex];
        claimButton.Interactable = false;

        var coins = Streak.ClaimCurrentDayReward();
        var gift = GiftOpenPopup.ShowCoins(coins, today.presentIconPrefab, openableRewardPresentHandlerPrefab, coinsRewardPrefab);
        gift.OnClose += _ => Close();
    }
}
