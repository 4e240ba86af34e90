namespace Zevo.Content.Runner.Track;

/// <summary>Colliders that stand on their object, and that only the leader touches.</summary>
public static class Volumes
{
    const float Height = 1.6f;

    public static BoxCollider Box(float width, float length) =>
        new() { Size = new(width, Height, length), Center = Vector3.Up * Height / 2, Touches = GameLayers.Leader };

    public static SphereCollider Ball(float radius) => new() { Radius = radius, Center = Vector3.Up * 0.45f, Touches = GameLayers.Leader };
}
