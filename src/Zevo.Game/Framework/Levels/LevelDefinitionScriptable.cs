namespace Zevo.Game.Framework.Levels;

/// <summary>An authored list of definitions. It hands out copies, so the game never writes into what was authored.</summary>
public class GenericLevelDefinitionScriptable<T> where T : GenericDefinition
{
    public List<T> definitions = [];

    List<T>? clone;

    public int DefinitionCount => definitions.Count;

    public T GetDefinition(int index) => (clone ??= definitions.ConvertAll(definition => definition with { }))[index];

    public void Clear()
    {
        definitions.Clear();
        clone = null;
    }

    public void AddLevel(T definition)
    {
        definitions.Add(definition);
        clone = null;
    }
}

/// <summary>The level scenes, in the order they are played.</summary>
public sealed class LevelDefinitionScriptable : GenericLevelDefinitionScriptable<LevelDefinition>;
