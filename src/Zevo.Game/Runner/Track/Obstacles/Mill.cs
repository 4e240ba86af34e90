/*
 * Turns a propeller about its local Y axis, once by a starting offset and then by a time-scaled
 * step per frame, renormalising after each step so rounding errors don't build up.
 */
namespace Zevo.Game.Runner.Track.Obstacles;

/// <summary>Sweeps its sails round, at <see cref="rotationSpeed"/> degrees a second.</summary>
public sealed class Mill : Component
{
    public required SceneObject propeller;
    public required float rotationSpeed;
    public float rotationOffset;

    protected override void OnStart() => Turn(rotationOffset);

    protected override void OnFrame() => Turn(rotationSpeed * Time.Delta);

    void Turn(float degrees) =>
        propeller.LocalRotation = Quaternion.Normalize(propeller.LocalRotation * Quaternion.Euler(0, degrees, 0));
}
