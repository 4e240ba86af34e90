namespace Zevo.Game.Framework.Utilities;

/// <summary>The studio's small general-purpose functions.</summary>
public static class CorvaneUtils
{
    /// <summary>Carries a value from one range to another, also beyond their ends.</summary>
    public static float Remap(float from, float fromMin, float fromMax, float toMin, float toMax) =>
        (from - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    /// <summary>A point of an arc. Outside 0..1 it stays over the nearer end and keeps falling.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Maths.Clamp01(t)) + Vector3.Up * (4 * height * t * (1 - t));

    public static void ClearTransform(SceneObject parent)
    {
        foreach (var child in parent.Children) child.Destroy();
    }

    public static T GetRandomItem<T>(IReadOnlyList<T> items) => Dice.Rules.Pick(items);

    public static void AddComponentToCollection<T>(IEnumerable<SceneObject> objects, bool allowMoreThanOnce)
        where T : Component, new()
    {
        foreach (var each in objects)
        {
            if (allowMoreThanOnce || each.Find<T>() is null) each.Add(new T());
        }
    }

    public static void RemoveComponentToCollection<T>(IEnumerable<SceneObject> objects) where T : Component
    {
        foreach (var each in objects) each.Find<T>()?.Remove();
    }
}
