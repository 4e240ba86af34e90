namespace Zevo.Game.Runner.Track.Design;

/// <summary>Puts its object back on a spline whenever a designer changes one of its settings.</summary>
public sealed class ClampToTheBezier : Component
{
    /// <summary>The place along the spline, in 0..1.</summary>
    public float offsetZ { get; set => Change(ref field, value); }

    /// <summary>Along the world's x axis, wherever the spline heads.</summary>
    public float offsetX { get; set => Change(ref field, value); }

    /// <summary>Set it once this component is on its object.</summary>
    public SplinePath? spline { get; set => Change(ref field, value); }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (spline is not null) Object.Position = spline.PointAt(offsetZ) + Vector3.Right * offsetX;
    }
}
