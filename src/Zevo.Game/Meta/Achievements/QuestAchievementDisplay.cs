/*
 * Runs one achievement's row: it picks the panel for the current state and follows progress until
 * completion. Setup attaches the row to an achievement, and RefreshProgress then chooses between
 * in progress, unlocked and claimed. On finding the progress complete for the first time, it
 * unlocks the achievement and dispatches the event on which the manager saves. The blocked variant
 * takes no part in this.
 */
namespace Zevo.Game.Meta.Achievements;

/// <summary>The row of one achievement. Being shown here complete is what unlocks it.</summary>
public class QuestAchievementDisplay(AchievementRowView view) : Component
{
    public readonly InProgressAchievementDisplayContent inProgressContainer = view.InProgress;
    public readonly UnlockedAchievementDisplayContent unlockedContainer = view.Unlocked;
    public readonly ClaimedAchievementDisplayContent claimedContainer = view.Claimed;
    public readonly Button achievementButton = view.Button;

    GameAchievement? achievement;

    public GameAchievement GameAchievement
    {
        get => achievement ?? throw new InvalidOperationException("The row is not set up yet.");
        set => achievement = value;
    }

    public QuestTaskCTAClaim QuestTaskCtaClaim => unlockedContainer.claimCTA;

    public CanvasGroup CanvasGroup { get; } = view.Group;

    public virtual void Setup(GameAchievement achievement)
    {
        // Must run before the new achievement is assigned, since it detaches the row from the one
        // held until now.
        Unbind();
        GameAchievement = achievement;
        RefreshProgress();
        achievementButton.Clicked += OnAchievementButtonClickedHandler;
        // Progress that is already complete cannot change the panel any more, so it needs no
        // listener.
        if (!achievement.QuestProgress.Completed) achievement.QuestProgress.OnProgressUpdated += OnProgressUpdatedHandler;
    }

    public void DisplayClaimed() => Display(claimedContainer);

    protected override void OnDestroy() => Unbind();

    void OnProgressUpdatedHandler()
    {
        RefreshProgress();
        // This update has already shown the final panel, so the row stops listening.
        if (GameAchievement.QuestProgress.Completed) GameAchievement.QuestProgress.OnProgressUpdated -= OnProgressUpdatedHandler;
    }

    void RefreshProgress()
    {
        if (!GameAchievement.QuestProgress.Completed)
        {
            DisplayInProgress();
            return;
        }

        // The flag limits the unlock to one time: a completed achievement that is shown again
        // keeps its date and sends no second event.
        if (!GameAchievement.Unlocked)
        {
            // Comes before the event, because the manager's handler saves the flag and the date
            // set here.
            GameAchievement.Unlock();
            GameEvents.Dispatch(new OnUserUnlockedAchievementEvent(GameAchievement.AchievementID));
        }

        if (GameAchievement.Claimed) DisplayClaimed();
        else DisplayUnlocked();
    }

    void DisplayInProgress() => Display(inProgressContainer);

    void DisplayUnlocked() => Display(unlockedContainer);

    void Display(AchievementDisplayContent panel)
    {
        // Panels are switched off only on a change of state; a mere progress update refills the
        // visible one without turning it off and on.
        if (!panel.Object.Active) HideAllDisplays();
        panel.Object.Active = true;
        panel.Setup(GameAchievement);
    }

    void HideAllDisplays() =>
        inProgressContainer.Object.Active = unlockedContainer.Object.Active = claimedContainer.Object.Active = false;

    void OnAchievementButtonClickedHandler()
    {
        // A click does nothing before the claim; afterwards it replays the showcase.
        if (GameAchievement is { QuestProgress.Completed: true, Claimed: true }) AchievementShowcasePopup.Show(GameAchievement);
    }

    void Unbind()
    {
        // Uses the field, not the property, which would throw if the row is destroyed before
        // Setup.
        achievement?.QuestProgress.OnProgressUpdated -= OnProgressUpdatedHandler;
        achievementButton.Clicked -= OnAchievementButtonClickedHandler;
    }
}

/// <summary>What every achievement's row is made of. One of its three panels is active at a time.</summary>
public sealed record AchievementRowView(
    CanvasGroup Group,
    Button Button,
    InProgressAchievementDisplayContent InProgress,
    UnlockedAchievementDisplayContent Unlocked,
    ClaimedAchievementDisplayContent Claimed);

/// <summary>The row of a tier that is not open yet, which gives nothing away.</summary>
public sealed class BlockedQuestAchievementDisplay(AchievementRowView view) : QuestAchievementDisplay(view)
{
    /// <summary>
    /// Skips the base Setup on purpose of staying inert: no panel is filled, no click or progress
    /// is listened to, and nothing gets unlocked.
    /// </summary>
    public override void Setup(GameAchievement achievement) => GameAchievement = achievement;
}

/// <summary>A row with room for two times of its own.</summary>
public sealed class QuesTimetAchievementDisplay(AchievementRowView view) : QuestAchievementDisplay(view)
{
    public required Label progressTimeLabel, targetTimeLabel;
}
