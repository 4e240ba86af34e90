namespace Zevo.Game.Runner.Track.Design;

/// <summary>Records how a designer wants an object seated on the surface below it. The game itself never acts on it.</summary>
public sealed class PlaceObjectInLevel : Component
{
    public float yOffset = 0.03f;
    public bool up, forward;
}

/// <summary>Marks an object that a designer wants resting against a collider. The game itself never acts on it.</summary>
public sealed class SnapToCollider : Component;
