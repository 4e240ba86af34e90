using Zevo.Content.Scenes;

namespace Zevo.Content;

/// <summary>Every scene, in build order, and everything that the game loads by path.</summary>
public static class GameCatalog
{
    public static Catalog All { get; } = new([StartScene.Scene], new Dictionary<string, object>());
}
