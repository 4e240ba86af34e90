/*
 * Runs a leader through number gates and the golden gate and compares its level, its gold and the
 * state of the gates. The golden gate takes the place of a feature in the layout and can be paid
 * for with a ticket or a video, so those tests share a helper that stops just before it.
 */
using Zevo.Game.Runner.Track.Gates;

namespace Zevo.Tests.Game.Runner.Track;

public class GateTests
{
    const int GoldenGateLevel = 8;

    /// <summary>
    /// The leader starts at level 2, so +3 gives 5, while -3 would give -1 and is held at 1. Lane 0
    /// runs between two +2 gates, where taking both would give 6 instead of 4.
    /// </summary>
    [Theory]
    [InlineData("+3 -3", -1, "+3", 5)]
    [InlineData("+3 -3", 1, "-3", 1)]
    [InlineData("0 +1", -2, "+0", 2)]
    [InlineData("+2 +2", 0, "+2", 4)]
    [InlineData(". -1", 2, "-1", 1)]
    public void OneGateOfASetChangesTheLevel(string numbers, float x, string label, int level)
    {
        using var game = new TestGame().OnTrack(leaderLevel: 2, $"15 gates {numbers}");
        game.RunTo(22, x);

        var gates = game.OnTheTrack<Gate>();
        Assert.Equal(level, game.LeaderLevel);
        // The gate that was taken is known by its hidden plane. The others of the set keep theirs
        // but must no longer react.
        Assert.Equal(label, Assert.Single(gates, gate => !gate.meshRendererPlane.Object.Active).numberText.Text);
        Assert.DoesNotContain(gates, gate => gate.CanBeTouched);
    }

    [Fact]
    public void AGoldenGateTakesOneTicketAndTheGoldOutlastsABadGate()
    {
        using var game = BeforeGoldenGate(out var gate);
        SkipitsManager.Instance.AddSkipits(2);
        Assert.True(gate.skipItIcon!.IsActiveInScene && !gate.adIcon!.Active);

        game.RunTo(45, x: 1);
        // One of the two tickets is spent. The golden gate lifts the leader from 1 to 4, the -1
        // gate at 40 brings it to 3, and the gold stays.
        Assert.Equal((1, 3, true), (SkipitsManager.Instance.CurrentSkipits, game.LeaderLevel, game.Player.CurrentZevo.isGolden));
    }

    [Theory]
    [InlineData(true, 4, 1)]
    [InlineData(false, 1, 0)]
    public void AGoldenGateHoldsTheRunForItsVideo(bool watches, int level, int conversions)
    {
        using var game = BeforeGoldenGate(out var gate);
        var speed = game.Player.CurrentZevo.walker.speed;
        game.Release();
        game.RunUntil(() => game.Video is not null);
        if (watches) game.WatchVideo();
        else game.CloseVideoEarly();

        // The feature stands at 20, so the run must have been held right in front of it for as
        // long as the video was open.
        Assert.Equal(19.5f, game.TrackDistance, tolerance: 0.5f);
        game.Run(1);
        Assert.Equal(
            (level, watches, speed), (game.LeaderLevel, game.Player.CurrentZevo.isGolden, game.Player.CurrentZevo.walker.speed));
        // A video closed early leaves the gate usable and counts no conversion, yet the gate still
        // counts as shown.
        Assert.Equal((conversions, true, !watches),
            (Gate.GateConversionToken.ConversionCount, Gate.ConversionShownGate, gate.CanBeTouched));
    }

    [Fact]
    public void OtherLevelsLoseTheirGoldenGate()
    {
        using var game = new TestGame().OnTrack(1, "20 . . . feature .");
        Assert.Empty(game.OnTheTrack<Gate>());
        Assert.False(Gate.ConversionShownGate);
    }

    static TestGame BeforeGoldenGate(out Gate gate)
    {
        // The feature is in the fourth of five cells, which is lane 1. Stopping at 10 leaves time
        // to hand out tickets or lift the finger before the gate is reached.
        var game = new TestGame().OnTrack(TestGame.Layout("20 . . . feature .", "40 gates . -1"), level: GoldenGateLevel);
        gate = game.OnTheTrack<Gate>().Single(gate => gate.IsGolden);
        game.RunTo(10, x: 1);
        return game;
    }
}
