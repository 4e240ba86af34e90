namespace Zevo.Engine.Splines;

/// <summary>A point that a <see cref="Spline"/> passes through. Handles are offsets from it; unset ones are worked out.</summary>
public readonly record struct Knot(Vector3 Position)
{
    /// <summary>Where the curve comes from. It mirrors <see cref="Out"/> when only that is set.</summary>
    public Vector3? In { get; init; }

    /// <summary>Where the curve heads. It mirrors <see cref="In"/> when only that is set.</summary>
    public Vector3? Out { get; init; }

    /// <summary>Degrees that the normal leans about the tangent; positive lifts the right edge.</summary>
    public float Bank { get; init; }

    /// <summary>A rotation carried along for whoever walks the spline. It does not shape it.</summary>
    public Quaternion ExtraRotation { get; init; } = Quaternion.Identity;
}
