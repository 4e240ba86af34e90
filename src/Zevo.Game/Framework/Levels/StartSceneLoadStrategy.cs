namespace Zevo.Game.Framework.Levels;

/// <summary>Starts a level by loading its scene in place of the current one.</summary>
public sealed class StartSceneLoadStrategy(string sceneName) : IStartStrategy
{
    SceneLoad? asOP;

    public event Action? OnLoadFinished;

    public float Progress => asOP?.Progress ?? 0;

    public void Load()
    {
        asOP = Stage.Current.LoadGradually(sceneName);
        asOP.Completed += () => OnLoadFinished?.Invoke();
    }
}
