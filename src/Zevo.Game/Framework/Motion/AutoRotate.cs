namespace Zevo.Game.Framework.Motion;

/// <summary>Whose axes a rotation is about.</summary>
public enum Space
{
    World,
    Self,
}

/// <summary>Spins its object, at <see cref="speed"/> degrees a second.</summary>
public sealed class AutoRotate : Component
{
    public float speed;
    public Vector3 direction = Vector3.Forward;
    public Space space = Space.Self;

    protected override void OnFrame()
    {
        var turn = Quaternion.Around(direction, speed * Time.Delta);
        if (space == Space.Self) Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
        else Object.Rotation = turn * Object.Rotation;
    }
}
