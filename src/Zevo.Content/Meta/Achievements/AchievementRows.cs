/*
 * Builds the tab of achievements and the two kinds of row that it shows. Both kinds go through
 * Row, which puts three cards into one clickable root: in progress, unlocked and claimed. Only the
 * first starts active, and the row's view receives all three. An open row and a blocked row differ
 * in height and in the card they use for progress, which for a blocked row is the one from Secret.
 */
using Zevo.Content.Meta.Quests;
using Zevo.Game.Meta.Achievements;

namespace Zevo.Content.Meta.Achievements;

/// <summary>The achievements' tab and its rows.</summary>
static class AchievementRows
{
    /// <summary>
    /// An open row must hold the lines of Card: 62 + 46 + 56 and two gaps of 4 make 172 of the 226.
    /// </summary>
    const float Height = 226, BlockedHeight = 116;

    static readonly Template<QuestAchievementDisplay> Open = new("Achievement", root =>
        root.Add(new QuestAchievementDisplay(Row(root.High(Height), InProgress()))));

    static readonly Template<BlockedQuestAchievementDisplay> Blocked = new("Blocked achievement", root =>
        root.Add(new BlockedQuestAchievementDisplay(Row(root.High(BlockedHeight), Secret()))));

    /// <summary>
    /// The content component gets both row templates and the inner container of the scroll list,
    /// which starts without rows.
    /// </summary>
    public static readonly Template<TimelyQuestContent> Tab = new("Achievements", root => root
        .Stretched().With(Kit.ScrollList(out _, out var rows).Stretched())
        .Add(new TimelyQuestContent
        {
            questTaskDisplayPrefab = Open,
            blockedQuestAchievementDisplayPrefab = Blocked,
            questDisplayContainer = rows,
        }));

    /// <summary>
    /// The caller chooses the progress card, so this works for the blocked card too. The other two
    /// cards are built anew for each row and start inactive, as all three share the same space.
    /// </summary>
    static AchievementRowView Row(SceneObject root, InProgressAchievementDisplayContent inProgress)
    {
        var (unlocked, claimed) = (Unlocked(), Claimed());
        root.Grouped(out var group).Clickable(out var button)
            .With(inProgress.Object, unlocked.Object.Inactive(), claimed.Object.Inactive());
        return new AchievementRowView(group, button, inProgress, unlocked, claimed);
    }

    static InProgressAchievementDisplayContent InProgress() =>
        Card(Tone.White, Kit.ProgressBar(Palette.Blue, out var bar, out var progress), out var icon, out var title, out var goal)
            .Add(new InProgressAchievementDisplayContent
            {
                achievementIcon = icon,
                title = title,
                goal = goal,
                lockedSpritePrefab = Medals.Locked,
                progressBar = bar,
                progressBarLabel = progress,
            });

    /// <summary>
    /// Has the same lines as the card in progress, with a green bar. The claim button is added
    /// after Card has placed the icon and the texts, so it comes last in the card.
    /// </summary>
    static UnlockedAchievementDisplayContent Unlocked() =>
        Card(Tone.White, Kit.ProgressBar(Palette.Green, out var bar, out var count), out var icon, out var title, out var goal)
            .With(QuestRows.ClaimButton(out var claim))
            .Add(new UnlockedAchievementDisplayContent
            {
                achievementIcon = icon,
                title = title,
                goal = goal,
                lockedIconPrefab = Medals.Locked,
                progressBar = bar,
                progressBarLabel = count,
                claimCTA = claim,
            });

    /// <summary>
    /// Its third line is a date label in place of a progress bar, and a check mark takes the place
    /// of the claim button.
    /// </summary>
    static ClaimedAchievementDisplayContent Claimed()
    {
        // The with expression makes a changed copy, so Tone.Gold keeps its own colours for its
        // other users.
        var won = Tone.Gold with { Light = Palette.Cream, Main = Palette.Lemon };
        var line = Kit.Label("", out var date, TextStyles.Body).Aligned(Anchor.Left);
        return Card(won, line, out var icon, out var title, out var goal)
            .With(Kit.Icon(Icons.Check, 110))
            .Add(new ClaimedAchievementDisplayContent
            {
                achievementIcon = icon,
                title = title,
                goal = goal,
                claimedDate = date,
            });
    }

    /// <summary>
    /// Shows a lock, a secret title and a hint in one line. The progress bar is inactive, yet it is
    /// still built and assigned, so that the component has the same fields filled as an ordinary
    /// card in progress.
    /// </summary>
    static BlockedInProgressAchievementDisplayContent Secret() => Kit.Card(Tone.Grey,
            Ui.Element("Icon", Medals.Locked.Build()).Sized(170, 84).As(out var icon),
            Kit.Label(BlockedInProgressAchievementDisplayContent.Secret, out var title),
            Ui.Spacer(),
            Kit.Label("Claim the award above", out var hint, TextStyles.Note.In(Palette.Ink)),
            Kit.ProgressBar(Palette.Grey, out var bar, out var progress).Inactive())
        .Stretched()
        .Add(new BlockedInProgressAchievementDisplayContent
        {
            achievementIcon = icon,
            title = title,
            goal = hint,
            lockedSpritePrefab = Medals.Locked,
            progressBar = bar,
            progressBarLabel = progress,
        });

    /// <summary>
    /// The frame shared by the three full cards: an icon on the left, then a column of title, goal
    /// and the caller's last line. The column has width 0 and is flexible, so its width comes from
    /// the room left beside the icon and not from the length of its texts.
    /// </summary>
    static SceneObject Card(Tone tone, SceneObject lastLine, out SceneObject icon, out Label title, out Label goal) =>
        Kit.Card(tone,
            Ui.Element("Icon").Sized(170).As(out icon),
            Ui.Column(4,
                Kit.Label("", out title, TextStyles.Strong).High(62).Aligned(Anchor.Left),
                Kit.Label("", out goal, TextStyles.Note).High(46).Aligned(Anchor.Left),
                lastLine.High(56)).Wide(0).Flexible().StretchingChildren()).Stretched();
}
