namespace Zevo.Game.Framework.Levels;

/// <summary>Answers which definition belongs to a level.</summary>
public interface ILevelManager
{
    LevelDefinition LoadLevel(int levelIndex);

    void CompleteLevel();
}

/// <summary>Hands out level definitions and announces them on the bus.</summary>
public class DefaultLevelManager : Singleton<DefaultLevelManager>, ILevelManager
{
    public required LevelLoaderScriptable levelLoaderScriptable;

    public virtual LevelDefinition LoadLevel(int levelIndex)
    {
        var definition = levelLoaderScriptable.LevelLoader.Load(levelIndex);
        GameEvents.Dispatch(new LevelLoadedEvent());
        return definition;
    }

    public virtual void CompleteLevel() => GameEvents.Dispatch(new LevelCompletedEvent());

    public void SetLevelLoader(LevelLoaderScriptable loader) => levelLoaderScriptable = loader;
}
