/*
 * Multiplies a small turn around Vector3.Up onto the rotation each frame, scaled by the frame's
 * duration so that the speed does not depend on the frame rate.
 */
namespace Zevo.Game.Framework.Currencies;

/// <summary>Spins a decorative coin, from a random tilt.</summary>
public sealed class EnvironmentCoinAnimation : Component
{
    public float rotationSpeed = 90;

    protected override void OnStart() => Object.Rotation *= Quaternion.Facing(Dice.Cosmetic.InBall());

    protected override void OnFrame() =>
        Object.Rotation = Quaternion.Around(Vector3.Up, rotationSpeed * Time.Delta) * Object.Rotation;
}
