/*
 * Starts the game at a set level, fills the leaderboard 21 times against the clock, and prints the
 * median and the slowest. It then opens the board and compares the overlay quads with all rows and
 * with 11. TimeRows empties the list before each round, so that each one starts from the same
 * state.
 */
using System.CommandLine;
using System.Diagnostics;
using Zevo.Desktop.StandIns;
using Zevo.Game.Meta.Leaderboard;

namespace Zevo.Pilot.Commands;

/// <summary>Times the building and laying out of the leaderboard's rows, and counts what they add to a frame.</summary>
sealed class LeaderboardBenchCommand : Command
{
    const int Level = 44, Rounds = 21, EachSide = LeaderboardUI.TOTAL_USERS_AFTER_BEFORE_PLAYER;

    public LeaderboardBenchCommand() : base("leaderboard-bench", "Time the leaderboard's hundred rows.") => SetAction(_ =>
    {
        using var rig = new Rig(new DesktopServices().Start);
        // The level and the last score are written before the first frames run, so that the game
        // finds them there.
        Rig.SaveAtLevel(Level);
        Preferences.SetInt(LeaderboardUI.LEADERBOARD_LAST_PLAYER_SCORE_KEY, Level);
        rig.Run(3);

        var leaderboard = Gameplay.instance.leaderboardUI;
        // Sorted, so that the middle of the 21 times, at index 10, is the median and the last is
        // the slowest.
        var times = Enumerable.Range(0, Rounds).Select(_ => TimeRows(rig, leaderboard)).Order().ToList();
        var rows = leaderboard.allPlayersLeaderboardItems.Count;
        Console.WriteLine($"{rows} rows: median {times[Rounds / 2]:F2} ms, slowest {times[^1]:F2} ms");

        leaderboard.Open();
        rig.Run(1);
        var allRows = CountQuads(rig);
        // Five rows before the player, five after and the player's own make the 11.
        leaderboard.PopulateLeaderboard(5, 5);
        Console.WriteLine($"quads on the screen: {allRows} with all rows, {CountQuads(rig)} with 11");
    });

    static double TimeRows(Rig rig, LeaderboardUI leaderboard)
    {
        leaderboard.PopulateLeaderboard(0, 0);
        // The step after emptying the list stays outside the measured time.
        rig.Step();
        var start = Stopwatch.GetTimestamp();
        leaderboard.PopulateLeaderboard(EachSide, EachSide);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static int CountQuads(Rig rig)
    {
        var list = new DrawList();
        list.Fill(rig.World);
        return list.Overlay.Count;
    }
}
