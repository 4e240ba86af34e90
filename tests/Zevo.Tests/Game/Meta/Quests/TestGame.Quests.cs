/*
 * Gives the quest tests short ways to read live quest and achievement progress by ID, throwing
 * unless exactly one entry matches, and to close the quest screen.
 */
using Zevo.Game.Meta.Achievements;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    public const int FirstQuestLevel = 3;

    public BaseMainQuestManager Daily => DailyQuestManager.Instance;

    public BaseMainQuestManager Weekly => WeeklyQuestManager.Instance;

    public static int Progress(BaseMainQuestManager manager, string id) =>
        manager.ActiveQuests.Single(quest => quest.QuestID == id).QuestProgress.CurrentProgress;

    public static GameAchievement Achievement(string id) =>
        AchievementsManager.Instance.AllActiveGameAchievements.Single(each => each.AchievementID == id);

    /// <summary>
    /// Runs on until no popup is left open, so the next step starts clear of them.
    /// </summary>
    public void CloseQuests()
    {
        ClickWhenReady(Running<QuestsMainContent>().Single().BackButton);
        RunUntil(() => !UIService.Instance.ArePopupsOpen);
    }
}
