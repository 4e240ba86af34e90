/*
 * Times the load of levels 10 and 1000 and the filling of the leaderboard, each in a game of its
 * own and as the median of seven rounds. TimeLoad needs a level in play, which its reload
 * replaces, and waits for the new one before it returns, so that the next round can start.
 */
using Zevo.Game.Meta.Leaderboard;

namespace Zevo.Pilot.Benchmarks.Trials;

/// <summary>A load is the frame that swaps the scenes and the next, which starts the new one, each with its draw list.</summary>
sealed class LoadTrial() : Trial("loads", "going from a level to the next")
{
    const int Rounds = 7, MidTableLevel = 42;

    protected override void Measure()
    {
        MeasureLoads(10);
        MeasureLoads(1000);
        MeasureLeaderboard();
    }

    void MeasureLoads(int level)
    {
        using var game = new BenchGame(level - 1);
        Preferences.SetInt("OpenWorldCurrentMapIndexPref", level / 3);
        game.AwaitLevel();
        // Meshes are built when a draw list is filled, so this keeps those of the level on show
        // out of the first timed load.
        new FrameMeter().Arrive();

        GameManager.Instance.CurrentLevel = level - 1;
        var loads = Repeat(() => TimeLoad(game));
        Record($"level{level}Ms", loads.Median());
        // The first round is also kept by itself, since the median hides what only a first load
        // costs.
        Record($"level{level}FirstMs", loads[0]);
    }

    // In mid-table, where there are fifty rows on either side of the player's.
    void MeasureLeaderboard()
    {
        using var game = new BenchGame(MidTableLevel);
        Preferences.SetInt(LeaderboardUI.LEADERBOARD_LAST_PLAYER_SCORE_KEY, MidTableLevel);
        game.AwaitLevel();
        Record("leaderboardMs", Repeat(() => Samples.MillisecondsOf(FillLeaderboard)).Median());
        Record("leaderboardRows", Gameplay.instance.leaderboardUI.allPlayersLeaderboardItems.Count);
    }

    static double[] Repeat(Func<double> measure) => [.. Enumerable.Range(0, Rounds).Select(_ => measure())];

    static void FillLeaderboard()
    {
        var board = Gameplay.instance.leaderboardUI;
        board.PopulateLeaderboard(LeaderboardUI.TOTAL_USERS_AFTER_BEFORE_PLAYER, LeaderboardUI.TOTAL_USERS_AFTER_BEFORE_PLAYER);
        // A step of no length, timed with the filling, so that work the rows leave to the next
        // step is counted.
        World.Current.Step(0);
    }

    static double TimeLoad(BenchGame game)
    {
        // Held from before the reload, because its end is what marks the frame that swaps the
        // scenes.
        var (meter, old) = (new FrameMeter(), Gameplay.instance);
        GameEvents.Dispatch(new ForceReloadLevelEvent());
        meter.Measure(game.Rig, () =>
        {
            game.Rig.RunUntil(() => !old.IsAlive);
            game.Rig.Step();
        });
        game.AwaitLevel();
        // Waiting for the swap may take several frames. If five were measured, only the fourth,
        // which swaps, and the fifth, which starts the new scene, are added up.
        return meter.Frames[^2..].Sum(frame => frame.SimMs);
    }
}
