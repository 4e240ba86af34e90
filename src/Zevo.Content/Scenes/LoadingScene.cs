using Zevo.Content.Framework;

namespace Zevo.Content.Scenes;

/// <summary>The first thing that the window shows, while the outside services come up.</summary>
public static class LoadingScene
{
    public static Scene Scene { get; } = new("Loading", root =>
    {
        root.Child(LoadingScreen.First(out _));
        root.Add(new LoadingScreenScene { sceneName = ManagersScene.Name });
    });
}
