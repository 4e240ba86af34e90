/*
 * Exercises the meat station, where the run halts until a piece of meat is chosen and flicked
 * upwards to the leader. Arrive brings the leader there and proves that the station is waiting;
 * Swipe then plays one whole touch. The tests cover the flick, the payment for each piece, the
 * return to running and the removal of the station with its level.
 */
using Zevo.Game.Runner.Features.Feeding;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Runner.Features;

public sealed class MeatStationTests : IDisposable
{
    static readonly Vector2 Plate = new(540, 640);

    readonly TestGame game = new();

    MeatFeature Station => game.OnTheTrack<MeatFeature>().Single();

    MeatButton[] Menu => Station.meatFeatureUI!.meatsToShow;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyEnoughUpwardTravelInOneTouchThrows()
    {
        Arrive();
        Swipe(150);
        Swipe(150);
        Assert.True(Station.IsWaitingForFlick);

        // Only upward moves add up: 120 + 80 = 200 is enough, although the net rise of 150 equals
        // a swipe that failed above. The two earlier swipes do not sum to 300 because each was a
        // touch of its own.
        Swipe(120, -50, 80);
        Assert.False(Station.IsWaitingForFlick);
    }

    [Fact]
    public void TheFedLeaderKeepsItsHatAndItsLaneAndRunsOn()
    {
        Arrive();
        var (hat, changes) = (SkinsManager.Instance.allHatSkins[1], 0);
        game.Player.PickUpSkin(hat);
        game.Player.OnLevelChange += () => changes++;

        // The flick also goes 300 to the left, which must not steer: the leader is still expected
        // at 1.25 at the end.
        game.Drag(Plate, Plate + new Vector2(-300, 300), frames: 1);
        game.Run(1);
        Assert.Equal((5, 1, hat), (game.LeaderLevel, changes, game.Player.CurrentZevo.view.WornSkin));
        Assert.False(game.Player.runnerInput.IsRunning || UIService.Instance.ArePopupsOpen);

        game.Run(2);
        Assert.True(game.Player.runnerInput.IsRunning && Gameplay.instance.cameraFollow.following);
        Assert.Equal(1.25, game.Player.Object.Position.X, tolerance: 0.05);
    }

    [Theory]
    [InlineData(250, 150, 6)]
    [InlineData(99, 99, 5)]
    public void APieceIsPaidForOnceOrRefused(int coins, int left, int level)
    {
        Arrive();
        // Adding the difference, which may be negative, sets the balance to exactly the wanted
        // amount.
        CoinsManager.Instance.AddCoins(coins - CoinsManager.Instance.Balance);
        game.Click(Menu[1].btn);
        if (game.CanClick(Menu[0].btn)) game.Click(Menu[0].btn);
        // Going back to a piece that was already bought is free: 250 coins end at 150, not 50.
        // With 99 coins the piece is refused and the leader gains one level instead of two.
        game.Click(Menu[1].btn);
        Swipe(250);
        game.Run(1);

        Assert.Equal((left, level), (CoinsManager.Instance.Balance, game.LeaderLevel));
    }

    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(0, true, 2)]
    [InlineData(0, false, 0)]
    public void TheFeastCostsATicketOrAWholeVideo(int tickets, bool watched, int chosen)
    {
        Arrive(tickets);
        game.Click(Menu[2].btn);
        if (watched) game.WatchVideo();
        else if (tickets == 0) game.CloseVideoEarly();

        Assert.Same(Menu[chosen], Station.currentMeat);
        Assert.Equal(0, SkipitsManager.Instance.CurrentSkipits);
        Assert.Equal(watched ? 1 : 0, MeatButton.MeatConversionToken.ConversionCount);
    }

    [Fact]
    public void AStationThatGoesWithItsLevelLeavesNoPopupAndNoHandlers()
    {
        Arrive();
        // Kept in a local, since the Station property searches the current track and would not
        // find the old one after the reload.
        var station = Station;
        GameEvents.Dispatch(new ForceReloadLevelEvent());
        game.RunUntil(() => !station.IsAlive);
        game.Run(2);
        Swipe(250);
        game.Run(1);

        Assert.Empty(game.Running<MeatFeatureUIPopup>());
        Assert.Equal(4, game.LeaderLevel);
    }

    // The finger that steered stays down for a while, which must not count as a flick.
    void Arrive(int tickets = 0)
    {
        game.BeforeFeature(MeatLevel, tickets).SteerIntoFeature(() => Station.IsWaitingForFlick);
        game.Run(0.5f);
        game.Release();
        Assert.True(Station.IsWaitingForFlick);
    }

    void Swipe(params float[] rises)
    {
        game.Press(Plate);
        foreach (var rise in rises) game.MoveTo(game.Finger + Vector2.UnitY * rise);
        game.Release();
    }
}
