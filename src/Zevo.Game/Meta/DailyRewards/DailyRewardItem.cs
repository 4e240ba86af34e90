/*
 * Fills one day's cell with its number, its look for the given state and its present icon. Only
 * the current day's cell shines, and only its icon wiggles.
 */
using Zevo.Game.Meta.Gifts;

namespace Zevo.Game.Meta.DailyRewards;

public enum DailyRewardItemViewState
{
    Current,
    Claimed,
    NotClaimed,
}

/// <summary>One day's cell in the daily reward popup.</summary>
public sealed class DailyRewardItem : Component
{
    /// <summary>One for each <see cref="DailyRewardItemViewState"/>.</summary>
    public required SceneObject[] views;

    public required Label dayLabel;
    public required SceneObject shinyParticle, rewardContainer;
    public Tween? rt, st;

    public void Setup(DailyRewardDefinition definition, DailyRewardItemViewState state)
    {
        // Definitions are records and compare by value, so two equal ones would share the first
        // one's number. The third day has two before it and reads 3.
        var daysBefore = DailyRewardManager.Instance.rewardsDefinitions.TakeWhile(day => day != definition).Count();
        dayLabel.SetNumber(daysBefore + 1, "Day ");
        // The state's number is the index, so the views must stand in the enum's order.
        views[(int)state].Active = true;

        var icon = definition.presentIconPrefab.Instantiate(rewardContainer);
        shinyParticle.Active = state == DailyRewardItemViewState.Current;
        if (shinyParticle.Active) (rt, st) = PresentWiggle.Start(icon);
    }
}
