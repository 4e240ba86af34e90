namespace Zevo.Game.Framework.Levels;

/// <summary>Loads another scene in place of its own, a moment after it starts.</summary>
public sealed class LoadingScreenScene : Component
{
    const float Delay = 0.01f;

    public required string sceneName;

    SceneLoad? asOP;

    public float Progress => asOP?.Progress ?? 0;

    public void Load()
    {
        asOP = Stage.Current.LoadGradually(sceneName);
        asOP.Completed += OnSceneLoadingFinishedHandler;
    }

    protected override void OnStart() => After(Delay, Load);

    void OnSceneLoadingFinishedHandler() => asOP?.AllowActivation = true;
}
