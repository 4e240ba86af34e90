namespace Zevo.Game.Meta.Races.Screens;

/// <summary>The honour for one finishing position, which steps aside for its coins.</summary>
public sealed class RacePositionEndHandler : Component
{
    const float Delay = 0.7f, Seconds = 0.5f;

    public required CanvasGroup trophyCanvasGroup, rewardsCanvasGroup;

    /// <summary>Siblings of the two groups.</summary>
    public required SceneObject trophyPosition, rewardsPosition;

    public required Label coinsLabel;

    public void Setup(int coins)
    {
        rewardsCanvasGroup.Alpha = 0;
        coinsLabel.Object.Active = coins > 0;
        if (coins <= 0) return;

        coinsLabel.SetNumber(coins, "+");
        StartRoutine(Routine.After(Wait.EndOfFrame, ShowCoins));
    }

    // In local space, because the popup is still growing when the targets are read.
    void ShowCoins()
    {
        trophyCanvasGroup.Object.MoveLocalTo(trophyPosition.LocalPosition, Seconds).Delay(Delay);
        rewardsCanvasGroup.Object.MoveLocalTo(rewardsPosition.LocalPosition, Seconds).Delay(Delay);
        rewardsCanvasGroup.FadeTo(1, Seconds).Delay(Delay);
    }
}
