namespace Zevo.Engine.Splines;

/// <summary>A spline placed in the world by its object, which may be moved, turned and evenly scaled.</summary>
public sealed class SplinePath(Spline spline) : Component
{
    /// <summary>In the object's own space.</summary>
    public Spline Spline { get; set; } = spline;

    public float Length => Spline.Length * Scale;

    float Scale => MathF.Abs(Object.WorldScale.Z);

    public Vector3 PointAt(float t) => Object.ToWorld(Spline.PointAt(t));

    /// <inheritdoc cref="Spline.TangentAt"/>
    public Vector3 TangentAt(float t) => FrameAt(t).Forward;

    /// <inheritdoc cref="Spline.NormalAt"/>
    public Vector3 NormalAt(float t) => FrameAt(t).Up;

    public PathFrame FrameAt(float t)
    {
        var (frame, rotation) = (Spline.FrameAt(t), Object.Rotation);
        return new PathFrame(Object.ToWorld(frame.Point), rotation * frame.Forward, rotation * frame.Up);
    }

    public Quaternion ExtraRotationAt(float t) => Object.Rotation * Spline.ExtraRotationAt(t);

    /// <inheritdoc cref="Spline.MoveAlong"/>
    public Vector3 MoveAlong(ref float t, float distance) =>
        Object.ToWorld(Spline.MoveAlong(ref t, Scale > 0 ? distance / Scale : 0));

    public Vector3 NearestPoint(Vector3 position, out float t) =>
        Object.ToWorld(Spline.NearestPoint(Object.ToLocal(position), out t));
}
