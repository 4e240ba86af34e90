namespace Zevo.Engine.Scenes;

/// <summary>A scene by name, and the code that fills its root.</summary>
public sealed record Scene(string Name, Action<SceneObject> Build);

/// <summary>What a world can load: scenes, by name or by their index in this list, and resources by path.</summary>
public sealed class Catalog(IReadOnlyList<Scene> scenes, IReadOnlyDictionary<string, object> resources)
{
    public static Catalog Empty { get; } = new([], new Dictionary<string, object>());

    public IReadOnlyList<Scene> Scenes => scenes;

    public IReadOnlyDictionary<string, object> Resources => resources;

    public Scene SceneNamed(string name) =>
        scenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path) where T : class => resources.GetValueOrDefault(path) as T;
}
