namespace Zevo.Game.Framework.Levels;

/// <summary>The base of the records that a definition list holds.</summary>
public abstract record GenericDefinition;

/// <summary>Names the scene that a level is played in.</summary>
public sealed record LevelDefinition : GenericDefinition
{
    public required string sceneToLoad;
}
