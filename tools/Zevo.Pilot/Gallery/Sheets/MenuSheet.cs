/*
 * Plays one game from start to end, so each picture depends on the clicks and race results before
 * it, and moving a step changes those that follow. Shoot lets time pass and takes a picture, Press
 * works buttons by caption, and RaceOn moves the race forward without playing levels.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Races;

namespace Zevo.Pilot.Gallery.Sheets;

/// <summary>The menu with everything on it, and the daily reward, a race and the leaderboard as a player meets them.</summary>
sealed class MenuSheet : Sheet
{
    const int Level = 14;

    public override void Fill(Page page)
    {
        using var rig = new Rig(new DesktopServices().Start);
        Rig.SaveAtLevel(Level, Due.DailyReward | Due.Race);
        Preferences.SetInt(DailyRewardManager.CURRENT_DAY_REWARD_KEY, 3);
        Preferences.SetInt(SkipitsManager.Key, 3);

        Shoot("daily reward", after: 5);
        Press("Claim", "Tap to open", "Collect");
        Shoot("race offer", after: 4);
        Press("Join!");
        Shoot("menu, race joined");

        RaceOn(levels: 6);
        Shoot("menu, six levels later", after: 5);
        rig.Click(RaceManager.Instance.levelUIActiveRaceProgressBar);
        Shoot("standings");
        Press("Tap to close", "Ranking");
        Shoot("leaderboard, climbing", after: 1);
        Shoot("leaderboard", after: 3);
        rig.Click(Gameplay.instance.leaderboardUI.closeButton);
        Press("Hats");
        Shoot("hats, in a race");

        RaceOn(levels: 9);
        Shoot("race won", after: 6);
        Press("Awesome!");

        // Enters a loss straight into the current race and has its finish presented, without
        // further levels.
        var lost = RaceManager.GetCurrentRace();
        lost.ProcessUserProgress(userWon: false);
        lost.PresentRaceFinishToUser();
        Shoot("race lost");

        void Shoot(string caption, float after = 2)
        {
            rig.Run(after);
            page.Screen(caption, rig.World);
        }

        // Waits until a caption can be clicked before clicking it, so captions must come in the
        // order in which the game offers them.
        void Press(params ReadOnlySpan<string> captions)
        {
            foreach (var caption in captions)
            {
                rig.RunUntil(() => rig.CanClick(caption));
                rig.Click(caption);
                rig.Run(0.7f);
            }
        }

        // Counts each level as won by the user, then restarts the game so that the menu meets the
        // new standings.
        void RaceOn(int levels)
        {
            for (var i = 0; i < levels; i++) RaceManager.Instance.ProcessActiveRaceRunners(userWon: true);
            rig.Restart();
        }
    }
}
