/*
 * Taps through the quests in one game, first in their reworked form and then, after a restart with
 * the remote switch off, as plain rows. Quest progress is handed to the trackers directly instead
 * of being earned in play. Most taps go by a button's caption and depend on the screen that the
 * last tap opened.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Meta.Achievements;
using Zevo.Game.Meta.DailyRewards;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>Every tab and popup of the quests, opened by taps in the running game.</summary>
sealed class QuestsSheet : Sheet
{
    const float Pause = 1.8f;

    public override void Fill(Page page)
    {
        page.Columns = 4;
        using var game = new GameRig();
        Rig.SaveAtLevel(3);
        // Once the button can be clicked, the quest managers used below are there.
        game.RunUntil(() => game.CanClick("Quests"));
        DailyQuestManager.Instance.ActiveQuests[1].QuestTracker.OnChangeTracked(9);
        DailyQuestManager.Instance.ActiveQuests[0].QuestTracker.OnChangeTracked(420);
        AchievementsManager.Instance.AllActiveGameAchievements[0].QuestTracker.OnChangeTracked(17);
        page.Film("menu and banner", game, Pause);
        game.Run(3);

        Tap("Quests", "daily");
        Tap("Claim", "claimed");
        Tap("OPEN", "chest");
        Tap("Tap to open", "opened");
        // Collected without Tap, because this step gets no picture.
        game.Click("Collect");
        game.Run(0.5f);
        Tap("Weekly", "weekly");
        Tap("Awards", "achievements");
        Tap("Claim", "showcase");
        Tap("Great!", "next tier");

        game.SetRemote(RemoteKeys.QuestRework, false);
        // The game is restarted after the switch is changed, so that it comes up with the plain
        // quests.
        game.Restart();
        game.RunUntil(() => game.CanClick("Quests"));
        SkipitsManager.Instance.AddSkipits(2);
        Tap("Quests", "plain rows");
        foreach (var quest in DailyQuestManager.Instance.ActiveQuests) quest.QuestProgress.SetTotalProgress();
        game.Step();
        // The first claim is not filmed; the picture follows the second.
        game.Click("Claim");
        Tap("Claim", "all done");

        void Tap(string caption, string result)
        {
            game.Click(caption);
            page.Film(result, game, Pause);
        }
    }
}
