namespace Zevo.Game.Framework.Levels;

/// <summary>The level loop: keeps the saved level, and loads its scene at the start and whenever the bus asks.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const string CURRENT_LEVEL_KEY = "CurrentLevel";

    /// <summary>Far beyond any real game; it keeps sums with a damaged level from overflowing.</summary>
    public const int HighestLevel = 1_000_000_000;

    const int FrameRate = 60;

    /// <summary>The latest load; null until the first one starts.</summary>
    public IStartStrategy? startStrategy;

    bool isFadingIn;

    /// <summary>Raised when a level's scene has loaded, before the fade lifts.</summary>
    public event Action? OnLevelLoad;

    /// <summary>Zero-based. Writing it saves it, and loads nothing.</summary>
    public int CurrentLevel
    {
        get => Math.Clamp(Preferences.GetInt(CURRENT_LEVEL_KEY), 0, HighestLevel);
        set => Preferences.SetInt(CURRENT_LEVEL_KEY, value);
    }

    /// <summary>From a request to reload until the new scene stands. Further requests in that time join this one.</summary>
    public bool IsReloading => isFadingIn || (startStrategy is { Progress: < 1 } && Stage.Current.IsLoading);

    /// <summary>Whether a level has loaded and the fade has lifted from it.</summary>
    public static bool IsLevelInPlay =>
        Existing is { startStrategy: not null, IsReloading: false } && !UIService.Instance.fadeMask.Object.Active;

    public void StartLevel() => LoadCurrentLevel();

    public void OpenSuccessPopup() => UIService.Instance.OpenPopup("LevelCompletePopup");

    public void OpenFailedPopup() => UIService.Instance.OpenPopup("LevelFailPopup");

    protected override void OnCreate() => Host.Current.Display.TargetFrameRate = FrameRate;

    protected override void OnStart()
    {
        Bind();
        LoadCurrentLevel();
    }

    void Bind()
    {
        this.Listen<LevelCompletedEvent>(OnLevelCompletedEventHandler);
        this.Listen<ForceOverrideUserLevelEvent>(OnForceOverrideUserLevelEventHandler);
        this.Listen<ForceReloadLevelEvent>(ForceReloadLevelEventHandler);
        this.Listen<FailedPopupClosedEvent>(FailedPopupClosedEventHandler);
        this.Listen<SuccessPopupClosedEvent>(SuccessPopupClosedEventHandler);
    }

    void FadeInAndLoadLevel()
    {
        if (IsReloading) return;

        isFadingIn = true;
        UIService.Instance.OnFadeInCompleted += LoadCurrentLevel;
        UIService.Instance.StartFadeIn();
    }

    void LoadCurrentLevel()
    {
        isFadingIn = false;
        UIService.Instance.OnFadeInCompleted -= LoadCurrentLevel;

        var definition = DefaultLevelManager.Instance.LoadLevel(CurrentLevel);
        startStrategy = new StartSceneLoadStrategy(definition.sceneToLoad);
        startStrategy.Load();
        startStrategy.OnLoadFinished += OnSceneLoadingFinished;
    }

    void OnSceneLoadingFinished()
    {
        // A failing subscriber must not leave the player behind the mask.
        if (OnLevelLoad is not null) Log.Guard(OnLevelLoad);
        startStrategy?.OnLoadFinished -= OnSceneLoadingFinished;
        UIService.Instance.StartFadeOut();
    }

    void ShiftLevel(int levels) => CurrentLevel = (int)Math.Clamp((long)CurrentLevel + levels, 0, HighestLevel);

    void OnLevelCompletedEventHandler() => ShiftLevel(1);

    void OnForceOverrideUserLevelEventHandler(ForceOverrideUserLevelEvent shift) => ShiftLevel(shift.LevelsToModify);

    void ForceReloadLevelEventHandler() => FadeInAndLoadLevel();

    static void FailedPopupClosedEventHandler() => GameEvents.Dispatch(new ForceReloadLevelEvent());

    static void SuccessPopupClosedEventHandler()
    {
        GameEvents.Dispatch(new ForceOverrideUserLevelEvent(1));
        GameEvents.Dispatch(new ForceReloadLevelEvent());
    }
}
