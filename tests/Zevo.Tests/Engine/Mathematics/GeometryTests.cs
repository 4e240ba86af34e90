/*
 * Checks rotations, camera projection and curves by properties that must hold, mostly by going
 * there and back. CsCheck supplies random rotations; the other tests use fixed poses and keys.
 */
using CsCheck;

namespace Zevo.Tests.Engine.Mathematics;

public class GeometryTests
{
    static readonly Gen<Quaternion> AnyRotation =
        Gen.Int[-360, 360].Array[3].Select(angles => Quaternion.Euler(angles[0], angles[1], angles[2]));

    /// <summary>
    /// Different Euler angles can mean the same rotation, above all at a pitch of 90 degrees, so
    /// the angle between the rotations is compared and not the numbers.
    /// </summary>
    [Fact]
    public void EulerAnglesAndFacingGiveTheRotationBack() => AnyRotation.Sample(rotation =>
        Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.2f
        && Quaternion.Angle(rotation, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.2f);

    [Fact]
    public void TheRayThroughAPointsPixelMeetsThePoint()
    {
        var camera = new SceneObject("Camera").At(1, 8, -6).Turned(40, 10, 0).Add(new Camera());
        var point = new Vector3(4, 0, 5);

        var pixel = camera.WorldToScreen(point);

        Assert.True(pixel.X > Screen.Center.X && pixel.Y > Screen.Center.Y);
        Near.Equal(point, camera.ScreenToRay(pixel.XY).HitPlane(Vector3.Zero, Vector3.Up)!.Value);
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershootingAndLoops()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (1, 1.1f), (2, 0)) { Loops = true };

        // The curve repeats every 2, so 4.1 reads the key at 0.1.
        Assert.Equal(1, curve.At(4.1f), 0.001f);
        // The steep rise to 1 before the gentle one to 1.1 would tempt a smooth curve to
        // overshoot.
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.At(i / 100f), 0, 1.1001f));
    }
}
