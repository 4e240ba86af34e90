namespace Zevo.Pilot.Playing;

/// <summary>What the pilot has done and decided in the scene that is loaded. A new scene is met with an empty head.</summary>
sealed class Memory(Dice dice)
{
    readonly HashSet<object> noted = [];
    readonly Dictionary<object, bool> whims = [];
    SceneObject? scene;

    public bool Knows(object thing) => noted.Contains(thing);

    /// <returns>Whether it is new.</returns>
    public bool Note(object thing) => noted.Add(thing);

    /// <summary>Decides about something by chance, and sticks to it.</summary>
    public bool Whim(object about, float chance) =>
        whims.TryGetValue(about, out var whim) ? whim : whims[about] = dice.Chance(chance);

    public void Follow(SceneObject loaded)
    {
        if (loaded == scene) return;

        scene = loaded;
        noted.Clear();
        whims.Clear();
    }
}
