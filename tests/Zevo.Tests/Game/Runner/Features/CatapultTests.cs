/*
 * Plays the catapult at the track's feature from loading to landing, and checks the prize of the
 * slot that was hit. Load steers the leader in and lets go once the catapult is loaded; Shoot
 * fires at once, while ShootAt first waits for a chosen slot to reach the sight. The catapult and
 * its slots are looked up on the track at each use, so they can be read only after BeforeFeature
 * has built it.
 */
using Zevo.Content.Art.Dinos.Sculpting;
using Zevo.Content.Runner;
using Zevo.Desktop.StandIns;
using Zevo.Game.Runner.Features.Catapults;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Runner.Features;

public sealed class CatapultTests : IDisposable
{
    /// <summary>
    /// These are places in the list of Slots, so they depend on the order of the roulette's tokens.
    /// </summary>
    const int FreeCoins = 0, PaidCoins = 2, PaidLevels = 5;

    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's game.
    /// </summary>
    readonly TestGame game = new();

    ZevoCatapult Catapult => game.OnTheTrack<ZevoCatapult>().Single();

    IReadOnlyList<CatapultRouletteToken> Slots => Catapult.catapultRoulette.allRouletteTokens;

    static Button Fire => CatapultFireButton.Instance.FireButton;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The different waits let the slots move on before the shot, so that throws meet them at
    /// varied places, between two slots as well.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(2, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.1f, 1.15f)]
    [InlineData(1.25f, 1.3f)]
    [InlineData(2, 1.45f)]
    public void EveryThrowHitsOneSlotAndLandsOnADino(float x, float wait)
    {
        Load(tickets: 1, x);
        game.Run(wait);
        Shoot();
        game.Run(2.5f);

        Assert.Single(Slots, slot => slot.Collided);
        Assert.Equal(Vector3.One, game.Player.Object.LocalScale);
        Assert.True(game.Player.runnerInput.IsRunning && Gameplay.instance.cameraFollow.following);
        var follower = Assert.Single(game.Player.crowdController.allDinos);
        Assert.InRange(Vector3.Distance(follower.Object.Position, game.Player.Object.Position), 0, 2);
        Assert.False(game.CanClick(Fire));
    }

    [Fact]
    public void TheCrowdBesideTheCatapultKeepsToItsNearDetailUntilTheCameraFollowsAgain()
    {
        Load(tickets: 1);
        var camera = Gameplay.instance.cameraFollow.cameraComponent;
        game.Run(0.1f);
        Assert.Equal(SculptedModel.NearShare, camera.DetailLimit);

        // The near detail has to outlast the shot itself; only the following camera brings the
        // limit back to the middle share.
        Shoot();
        game.Run(0.1f);
        Assert.Equal(SculptedModel.NearShare, camera.DetailLimit);
        game.RunUntil(() => Gameplay.instance.cameraFollow.following);
        game.Run(0.1f);
        Assert.Equal(SculptedModel.MiddleShare, camera.DetailLimit);
    }

    [Fact]
    public void ASecondSetupLeavesTheDinoFromTheLandingInTheCrowd()
    {
        Load(tickets: 1);
        Shoot();
        game.Run(2.5f);
        var follower = Assert.Single(game.Player.crowdController.allDinos);
        var place = follower.Object.Position;

        // The dino was set up when it joined, so a repeated call must not move it back to a
        // starting place.
        follower.Object.Get<AutoZevoSetup>().Setup(game.Player);

        Assert.Equal(place, follower.Object.Position);
    }

    /// <summary>
    /// The free slot pays once and leaves the ticket. The paid one uses the ticket for four times
    /// the coins, but with no video to be had it pays double and keeps the ticket.
    /// </summary>
    [Theory]
    [InlineData(FreeCoins, true, 1, 1)]
    [InlineData(PaidCoins, true, 4, 0)]
    [InlineData(PaidCoins, false, 2, 1)]
    public void TheSlotInTheSightPaysWhatItShows(int slot, bool hasVideo, int multiplier, int ticketsLeft)
    {
        if (!hasVideo) game.Outages = Outage.AdFill;
        Load(tickets: 1);
        Gameplay.instance.CollectCoins(10);
        // Read after the ten coins are collected, so that the difference is the prize alone.
        var before = CoinsManager.Instance.Balance;
        var prize = (10 + Gameplay.instance.currentLevelDifinition.CoinsReward) * multiplier;

        ShootAt(slot);
        Assert.Equal($"+{prize}", ((CatapultReward)Slots[slot].catapultRouletteCollidingEffect).coinsLabel.Text);
        game.Run(1.5f);

        Assert.Equal((before + prize, 10 + prize), (CoinsManager.Instance.Balance, Gameplay.instance.bonusPickedCoins));
        Assert.Equal(ticketsLeft, SkipitsManager.Instance.CurrentSkipits);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void TheRunWaitsForASlotsVideo(bool watched, int levels)
    {
        Load(tickets: 0);
        ShootAt(PaidLevels);
        game.Run(1.6f);
        // The leader is held at 29 along the track while the video is open, and runs on only after
        // it is watched or closed.
        Assert.Equal(29, game.TrackDistance, tolerance: 0.2);
        var before = game.LeaderLevel;

        if (watched) game.WatchVideo();
        else game.CloseVideoEarly();
        game.RunUntil(() => !game.Player.IsOnTheRun);
        game.Run(1);

        Assert.Equal(before + levels, game.LeaderLevel);
        Assert.Single(game.DesignEvents(CatapultRewardExtraZevo.RV_EXTRA_ZEVO));
        Assert.Equal(watched ? 1 : 0, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Catapult")).Value);
    }

    [Fact]
    public void ASlotsDinoJoinsTheCrowdAboveTheLeadersLevel()
    {
        game.BeforeFeature(CatapultLevel);
        // The reward is set up by hand, without a shot, so that the test fixes the dino's extra
        // levels.
        var reward = (CatapultRewardExtraZevo)Slots[PaidLevels].catapultRouletteCollidingEffect;
        reward.rewardZevo = DinoTemplates.Walker.Instantiate(reward.Object);
        reward.SetupZevo(extraLevels: 3);
        game.Run(1.5f);

        var follower = Assert.Single(game.Player.crowdController.allDinos);
        Assert.Equal(7, follower.Level);
        Assert.InRange(Vector3.Distance(follower.Object.Position, game.Player.Object.Position), 0, 2);
    }

    void Load(int tickets, float x = 1.25f)
    {
        game.BeforeFeature(CatapultLevel, tickets).SteerIntoFeature(() => Catapult.IsLoaded, x);
        game.Release();
    }

    void Shoot()
    {
        game.ClickWhenReady(Fire);
    }

    void ShootAt(int slot)
    {
        var sight = Catapult.catapultRoulette.rouletteView;
        game.Run(1);
        // The slots move past the sight, so the shot waits until the wanted one is within 0.6 of
        // it, with depth left out.
        game.RunUntil(() => Vector2.Distance(Slots[slot].Object.Position.XY, sight.Position.XY) < 0.6f);
        Shoot();
    }
}
