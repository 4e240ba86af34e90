namespace Zevo.Game.Framework.Levels;

/// <summary>The designer's choice of level loader.</summary>
public abstract class LevelLoaderScriptable
{
    public abstract ILevelLoader LevelLoader { get; }
}

/// <summary>Makes one <see cref="DefaultLevelLoader"/>, for the list that it holds when first asked.</summary>
public sealed class DefaultLevelLoaderScriptable : LevelLoaderScriptable
{
    public required LevelDefinitionScriptable levelDefinitionScriptable;

    DefaultLevelLoader? defaultLevelLoader;

    public override ILevelLoader LevelLoader => defaultLevelLoader ??= new DefaultLevelLoader(levelDefinitionScriptable);

    public void SetLevelsDefinition(LevelDefinitionScriptable levels) => levelDefinitionScriptable = levels;
}
