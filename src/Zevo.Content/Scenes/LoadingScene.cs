using Zevo.Content.Framework;
using Zevo.Content.Services;

namespace Zevo.Content.Scenes;

/// <summary>The first thing that the window shows, while the outside services come up.</summary>
public static class LoadingScene
{
    const float LongestWait = 6;

    public static Scene Scene { get; } = new("Loading", root =>
    {
        root.Child(LoadingScreen.First(out var bar));
        ServiceTemplates.Quillon.Instantiate(root);
        root.Add(new QLLoadingScreen { ProgressBar = bar, MaxLoadingTime = LongestWait });
    });
}
