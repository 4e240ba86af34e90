using System.Runtime.InteropServices;

namespace Zevo.Engine.Scenes;

/// <summary>
/// A named place in a tree, with a pose and components. A new object is dormant, so a tree can be built and wired in any
/// order; it comes to life, all at once, when it is put under an object that is in a scene.
/// </summary>
public sealed partial class SceneObject(string name) : IMortal
{
    readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;

    /// <summary>What cameras, rays and contacts filter by. It is not inherited: see <see cref="OnLayer"/>.</summary>
    public Layers Layer { get; set; } = Layers.Default;

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order. Destroyed children stay until the end of the frame.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the call of <see cref="Destroy"/> on this object itself.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>The object's own switch. Switching it off hides the tree below it and ends that tree's routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, with itself and every parent active.</summary>
    public bool IsActiveInScene { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; later ones are drawn on top. A value out of range is the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (!IsAlive || Parent is not { children: var siblings }) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            foreach (var component in components) component.Reseat(Parent, keepWorldPose: true);
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the current scene when that is null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= World.Current.Stage.SceneRoot;
        if (!IsAlive || parent == Parent) return;
        if (!parent.IsAlive) throw new InvalidOperationException($"{Path} cannot go under the destroyed {parent.Path}.");
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot go under itself.");

        if (keepWorldPose) RebaseOn(parent);
        if (IsInScene || parent.IsInScene) World.Current.Stage.NoteReparenting();
        var formerParent = Parent;
        formerParent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshMarks();
        MarkMoved();
        foreach (var component in components) component.Reseat(formerParent, keepWorldPose);

        if (parent.IsInScene && !IsInScene) EnterScene();
        else RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Takes this object out of its scene, so that it survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var persistent = World.Current.Stage.PersistentRoot;
        if (!IsWithin(persistent)) SetParent(persistent, keepWorldPose: true);
    }

    /// <summary>Destroys the tree at the end of this frame, and with it its routines, tweens and subscriptions.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;

        IsDoomed = true;
        World.Current.Stage.Doom(this);
    }

    /// <summary>Destroys the tree after some game time, whether it is active or not.</summary>
    public void DestroyAfter(float seconds) => World.Current.Scheduler.Start(Routine.After(Wait.Seconds(seconds), Destroy));

    public override string ToString() => Path;
}
