/*
 * Extends the plain row with a picture that is replaced on each Setup and a button that completes
 * the quest. RefreshCTAs replaces the base version entirely, so the replacement check and the
 * button container play no part here.
 */
namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>A quest's row with its picture, which offers to complete the quest instead of replacing it.</summary>
public sealed class QuestTaskDisplayRework(QuestRowView view) : QuestTaskDisplay(view)
{
    public required ITemplate<QuestTargetPicture> questTargetPicturePrefab;
    public required SceneObject questPictureContainer;

    public QuestTargetPicture? QuestTargetPicture { get; private set; }

    public required QuestTaskCTAComplete QuestTaskCTAComplete { get; init; }

    public override void Setup(Quest quest, Func<ITemplate<QuestReward>, Quest, bool> canBeReplaced)
    {
        // This already calls the RefreshCTAs below through the base class, so that method must not
        // rely on the new picture.
        base.Setup(quest, canBeReplaced);
        QuestTargetPicture?.Object.Destroy();
        QuestTargetPicture = questTargetPicturePrefab.Instantiate(questPictureContainer);
        QuestTargetPicture.Setup(quest.TargetPicture);
    }

    public override void RefreshCTAs()
    {
        QuestTaskCTAComplete.Object.Active = !Quest.QuestProgress.Completed && QuestTaskCTAComplete.IsRVAvailable;
        QuestTaskCtaClaim.Object.Active = Quest.QuestProgress.Completed;
    }
}

/// <summary>Shows what a quest is about.</summary>
public sealed class QuestTargetPicture : Component
{
    public required Image pictureImage;

    public void Setup(Picture picture) => pictureImage.Picture = picture;
}
