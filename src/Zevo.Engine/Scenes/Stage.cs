namespace Zevo.Engine.Scenes;

/// <summary>Everything that is in play: the current scene and the objects that outlive it.</summary>
public sealed class Stage
{
    const int GradualLoadFrames = 4;

    readonly World world;
    readonly Roster<Component> fixedStep = new(), frame = new(), lateFrame = new();
    readonly Queue<Component> awaitingStart = new();
    readonly Queue<IMortal> doomed = new();
    SceneLoad? pendingLoad;

    internal Stage(World world)
    {
        this.world = world;
        PersistentRoot.EnterScene();
        SceneRoot.EnterScene();
    }

    public static Stage Current => World.Current.Stage;

    /// <summary>The parent of the current scene's objects. It carries the scene's name.</summary>
    public SceneObject SceneRoot { get; private set; } = new("Empty");

    public SceneObject PersistentRoot { get; } = new("Persistent");

    public bool IsLoading => pendingLoad is not null;

    /// <summary>How many times an object has been given a new parent: what lies above an object may have changed.</summary>
    internal int Reparentings { get; private set; }

    internal void NoteReparenting() => Reparentings++;

    /// <summary>Changes the scene at the end of this frame. A later request replaces one that is still waiting.</summary>
    public SceneLoad Load(Scene scene) => pendingLoad = new SceneLoad(scene, frames: 1);

    public SceneLoad Load(string name) => Load(world.Catalog.SceneNamed(name));

    public SceneLoad Load(int index) => Load(world.Catalog.Scenes[index]);

    /// <summary>Changes the scene over a few frames, with progress.</summary>
    public SceneLoad LoadGradually(string name) => pendingLoad = new SceneLoad(world.Catalog.SceneNamed(name), GradualLoadFrames);

    public SceneLoad LoadGradually(int index) => LoadGradually(world.Catalog.Scenes[index].Name);

    /// <summary>Walks every object in play: for set-up, not for every frame.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        SceneRoot.FindInChildren<T>(includeInactive) ?? PersistentRoot.FindInChildren<T>(includeInactive);

    /// <inheritdoc cref="Find{T}"/>
    public List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. SceneRoot.AllInChildren<T>(includeInactive), .. PersistentRoot.AllInChildren<T>(includeInactive)];

    internal void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    internal void Doom(IMortal mortal) => doomed.Enqueue(mortal);

    internal void Join(Component component, Call[] calls)
    {
        foreach (var call in calls) RosterOf(call).Add(component);
    }

    internal void Leave(Component component, Call[] calls)
    {
        foreach (var call in calls) RosterOf(call).Remove(component);
    }

    internal void StartNewComponents()
    {
        while (awaitingStart.TryDequeue(out var component)) component.Start();
    }

    internal void Run(Call call)
    {
        foreach (var component in RosterOf(call)) component.Invoke(call);
    }

    internal void Broadcast(Call call, bool includeInactive = false)
    {
        foreach (var component in All<Component>(includeInactive)) component.Invoke(call);
    }

    internal void EndFrame()
    {
        DestroyDoomed();
        if (pendingLoad?.Advance() == true) ChangeScene(pendingLoad);
    }

    void ChangeScene(SceneLoad load)
    {
        pendingLoad = null;
        SceneRoot.DestroyNow();
        DestroyDoomed();

        // The old scene is garbage now, and the player waits for the new one anyway. The runtime sizes its youngest generation
        // by the processor's cache, which on a large one lets several levels' worth of garbage pile up in memory unlooked at.
        GC.Collect(1);

        SceneRoot = new SceneObject(load.Scene.Name);
        Log.Guard(() => load.Scene.Build(SceneRoot));
        SceneRoot.EnterScene();
        load.Finish();
    }

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var mortal))
        {
            if (mortal is Component component) component.Object.RemoveNow(component);
            else ((SceneObject)mortal).DestroyNow();
        }
    }

    Roster<Component> RosterOf(Call call) => call switch
    {
        Call.FixedStep => fixedStep,
        Call.Frame => frame,
        _ => lateFrame,
    };
}
