namespace Zevo.Game.Framework.Levels;

/// <summary>Picks the definition for a zero-based level.</summary>
public interface ILevelLoader
{
    LevelDefinition Load(int levelToLoad);
}

/// <summary>Goes through the list in order, and round again for ever.</summary>
public sealed class DefaultLevelLoader(LevelDefinitionScriptable levelDefinitionScriptable) : ILevelLoader
{
    public LevelDefinition Load(int levelToLoad) => levelDefinitionScriptable.DefinitionCount is var count and > 0
        ? levelDefinitionScriptable.GetDefinition(Maths.Wrap(levelToLoad, count))
        : throw new InvalidOperationException("The list of level scenes is empty.");
}
