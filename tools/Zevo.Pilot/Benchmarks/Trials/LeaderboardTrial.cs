/*
 * Measures the leaderboard as it opens and is swiped three times, then counts the rows that reach
 * the picture. The count has to follow the measuring, because it switches graphics off and on and
 * refills the meter's draw list.
 */
namespace Zevo.Pilot.Benchmarks.Trials;

sealed class LeaderboardTrial() : SceneTrial("leaderboard", "opened over the menu, climbing, and then scrolled by the finger")
{
    const int Level = 14, Swipes = 3;

    static readonly Vector2 Swipe = new(0, 500);

    protected override void Play(FrameMeter meter)
    {
        using var game = new BenchGame(Level);
        var rig = game.Rig;
        game.AwaitLevel();
        rig.Run(2);

        var board = Gameplay.instance.leaderboardUI;
        meter.Arrive();
        meter.Measure(rig, () =>
        {
            rig.Click(board.leaderboardButton);
            rig.Run(4);
            for (var i = 0; i < Swipes; i++) rig.Drag(Screen.Center, Screen.Center - Swipe, frames: 60);
        });

        Record("rowsDrawn", board.allPlayersLeaderboardItems.Count(row => AddsToThePicture(row.Object, meter.List)));
    }

    /// <summary>
    /// A row counts when the overlay is longer with its graphics than without: 123 entries against
    /// 120, say. Graphics that were already off are not touched, so they cannot make a row seem
    /// visible.
    /// </summary>
    static bool AddsToThePicture(SceneObject row, DrawList list)
    {
        var graphics = row.AllInChildren<Graphic>().FindAll(graphic => graphic.Enabled);
        // The left side runs first, so the row ends up shown again for the counts that follow.
        return QuadsWith(isShown: false) < QuadsWith(isShown: true);

        int QuadsWith(bool isShown)
        {
            graphics.ForEach(graphic => graphic.Enabled = isShown);
            list.Fill(World.Current);
            return list.Overlay.Count;
        }
    }
}
