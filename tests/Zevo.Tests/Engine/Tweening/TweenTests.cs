/*
 * Checks tweens by running the rig to a chosen moment and reading the box they act on. Making a
 * tween from the box is enough to start it, and the rig's frames carry it forward. A test may also
 * change the box between runs, to show when a tween reads its starting value.
 */
namespace Zevo.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly Rig rig = new();
    /// <summary>
    /// Field initialisers run in written order, so the rig exists before the box asks for the
    /// current stage.
    /// </summary>
    readonly SceneObject box = Stage.Current.SceneRoot.Child("Box");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ItReadsItsStartAfterItsDelayAndEasesOut()
    {
        box.MoveYTo(20, 1).Delay(1);
        rig.Run(0.5f);
        box.Position = Vector3.Up * 10;

        rig.Run(1);

        // The tween starts at 1 second from the height of 10 set during the delay. Halfway
        // through, the default ease has covered 1 - 0.5 * 0.5 = 0.75 of the way to 20, which is
        // 17.5.
        Assert.Equal(17.5f, box.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(false, 1.35f, 0)]
    [InlineData(true, 1, 1)]
    public void AYoyoKilledAtItsPeakStaysThereUnlessCompleted(bool complete, float scale, int completions)
    {
        var completed = 0;
        box.ScaleTo(1.35f, 0.1f).Yoyo().OnComplete(() => completed++);
        rig.Run(0.1f);

        // Completing a yoyo jumps to the end of its way back, which is scale 1, and calls
        // OnComplete once. A plain kill leaves the scale at 1.35 and calls nothing.
        box.KillTweens(complete);
        rig.Run(1);

        Assert.Equal(scale, box.LocalScale.X, 0.001f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void NoDurationAndNoDistanceStillComplete()
    {
        var completed = 0;
        box.ScaleTo(2, 0).OnComplete(() => completed++);
        // With SpeedBased the 5 is a speed, so a distance of zero gives a duration of zero.
        box.MoveTo(box.Position, 5).SpeedBased().OnComplete(() => completed++);

        rig.Step();

        Assert.Equal((2, 2f), (completed, box.LocalScale.X));
    }

    /// <summary>
    /// With runs beside the move and adds no time, so a pass is one second of moving and one of
    /// pause. At 2.5 seconds the second pass is halfway through its move, at height 1, which holds
    /// only if it began from 0 again.
    /// </summary>
    [Fact]
    public void ASequencePlaysInOrderAndLoopsFromItsFirstValues()
    {
        List<float> seen = [];
        box.Sequence()
            .Then(box.MoveYTo(2, 1).Ease(Ease.Linear)).With(box.ScaleTo(3, 0.5f))
            .Pause(1).Then(() => seen.Add(box.Position.Y))
            .Loop(2);

        rig.Run(2.5f);
        Assert.Equal(1, box.Position.Y, 0.01f);

        rig.Run(2);
        Assert.Equal([2f, 2f], seen);
        Assert.False(box.IsTweening);
    }

    [Fact]
    public void JumpsArcAndDisturbancesEndWhereTheyBegan()
    {
        box.JumpTo(new Vector3(0, 0, 4), height: 2, seconds: 1);
        box.PunchScale(Vector3.One, 1);
        rig.Run(0.5f);
        // Halfway through, the jump is at its full height of 2 and has covered half of the 4
        // units.
        Near.Equal(new Vector3(0, 2, 2), box.Position);

        rig.Run(0.5f);
        box.ShakePosition(Vector3.One, 1);
        rig.Run(1);
        Near.Equal(new Vector3(0, 0, 4), box.Position);
        Near.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void NoEaseHasAJumpInIt()
    {
        // Neighbouring samples are 0.0001 apart, so even a steep ease changes little between them,
        // while a real jump shows whole. Reading the enum's values brings a newly added ease under
        // the test by itself.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.InRange(
            Enumerable.Range(0, 10_000).Max(i => Math.Abs(ease.At((i + 1) / 10_000f) - ease.At(i / 10_000f))), 0, 0.02f));
    }
}
