/*
 * Opens the ranking from the menu and checks the player's climb to the right row, the dot on the
 * button and what is drawn behind the panel. The stored last score and position decide whether a
 * climb is shown, so they are written before the menu loads. AssertRanked is the common end state,
 * and holds only once the climb is over, which is why the tests let time run first.
 */
using Zevo.Content.Meta.Leaderboard;
using Zevo.Game.Meta.Leaderboard;

namespace Zevo.Tests.Game.Meta.Leaderboard;

public sealed class LeaderboardTests
{
    static LeaderboardUI Panel => Gameplay.instance.leaderboardUI;

    /// <summary>
    /// A climb needs a level above the last score, or no last score at all, and a stored rank that
    /// agrees with that score. An equal or lower level, or a rank that is off by even 1, puts the
    /// player in place without one. The final rank is the same either way.
    /// </summary>
    [Theory]
    [InlineData(9, null, 0, true)]
    [InlineData(44, null, 0, true)]
    [InlineData(44, 43, 0, true)]
    [InlineData(601, 99, 0, true)]
    [InlineData(44, 44, 0, false)]
    [InlineData(14, 44, 0, false)]
    [InlineData(44, 43, 9999, false)]
    [InlineData(44, 43, 1, false)]
    public void ThePlayerEndsUpInViewAtTheRightRank(int level, int? lastLevel, int errorInStoredRank, bool climbs)
    {
        using var game = new TestGame().SavedAt(level);
        game.SetRemote(RemoteKeys.EnableRVBonusLevel, true);
        if (lastLevel is { } last)
        {
            Preferences.SetInt(LeaderboardUI.LEADERBOARD_LAST_PLAYER_SCORE_KEY, last);
            // The stored position counts from 0, so it equals the number of rivals above, while
            // the label shows one more.
            Preferences.SetInt(LeaderboardUI.LEADERBOARD_LAST_PLAYER_POSITION_KEY, RivalsAbove(last) + errorInStoredRank);
        }

        game.ToMenu().Answer("Ranking");
        Assert.Equal(climbs, Panel.playerLeaderboardItem.Object.IsTweening);
        game.Run(3.5f);
        AssertRanked(level);
    }

    [Fact]
    public void ThePanelPutsTheMenuAwayAndSurvivesReopeningInMidClimb()
    {
        using var game = new TestGame().SavedAt(14).ToMenu();
        game.Answer("Ranking");
        Assert.False(game.Shows("PLAY"));

        // The tap lands beside the panel and closes it before the climb has ended, so the second
        // opening starts from an unfinished one.
        game.Tap(new Vector2(20, 20));
        game.Answer("Ranking");
        game.Run(3);
        AssertRanked(14);

        game.Click(Panel.closeButton);
        game.Run(1);
        game.StartRun();
        Assert.False(game.Shows("Ranking"));
        Assert.Empty(game.DesignEvents("NoFeaturesPressed"));
    }

    [Fact]
    public void TheOpenPanelHidesTheWorldBehindItOnlyWhileItIsFullyShown()
    {
        using var game = new TestGame().SavedAt(14).ToMenu();
        var list = new DrawList();
        var behind = DrawnBehindThePanel();

        game.Click(Panel.leaderboardButton);
        game.Step();
        // In its first frame the panel doesn't cover the world yet, so nothing may be missing
        // behind it.
        Assert.Equal(behind, DrawnBehindThePanel());

        game.Run(1);
        Assert.InRange(DrawnBehindThePanel(), 1, behind - 5);

        game.Click(Panel.closeButton);
        // The world has to be back in the first frame of closing, since it shows again as soon as
        // the panel starts to go.
        game.Step();
        Assert.Equal(behind, DrawnBehindThePanel());

        // Meshes near the screen's edges come and go as the menu's world moves, so only those well inside the panel count.
        // The leader stays: it stands so close that the reach of its poses passes the panel's edge.
        int DrawnBehindThePanel()
        {
            // The list is filled anew on each call, so the count belongs to the frame just
            // stepped. Each mesh is judged by its centre, taken through its pose and then to the
            // screen; those with a radius of 1 or more are left out.
            list.Fill(game.World);
            var (camera, inside) = (Camera.Main!, Rect.Around(new Vector2(540, 930), new Vector2(700, 1200)));
            return list.Views[^1].Meshes.Count(draw =>
                draw.Mesh.Radius < 1 && inside.Contains(camera.WorldToScreen(Vector3.Transform(draw.Mesh.Center, draw.Pose)).XY));
        }
    }

    [Fact]
    public void TheDotShowsAtFirstAndAgainAtTheSixthLevelAfterAnOpening()
    {
        using var game = new TestGame().SavedAt(8).ToMenu();
        Assert.False(game.Shows("Ranking"));
        Assert.True(game.ComeBack(level: 9).IsVisible(Panel.notificationIcon));

        game.Answer("Ranking");
        // ToList runs the six reloads once each and in order. Every reload moves the dot's count
        // on, so a lazy sequence that was read twice would spoil the result.
        Assert.Equal([false, false, false, false, false, true], Enumerable.Range(0, 6).Select(_ => Reload()).ToList());
        Assert.False(game.ComeBack().IsVisible(Panel.notificationIcon));

        bool Reload()
        {
            GameEvents.Dispatch(new ForceReloadLevelEvent());
            return game.ToMenu().IsVisible(Panel.notificationIcon);
        }
    }

    /// <summary>
    /// A rival with the same score isn't above the player, so the player ranks first among equals.
    /// </summary>
    static int RivalsAbove(int level) => LeaderboardTable.Entries.data.Count(rival => rival.score > level);

    static void AssertRanked(int level)
    {
        var player = Panel.playerLeaderboardItem;
        // Rows are taken from top to bottom as they stand on the screen, not in list order. Their
        // ranks may start anywhere but must run on without a gap, with scores that never rise.
        var rows = Panel.allPlayersLeaderboardItems.OrderByDescending(row => row.Object.Position.Y).ToList();
        var scores = rows.Select(row => int.Parse(row.scoreLabel.Text)).ToList();

        Assert.Equal(($"{RivalsAbove(level) + 1}", $"{level}"), (player.positionLabel.Text, player.scoreLabel.Text));
        Assert.Equal(Enumerable.Range(rows[0].Position, rows.Count), rows.Select(row => row.Position));
        Assert.Equal(scores.OrderDescending(), scores);
        Assert.True(Panel.scrollRect.Enabled && Panel.scrollRect.Box.Bounds.Contains(player.Object.Position.XY));
    }
}
