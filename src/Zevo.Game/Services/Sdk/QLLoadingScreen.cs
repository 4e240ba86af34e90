namespace Zevo.Game.Services.Sdk;

/// <summary>Shows how far the SDK has come, and makes way when it is up or the player has waited long enough.</summary>
public sealed class QLLoadingScreen : Component
{
    public required Surface ProgressBar;
    public required float MaxLoadingTime;
    public LoadedAction ActionWhenLoaded;
    public ProgressMode ProgressMode;

    float elapsed;
    bool isWaiting = true;

    protected override void OnStart()
    {
        ProgressBar.FillAmount = 0;
        if (ProgressMode != ProgressMode.LoadWithInit) return;

        var sdk = QuillonSDK.Callbacks;
        WhileAlive(() => sdk.OnInitialized += OnSdkFinished, () => sdk.OnInitialized -= OnSdkFinished);
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        ProgressBar.FillAmount = ProgressMode == ProgressMode.LoadWithInit ? QLMain.Instance.Progress : elapsed / MaxLoadingTime;
        if (isWaiting && (elapsed >= MaxLoadingTime || QuillonSDK.IsInitialized)) Close();
    }

    void OnSdkFinished(bool success) => Close();

    void Close()
    {
        isWaiting = false;
        QuillonSDK.Callbacks.OnInitialized -= OnSdkFinished;
        if (ActionWhenLoaded == LoadedAction.ClosePanel) Object.Active = false;
        else LoadNextScene();

        QLAnalytics.NewDesignEvent("LoadingScreenCompleted", elapsed);
        Log.Info($"[QLLoadingScreen] Loading screen completed in {QLApiTools.Text(elapsed)} seconds.");
    }

    static void LoadNextScene()
    {
        var current = World.Current.Catalog.Scenes.Index().First(scene => scene.Item.Name == Stage.Current.SceneRoot.Name);
        Stage.Current.LoadGradually(current.Index + 1);
    }
}

/// <summary>What the loading screen does when it is done.</summary>
public enum LoadedAction
{
    LoadNextScene,
    ClosePanel,
}

/// <summary>What the loading screen's bar follows.</summary>
public enum ProgressMode
{
    LoadWithInit,
    LoadWithTime,
}
