namespace Zevo.Engine.Splines;

/// <summary>A place on a path and its three directions, each of length 1.</summary>
public readonly record struct PathFrame(Vector3 Point, Vector3 Forward, Vector3 Up)
{
    public Vector3 Right => Vector3.Cross(Up, Forward);

    public Quaternion Rotation => Quaternion.Facing(Forward, Up);

    /// <summary>The point that lies x to the right, y above and z ahead.</summary>
    public Vector3 At(Vector3 offset) => Point + Right * offset.X + Up * offset.Y + Forward * offset.Z;
}
