/*
 * Leads one player through the daily reward, a race and the leaderboard, in a single game. Each
 * step answers the screen that the step before left open, so the steps cannot be reordered. Levels
 * are not played: RaceOn reports wins to the race directly.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Races;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>The menu with everything on it, and the daily reward, a race and the leaderboard as a player meets them.</summary>
sealed class MenuSheet : Sheet
{
    const int Level = 14;

    public override void Fill(Page page)
    {
        using var rig = new GameRig();
        // These saves come before the first film, which is what first runs the game.
        Rig.SaveAtLevel(Level, Due.DailyReward | Due.Race);
        Preferences.SetInt(DailyRewardManager.CURRENT_DAY_REWARD_KEY, 3);
        Preferences.SetInt(SkipitsManager.Key, 3);

        page.Film("daily reward", rig, 5);
        rig.Answer("Claim", "Tap to open", "Collect");
        page.Film("race offer", rig, 4);
        rig.Answer("Join!");
        page.Film("menu, race joined", rig, 2);

        RaceOn(levels: 6);
        page.Film("menu, six levels later", rig, 5);
        rig.Click(RaceManager.Instance.levelUIActiveRaceProgressBar);
        page.Film("standings", rig, 2);
        rig.Answer("Tap to close", "Ranking");
        page.Film("leaderboard, climbing", rig, 1);
        page.Film("leaderboard", rig, 3);
        rig.Click(Gameplay.instance.leaderboardUI.closeButton);
        rig.Answer("Hats");
        page.Film("hats, in a race", rig, 2);

        // These nine wins come on top of the six reported before.
        RaceOn(levels: 9);
        page.Film("race won", rig, 6);
        rig.Answer("Awesome!");

        // The loss is reported and presented by hand, without the restart that RaceOn makes after
        // its wins.
        var lost = RaceManager.GetCurrentRace();
        lost.ProcessUserProgress(userWon: false);
        lost.PresentRaceFinishToUser();
        page.Film("race lost", rig, 2);

        void RaceOn(int levels)
        {
            for (var i = 0; i < levels; i++) RaceManager.Instance.ProcessActiveRaceRunners(userWon: true);
            // The restart brings the player back through the game's start, where the new standings
            // are met.
            rig.Restart();
        }
    }
}
