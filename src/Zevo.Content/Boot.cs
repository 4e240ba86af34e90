namespace Zevo.Content;

/// <summary>Starts the game.</summary>
public static class Boot
{
    /// <summary>
    /// A world whose first scene enters at the end of its first frame; publish the outside services before that.
    /// </summary>
    public static World Start(Host host)
    {
        var world = new World(host, GameCatalog.All);
        world.Stage.Load(0);
        return world;
    }
}
