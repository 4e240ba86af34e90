namespace Zevo.Game.Framework.Levels;

/// <summary>Refuses to start a level from a template: every level of this game is a scene.</summary>
public sealed class StartPrefabInstantiateStrategy : IStartStrategy
{
    // No load ever finishes, so there is nobody to remember.
    public event Action? OnLoadFinished { add { } remove { } }

    public float Progress => throw Refusal();

    public void Load() => throw Refusal();

    static NotSupportedException Refusal() => new("Starting a level from a template is not implemented.");
}
