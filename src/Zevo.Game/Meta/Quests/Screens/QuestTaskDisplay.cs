/*
 * Draws one quest and keeps its buttons and progress in step with it. Setup can be called again to
 * put another quest into the row: it drops the old subscription and reward, then draws the new
 * quest and listens to it. Each progress update runs RefreshCTAs, which a subclass may override,
 * and then RefreshProgress.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The row of one quest. Until the quest is complete, it offers to replace it.</summary>
public class QuestTaskDisplay(QuestRowView view) : Component
{
    public readonly Label questTitleLabel = view.Title, progressBarLabel = view.Progress;
    public readonly Surface progressBar = view.Bar;

    readonly SceneObject questTaskRewardContainer = view.Reward, displayCTAContainer = view.Buttons;

    Quest? quest;
    /// <summary>
    /// Refuses replacement until Setup supplies a check.
    /// </summary>
    Func<ITemplate<QuestReward>, Quest, bool> canBeReplaced = static (_, _) => false;

    public Quest Quest => quest ?? throw new InvalidOperationException("The row is not set up yet.");

    public QuestReward? QuestReward { get; private set; }

    public QuestTaskCTAClaim QuestTaskCtaClaim { get; } = view.Claim;

    /// <summary>Null on a reworked row.</summary>
    public QuestTaskCTAGetNew? QuestTaskCtaGetNew { get; init; }

    public CanvasGroup CanvasGroup { get; } = view.Group;

    public virtual void Setup(Quest quest, Func<ITemplate<QuestReward>, Quest, bool> canBeReplaced)
    {
        // Must run while the field still holds the old quest, or the row would go on redrawing for
        // a quest it no longer shows.
        Unbind();
        (this.quest, this.canBeReplaced) = (quest, canBeReplaced);
        QuestReward?.Object.Destroy();
        QuestReward = quest.QuestRewardPrefab.Instantiate(questTaskRewardContainer);
        questTitleLabel.Text = quest.QuestTitle;
        // Called directly to draw the state the quest already has, since the event reports only
        // later changes.
        OnProgressUpdatedHandler();
        quest.QuestProgress.OnProgressUpdated += OnProgressUpdatedHandler;
    }

    public virtual void RefreshCTAs()
    {
        var isComplete = Quest.QuestProgress.Completed;
        // A new quest is offered only when the current one is incomplete, canBeReplaced agrees and
        // a video is available; a row without the button gets false.
        var offersNew = !isComplete && canBeReplaced(Quest.QuestRewardPrefab, Quest)
            && QuestTaskCtaGetNew is { IsRVAvailable: true };
        QuestTaskCtaClaim.Object.Active = isComplete;
        QuestTaskCtaGetNew?.Object.Active = offersNew;
        displayCTAContainer.Active = isComplete || offersNew;
    }

    protected override void OnDestroy() => Unbind();

    void OnProgressUpdatedHandler()
    {
        RefreshCTAs();
        RefreshProgress();
    }

    void RefreshProgress()
    {
        var progress = Quest.QuestProgress;
        progressBarLabel.Text =
            string.Create(CultureInfo.InvariantCulture, $"{progress.CurrentProgress}/{progress.TargetProgress}");
        progressBar.FillAmount = progress.CompletionRatio;
    }

    /// <summary>
    /// Before the first Setup there is no quest, and nothing happens.
    /// </summary>
    void Unbind() => quest?.QuestProgress.OnProgressUpdated -= OnProgressUpdatedHandler;
}

/// <summary>What the plain and the reworked row are both made of.</summary>
public sealed record QuestRowView(
    CanvasGroup Group, Label Title, Surface Bar, Label Progress,
    SceneObject Reward, SceneObject Buttons, QuestTaskCTAClaim Claim);

/// <summary>Marks the star of a reward's view.</summary>
public sealed class QuestStarDisplayReward : Component;

/// <summary>Marks the place in a row where its stars are shown.</summary>
public sealed class QuestTaskStarRewards : Component;
