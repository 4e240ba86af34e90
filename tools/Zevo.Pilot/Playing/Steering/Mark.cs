namespace Zevo.Pilot.Playing.Steering;

/// <summary>A patch of the track ahead, and what it is worth to run over it.</summary>
/// <param name="Reach">How near to <paramref name="X"/> the leader's middle must pass to touch it.</param>
/// <param name="Worth">In levels, roughly; below 0 for what hurts.</param>
readonly record struct Mark(float Distance, float X, float Reach, float Worth)
{
    /// <summary>How much track it takes before and after its distance.</summary>
    public float Before { get; init; }

    public float After { get; init; }
}
