using System.Runtime.InteropServices;

namespace Zevo.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component and returns it. On an object that is in a scene, its creation call runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.PlaceOn(this);
        components.Add(component);
        if (IsMark(component)) RefreshMarks();
        if (!IsAlive) component.End();
        if (!IsInScene || !IsAlive) return component;

        component.Announce();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    /// <summary>Looks on this object, then on each parent.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("on or above");

    /// <summary>Looks on this object, then below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    public T GetInChildren<T>() where T : class => FindInChildren<T>(includeInactive: true) ?? throw Missing<T>("on or below");

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first object of that name below this one, active or not, depth first.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } match) return match;
        }

        return null;
    }

    void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) matches.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.Collect(matches, includeInactive);
        }
    }

    InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {Path}.");
}
