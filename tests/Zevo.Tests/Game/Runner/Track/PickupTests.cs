/*
 * Follows hens, coins and tickets from the moment the leader comes near until they are eaten,
 * collected or left behind. Lanes are chosen so that the leader either meets a pickup or clearly
 * passes it.
 */
using Zevo.Game.Runner.Track.Pickups;

namespace Zevo.Tests.Game.Runner.Track;

public class PickupTests
{
    [Fact]
    public void AHenIsEatenOnceAndLeavesItsEffectsToThePool()
    {
        using var game = new TestGame().OnTrack(1, "15 . . hen . .");
        var (hen, meals) = (game.OnTheTrack<Food>().Single(), 0);
        GameEvents.Listen<ChickenEatenGameEvent>(game.Player, () => meals++);
        // A further collider on the leader can touch the same hen again, which must not count as a
        // second meal.
        game.Player.Object.Add(new SphereCollider { Radius = 0.42f, Center = Vector3.Up * 0.5f });
        game.RunTo(12);
        // Fetched before the hen is eaten, because the effect must leave the hen and outlive it.
        var fright = hen.Object.GetInChildren<ParticleSystem>();

        game.RunTo(25);
        Assert.Equal((2, 1), (game.LeaderLevel, meals));
        Assert.True(fright.IsAlive && !hen.IsAlive);
    }

    [Fact]
    public void AMissedHenFleesUntilTheTrackEnds()
    {
        using var game = new TestGame().OnTrack(1, "15 hen . . . .");
        var hen = game.OnTheTrack<Food>().Single();
        game.RunTo(20, x: 2);
        for (var frame = 0; frame < 120; frame++, game.Step()) Assert.InRange(hen.walker.speed, 1, 2.4f);
        // The hen starts in lane -2, so it has to flee towards the middle and not off the edge.
        Assert.InRange(hen.Object.Position.X, -1, 1);
        Assert.InRange(hen.Object.Position.Z, 18, 22);

        game.RunTo(100);
        game.Step();
        // The level is still 1, so the hen vanished at the end of the track without being eaten.
        Assert.Equal((false, 1), (hen.IsAlive, game.LeaderLevel));
    }

    [Fact]
    public void PickupsAreCountedOnScreenButNotPaid()
    {
        using var game = new TestGame().OnTrack(1, "10 . . coin . .", "14 . . coin . .", "15 coin . ticket . .");
        var (flow, told) = (Gameplay.instance, new List<int>());
        flow.OnCoinCollected += told.Add;
        game.OnTheTrack<CoinPickable>()[1].amount = 5;

        game.RunTo(19);
        Assert.Equal([1, 5], told);
        // The counter goes by pickups, not by worth: coins of 1 and 5 make 2. The balances stay at
        // 0 during the run.
        Assert.Equal((2, 1, "2"), (flow.bonusPickedCoins, flow.bonusPickedSkipits, flow.bonusCoinLabel.label.Text));
        Assert.True(game.IsVisible(flow.bonusCoinLabel.label.Object));
        Assert.Equal((0, 0), (CoinsManager.Instance.Balance, SkipitsManager.Instance.Balance));

        game.RunTo(25);
        Assert.False(game.IsVisible(flow.bonusCoinLabel.label.Object));
        // What remains is the coin in lane -2, which the middle lane passes.
        Assert.Single(game.OnTheTrack<Pickable>());
    }
}
