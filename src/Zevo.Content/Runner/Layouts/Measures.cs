namespace Zevo.Content.Runner.Layouts;

/// <summary>The sizes that models, colliders and the checks of a layout must agree on, in units.</summary>
public static class Measures
{
    public const float TrackWidth = 5;
    public const float HorizontalLimit = 2;

    /// <summary>As far as a revived leader is set back.</summary>
    public const float SafeStart = 7.5f;

    /// <summary>The last stretch, which is empty, level and straight.</summary>
    public const float RunOut = 10;

    public const float GateWidth = TrackWidth / 2;
    public const float BlockRadius = 0.36f;
    public const float SawTravel = 2;
    public const float MillReach = 1.35f;
    public const float BlastRadius = 0.85f;
    public const float BoulderRadius = 0.6f;

    /// <summary>A boulder sets off when the leader is this far from it.</summary>
    public const float BoulderLead = 18;

    public const float ButtonRadius = 0.8f;

    /// <summary>
    /// From a button to its gap: well under <see cref="SafeStart"/>, so that a revived leader has time to steer for it.
    /// </summary>
    public const float ButtonLead = 3.5f;

    public const float GapLength = 4;

    /// <summary>Kept free after a feature, for the flight from a catapult.</summary>
    public const float FeatureRoom = 14;
}
