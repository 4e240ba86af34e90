/*
 * Fills one row with a runner's name, reward and level, and animates the level number and the bar
 * together from zero. The player and the rivals use different fills, and only the player's row has
 * the moving arrow.
 */
namespace Zevo.Game.Meta.Races.Screens;

/// <summary>One runner's row in the standings.</summary>
public sealed class RaceInfoProgressBar : Component
{
    const float Delay = 0.6f, FillSeconds = 0.75f, ArrowSeconds = 1;

    public required Label runnerNameLabel, currentLevelLabel, rewardLabel;
    public required SceneObject rewardContainer;
    public required SceneObject playerArrow, playerArrowFromPositionTween, playerArrowTargetPositionTween;
    public required Surface ownFill, otherFill;

    public void Setup(string runnerName, int reward, int currentLevel, int totalLevels, bool isPlayer)
    {
        currentLevelLabel.SetNumber(0);
        this.TweenValue(0, currentLevel, FillSeconds, level => currentLevelLabel.SetNumber((int)level)).Delay(Delay);

        runnerNameLabel.Text = runnerName;
        // A place that pays nothing hides the whole reward, not just the number.
        rewardContainer.Active = reward > 0;
        rewardLabel.SetNumber(reward, "+");

        playerArrow.Active = ownFill.Object.Active = isPlayer;
        otherFill.Object.Active = !isPlayer;
        var fill = isPlayer ? ownFill : otherFill;
        fill.FillAmount = 0;
        // The cast keeps the fraction: 6 of 15 levels fills 0.4, where whole-number division would
        // give 0.
        fill.FillTo((float)currentLevel / totalLevels, FillSeconds).Delay(Delay);
        if (isPlayer) SwingArrow();
    }

    void SwingArrow()
    {
        playerArrow.LocalPosition = playerArrowFromPositionTween.LocalPosition;
        playerArrow.MoveLocalXTo(playerArrowTargetPositionTween.LocalPosition.X, ArrowSeconds)
            .Ease(Ease.OutSine).Yoyo(Tween.Forever);
    }
}
