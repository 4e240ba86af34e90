namespace Zevo.Engine.Scenes;

/// <summary>A recipe for a tree of objects, known by the component (or the root object) that its builder returns.</summary>
public interface ITemplate<out T> where T : class
{
    string Name { get; }

    /// <summary>Builds a dormant copy, to be adjusted or nested in another tree before it enters a scene.</summary>
    T Build();

    /// <summary>Builds a copy under <paramref name="parent"/> (the scene when null), keeping the template's local pose.</summary>
    T Instantiate(SceneObject? parent = null);

    /// <summary>The same, with the copy at a world pose before its creation calls run.</summary>
    T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null);
}

/// <inheritdoc cref="ITemplate{T}"/>
/// <param name="name">The name of each copy's root.</param>
/// <param name="build">Fills in the root that it is given, and returns the root or one of the root's components.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : ITemplate<T> where T : class
{
    public string Name => name;

    public T Build() => build(new SceneObject(name));

    public T Instantiate(SceneObject? parent = null)
    {
        var root = new SceneObject(name);
        var copy = build(root);
        root.SetParent(parent);
        return copy;
    }

    public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = new SceneObject(name);
        var copy = build(root);
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        root.SetParent(parent);
        return copy;
    }
}
