namespace Zevo.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Wakes a dormant tree: every component is announced, then created, then enabled, each time in tree order.
    /// </summary>
    internal void EnterScene()
    {
        MarkInScene();
        var newcomers = AllInChildren<Component>(includeInactive: true);
        foreach (var component in newcomers)
        {
            if (component.IsAlive) component.Announce();
        }

        foreach (var component in newcomers) component.Create();
        foreach (var component in newcomers) component.Refresh();
    }

    /// <summary>
    /// Parents end before their children, so that a destroy call can still move a child out to safety.
    /// Everything keeps its last pose and its components, for whoever still holds a reference.
    /// </summary>
    internal void DestroyNow()
    {
        if (!IsAlive) return;

        IsAlive = false;
        IsDoomed = true;
        IsActiveInScene = false;
        for (var i = 0; i < components.Count; i++) components[i].End();
        while (children.Count > 0) children[0].DestroyNow();
        Parent?.children.Remove(this);
    }

    internal void RemoveNow(Component component)
    {
        if (!component.IsAlive) return;

        component.End();
        components.Remove(component);
        if (IsMark(component)) RefreshMarks();
    }

    bool ShouldBeActive => IsAlive && IsInScene && Active && (Parent?.IsActiveInScene ?? true);

    void MarkInScene()
    {
        IsInScene = true;
        IsActiveInScene = ShouldBeActive;
        foreach (var child in children) child.MarkInScene();
    }

    void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene) return;

        // The whole tree changes before anyone is told, so that an enable call finds its children active.
        MarkActivity();
        RefreshComponents();
    }

    void MarkActivity()
    {
        if (ShouldBeActive == IsActiveInScene) return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
        {
            foreach (var component in components) component.StopRoutines();
        }

        foreach (var child in children) child.MarkActivity();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (child.Parent != this) i--;
        }
    }
}
