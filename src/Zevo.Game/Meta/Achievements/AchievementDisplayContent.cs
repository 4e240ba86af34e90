/*
 * Fills the panels that an achievement's row can show, with one class for each state. Each Setup
 * goes through a Show overload, which swaps the icon and writes the texts, and some then add a
 * progress bar, a claim button or a date. Setup may run many times on one panel, since the row
 * calls it again on each progress update.
 */
namespace Zevo.Game.Meta.Achievements;

/// <summary>One look of an achievement's row.</summary>
public abstract class AchievementDisplayContent : Component
{
    public required SceneObject achievementIcon;
    public required Label title, goal;

    public SceneObject? currentIcon { get; private set; }

    public abstract void Setup(GameAchievement achievement);

    protected void Show(ITemplate<SceneObject> icon, GameAchievement achievement)
    {
        Show(icon, achievement.AchievementTitle);
        goal.Text = achievement.Definition.Goal;
    }

    /// <summary>
    /// Leaves the goal label alone, so a caller that passes only a title does not reveal what to
    /// do.
    /// </summary>
    protected void Show(ITemplate<SceneObject> icon, string titleText)
    {
        // The old icon goes first, or repeated calls would pile up icons in the container.
        CorvaneUtils.ClearTransform(achievementIcon);
        currentIcon = icon.Instantiate(achievementIcon);
        title.Text = titleText;
    }
}

/// <summary>On its way.</summary>
public class InProgressAchievementDisplayContent : AchievementDisplayContent
{
    const float FillSeconds = 0.25f;

    public required ITemplate<SceneObject> lockedSpritePrefab;
    public required Label progressBarLabel;
    public required Surface progressBar;

    public override void Setup(GameAchievement achievement)
    {
        Show(lockedSpritePrefab, achievement);
        progressBarLabel.Text = achievement.ProgressText;
        // An update can arrive within the 0.25 seconds of the last fill; stopping that one lets
        // the bar go on from where it stands.
        progressBar.KillTweens();
        progressBar.FillTo(achievement.QuestProgress.CompletionRatio, FillSeconds);
    }

    /// <summary>
    /// Starts the bar empty, so the first Setup animates it up from zero.
    /// </summary>
    protected override void OnCreate() => progressBar.FillAmount = 0;
}

/// <summary>Still a secret.</summary>
public sealed class BlockedInProgressAchievementDisplayContent : InProgressAchievementDisplayContent
{
    public const string Secret = "???";

    public override void Setup(GameAchievement achievement) => Show(lockedSpritePrefab, Secret);
}

/// <summary>Reached, and waiting to be claimed.</summary>
public sealed class UnlockedAchievementDisplayContent : AchievementDisplayContent
{
    public required QuestTaskCTAClaim claimCTA;
    public required ITemplate<SceneObject> lockedIconPrefab;
    public required Label progressBarLabel;
    public required Surface progressBar;

    public override void Setup(GameAchievement achievement)
    {
        // Completion alone keeps the locked icon; the achievement's own icon is held back until
        // the claim.
        Show(achievement.Claimed ? achievement.AchievementIcon : lockedIconPrefab, achievement);
        progressBarLabel.Text = achievement.ProgressText;
        // Set at once, without a tween, because the row picks this panel only for completed
        // progress.
        progressBar.FillAmount = 1;
        claimCTA.Object.Active = true;
    }
}

/// <summary>Won, with its date.</summary>
public sealed class ClaimedAchievementDisplayContent : AchievementDisplayContent
{
    public required Label claimedDate;

    public override void Setup(GameAchievement achievement)
    {
        Show(achievement.AchievementIcon, achievement);
        claimedDate.Text = achievement.DateText;
    }
}
