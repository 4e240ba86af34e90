/*
 * Covers the golden dino, which joins the crowd for a ticket or a watched video. Both tests steer
 * the leader into it, settle the payment, then run to the end of the track to see what was
 * reported. The leader has to stay at level 4 throughout, whatever the outcome.
 */
using Zevo.Game.Runner.Features;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Runner.Features;

public sealed class GoldenDinoTests : IDisposable
{
    readonly TestGame game = new();

    List<Zevo> Crowd => game.Player.crowdController.allDinos;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneTicketBuysItForGood()
    {
        var golden = game.BeforeFeature(GoldenDinoLevel, tickets: 2).OnTheTrack<GoldenTrackZevo>().Single();
        Assert.Equal((11, true, false), (golden.zevo.Level, golden.skipItIcon.Active, golden.adIcon.Active));

        game.SteerIntoFeature(() => Crowd.Count > 0);
        game.Run(1.5f);
        // A second Setup and a forced overlap with the leader both invite a second purchase. Two
        // tickets minus one must still leave 1.
        golden.Setup(game.Player);
        Assert.InRange(Vector3.Distance(golden.Object.Position, game.Player.Object.Position), 0, 3);

        golden.zevo.walker.offset = game.Player.CurrentZevo.walker.offset;
        golden.zevo.walker.NormalizedT = game.Player.CurrentZevo.walker.NormalizedT;
        game.Run(0.5f);
        Assert.Equal((1, 4), (SkipitsManager.Instance.CurrentSkipits, game.LeaderLevel));
        Assert.Equal((false, false, Vector3.One), (golden.adIcon.Parent!.Active, golden.particle.Active, golden.view.LocalScale));

        game.RunUntil(() => !game.Player.IsOnTheRun);
        game.Run(1);
        Assert.Empty(game.DesignEvents("ConversionRate_RV:RV_Golden_Track_Zevo"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoHoldsTheRunAndIsReportedAtTheBoard(bool watched)
    {
        game.BeforeFeature(GoldenDinoLevel).SteerIntoFeature(() => RewardedOffer.IsVideoPending);
        game.Release();
        // Distance is read after the finger is lifted, so only a run that is really held can keep
        // it unchanged.
        var held = game.TrackDistance;
        game.Run(0.5f);
        Assert.Equal(held, game.TrackDistance, tolerance: 0.01);

        if (watched) game.WatchVideo();
        else game.CloseVideoEarly();
        game.Run(1);
        Assert.Equal((watched ? 1 : 0, 4), (Crowd.Count, game.LeaderLevel));

        game.RunUntil(() => !game.Player.IsOnTheRun);
        game.Run(1);
        // A video closed early is still reported, with value 0, whereas a ticket purchase reports
        // nothing.
        Assert.Equal(watched ? 1 : 0, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Golden_Track_Zevo")).Value);
    }
}
