/*
 * Checks splines by the points, frames and distances they give back. The position t is a share of
 * the whole length, 0 at the start and 1 at the end, and MoveAlong moves it on by reference, so
 * one call carries on where the last one stopped. AssertNear compares points within a small
 * distance, since curves are measured approximately.
 */
namespace Zevo.Tests.Engine.Splines;

public sealed class SplineTests
{
    /// <summary>
    /// The spans run from 3 to 65 units, so a t shared out evenly by knot would give very uneven
    /// steps.
    /// </summary>
    static readonly Spline Winding = Spline.Through(new(0, 0, 0), new(0, 0, 3), new(4, 2, 40), new(20, 0, 55), new(20, 0, 120));

    [Fact]
    public void EqualStepsAreEquallyLongHoweverTheKnotsAreSpaced()
    {
        // The length is over 127, so at t below 0.99 more than a unit is left and the half-unit
        // step is never cut short by the end.
        for (var (t, before) = (0f, Winding.PointAt(0)); t < 0.99f;)
        {
            var point = Winding.MoveAlong(ref t, 0.5f);
            Assert.Equal(0.5f, Vector3.Distance(before, point), 0.005f);
            // A point 1.5 to the side of the curve must find its way back to the point it was
            // offset from.
            AssertNear(point, Winding.NearestPoint(Winding.FrameAt(t).At(new(1.5f, 0, 0)), out _), 0.05f);
            before = point;
        }

        AssertNear(new(4, 2, 40), Winding.PointAt(Winding.TAtKnot(2)));
    }

    [Fact]
    public void PastItsEndsAnOpenSplineStaysAndALoopGoesRound()
    {
        var t = 0f;
        AssertNear(Vector3.Zero, Winding.MoveAlong(ref t, -Winding.Length / 2));
        // The point stops at the start, but t itself is not clamped: half the length backwards
        // from 0 is -0.5.
        Assert.Equal(-0.5f, t, 1e-5f);

        var loop = new Spline([Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left], isLoop: true);
        // Four evenly spaced knots lie a quarter apart, so 1.25 wraps to the second knot and -0.25
        // to the fourth.
        AssertNear(Vector3.Right, loop.PointAt(1.25f));
        AssertNear(Vector3.Left, loop.PointAt(-0.25f));
    }

    [Fact]
    public void KnotsCarryHandlesBankAndRotation()
    {
        var spline = new Spline([
            new Knot(Vector3.Zero) { Out = Vector3.Right, Bank = 90 },
            new Knot(new(0, 0, 9)) { In = Vector3.Zero, ExtraRotation = Quaternion.Euler(0, 90, 0) }]);

        AssertNear(Vector3.Right, spline.TangentAt(0));
        AssertNear(Vector3.Up, spline.FrameAt(0).Right);
        // With an empty In handle the end tangent points from the tip of the first knot's Out
        // handle, (1, 0, 0), to the knot at (0, 0, 9).
        AssertNear(new Vector3(-1, 0, 9).Normalized, spline.TangentAt(1));
        AssertNear(Vector3.Right, spline.ExtraRotationAt(1) * Vector3.Forward);
    }

    [Fact]
    public void APathMeasuresInWorldUnits()
    {
        var path = new SceneObject("Path").At(5, 1, 0).Turned(0, 90, 0).Scaled(2)
            .Add(new SplinePath(Spline.Through(Vector3.Zero, new(0, 0, 10))));
        var t = 0f;

        // Five world units are 2.5 local ones at scale 2, and the quarter turn sends the path's
        // forward along world X, from 5 to 10.
        AssertNear(new(10, 1, 0), path.MoveAlong(ref t, 5));
        // The frame turns with the path but does not scale: 3 to the right is -3 in Z, 2 up is Y
        // 3, and 1 forward is X 11.
        AssertNear(new(11, 3, -3), path.FrameAt(t).At(new(3, 2, 1)));
        AssertNear(new(20, 1, 0), path.NearestPoint(new(20, 7, 7), out t));
        // The path runs from X 5 to 25, so X 20 is 15 of its 20 units.
        Assert.Equal(0.75f, t, 1e-3f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
