namespace Zevo.Game.Framework.DebugMenu;

/// <summary>What the stock generic page and the game's own have in common: reloads, level jumps and the FPS counter.</summary>
public abstract class GenericPageOwner<T> : Singleton<T> where T : GenericPageOwner<T>
{
    public const string GENERIC_DEBUG_CATEGORY_NAME = "Generic Settings";

    public required DebugMenu debugMenu;
    public required SceneObject fpsGraphContainer;

    public EasyDebugPage? GenericDebugSettings { get; private set; }

    public Vector3 MainCameraOffsetPosition { get; set; }

    /// <summary>Euler angles.</summary>
    public Vector3 MainCameraOffsetRotation { get; set; }

    public float MainCameraOffsetFOV { get; set; }

    protected static DebugMenuFactory Factory => DebugMenuFactory.Instance;

    public abstract void OnDebugMenuInitializedHandler();

    public void ReloadSceneHandler() => DebugReload.Now();

    public void ResetPrefsHandler() => Preferences.DeleteAll();

    public void LoadPrevLevel() => Jump(-1);

    public virtual void LoadNextLevel() => Jump(1);

    public void ToggleFPSCounter(bool isShown) => fpsGraphContainer.Active = isShown;

    protected override void OnCreate() => WhileAlive(
        () => debugMenu.OnDebugMenuInitialized += OnDebugMenuInitializedHandler,
        () => debugMenu.OnDebugMenuInitialized -= OnDebugMenuInitializedHandler);

    protected EasyDebugPage BeginGenericPage()
    {
        var page = GenericDebugSettings = Factory.CreateDebugCategory(GENERIC_DEBUG_CATEGORY_NAME);
        Factory.CreateDebugButton(page, "Reload Current Scene", ReloadSceneHandler);
        Factory.CreateDebugButton(page, "Reset Player Prefs", ResetPrefsHandler);
        return page;
    }

    protected void AddLevelJumps(EasyDebugPage page)
    {
        Factory.CreateDebugButton(page, "Load Prev Level", LoadPrevLevel);
        Factory.CreateDebugButton(page, "Load Next Level", LoadNextLevel);
    }

    protected void AddFpsSwitch(EasyDebugPage page)
    {
        var toggle = Factory.CreateSwitchDebug(page, "Toggle FPS Counter", ToggleFPSCounter);

        // Two pages may have this switch for the one graph: each shows what the other has done.
        var graph = fpsGraphContainer.GetInChildren<FpsGraph>();
        WhileAlive(() => graph.ShownChanged += Mirror, () => graph.ShownChanged -= Mirror);

        void Mirror(bool isShown) => toggle.switchToggle.IsOn = isShown;
    }

    void Jump(int levels)
    {
        GameEvents.Dispatch(new ForceOverrideUserLevelEvent(levels));
        ReloadSceneHandler();
    }
}
