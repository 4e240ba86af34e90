namespace Zevo.Content.Runner.Track;

/// <summary>Colliders that stand on their object, and that only the leader touches.</summary>
public static class Volumes
{
    public static BoxCollider Box(float width, float length, float height = 1.6f) =>
        new() { Size = new(width, height, length), Center = Vector3.Up * height / 2, Touches = GameLayers.Leader };

    public static SphereCollider Ball(float radius) =>
        new() { Radius = radius, Center = Vector3.Up * 0.45f, Touches = GameLayers.Leader };
}
