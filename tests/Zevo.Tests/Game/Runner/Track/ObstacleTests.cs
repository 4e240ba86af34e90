/*
 * Runs a leader into each kind of obstacle on a substitute track and checks what it costs and what
 * is left of the obstacle. The tests depend on RunTo returning when the run ends as well as at its
 * distance, since some leaders fall on the way.
 */
using Zevo.Game.Runner.Track.Obstacles;
using Zevo.Game.Runner.Track.Pickups;

namespace Zevo.Tests.Game.Runner.Track;

public class ObstacleTests
{
    [Theory]
    [InlineData("20 . . rock . .")]
    [InlineData("20 . . spikes . .")]
    [InlineData("20 . . mill . .")]
    [InlineData("30 . . boulder . .")]
    public void RunningIntoAnObstacleCostsOneLevelAndBreaksIt(string row)
    {
        using var game = new TestGame().OnTrack(leaderLevel: 3, row);
        game.RunUntil(() => game.LeaderLevel < 3);
        // The boulder is placed at 30 but must hit in the same range as the obstacles at 20, so it
        // has to roll towards the leader.
        Assert.InRange(game.TrackDistance, 18, 24);

        game.RunTo(35);
        Assert.Equal(2, game.LeaderLevel);
        Assert.Empty(game.OnTheTrack<Obstacle>());
    }

    [Fact]
    public void AMeteoriteHurtsOnlyAtItsImpact()
    {
        using var game = new TestGame().OnTrack(leaderLevel: 9, "20 . . meteor . .");
        var meteor = game.OnTheTrack<MeteoriteObstacle>().Single();
        // The leader is stopped and then put on the spot while the meteorite is in the air. The
        // first 0.4 seconds must do no harm and the next 0.4 must contain the impact, so changing
        // the fall time means changing both waits.
        game.Player.ActiveRunning(false);
        game.RunUntil(() => meteor.meteorite.Active);
        game.Player.Object.Teleport(meteor.Object.Position);
        game.Run(0.4f);
        Assert.Equal(9, game.LeaderLevel);

        game.Run(0.4f);
        Assert.Equal((8, false), (game.LeaderLevel, meteor.obstacleCollider.Active));
        Near.Equal(meteor.spawnPoint.Position, meteor.meteorite.Position);
    }

    [Fact]
    public void AnOpenBridgeSwallowsTheLeaderWhoCanStillReachTheButtonWhenRevived()
    {
        using var game = new TestGame().OnTrack(1, "20 . . . bridge .");
        // The button is in lane 1, with the bridge's cell, so lane -2 misses it and the bridge
        // stays open.
        game.RunTo(30, x: -2);
        game.Run(1);
        Assert.True(!game.Player.IsOnTheRun && game.Player.Object.Position.Y < -1);

        game.Player.Revive();
        game.Run(0.4f);
        game.RunTo(35, x: 1);
        Assert.True(game.Player.IsOnTheRun);
    }

    [Fact]
    public void AHenThatFleesIntoAGapIsLost()
    {
        using var game = new TestGame().OnTrack(1, "18 . . hen . .", "20 . . bridge . .");
        var hen = game.OnTheTrack<Food>().Single();
        // Stopping 4 before the hen is near enough to frighten it but too far to eat it. It runs
        // on into the gap at 20, and its depth below shows that it fell.
        game.RunTo(14);
        game.Player.ActiveRunning(false);
        game.RunUntil(() => !hen.IsAlive);
        Assert.True(hen.Object.Position.Y < -1);
    }

    [Fact]
    public void SkippingTheLevelShutsItsBridges()
    {
        using var game = new TestGame().InLevel(7);
        // The switch is set once the level stands but before the run starts, so starting is what
        // has to shut the bridges.
        DebugTerravox.Instance.SkipLevel = true;
        game.StartRun();
        Assert.Equal([false, false], game.OnTheTrack<BridgeObstacle>().Select(bridge => bridge.fallZone.Enabled));
    }

    [Theory]
    [InlineData(11, 2, 0)]
    [InlineData(12, 2, 2)]
    [InlineData(12, 7, 1)]
    [InlineData(12, -5, 1)]
    public void FromLevelTwelveOnTheStoredLookIsShown(int level, int stored, int shown)
    {
        using var game = new TestGame();
        // The key uses the level counted from 0, so level 12 reads Rock_Index_11. It must be
        // stored before OnTrack, which builds the level.
        Preferences.SetInt($"Rock_Index_{level - 1}", stored);
        game.OnTrack(TestGame.Layout("20 rock . . . spikes"), level: level);

        var blocks = game.OnTheTrack<ObstacleRandomizer>();
        Assert.Same(blocks[0].views[shown], Assert.Single(blocks[0].views, view => view.Active));
        // Nothing was stored for the spikes, so from level 12 on a look is drawn and must be
        // saved. Below that nothing may be written, and the default of -1 comes back.
        var drawn = level < 12 ? -1 : blocks[1].views.FindIndex(view => view.Active);
        Assert.Equal(drawn, Preferences.GetInt($"Spikes_Index_{level - 1}", -1));
    }
}
