namespace Zevo.Game.Framework.Levels;

/// <summary>A way to bring a level into play.</summary>
public interface IStartStrategy
{
    /// <summary>Raised on a later frame, never inside <see cref="Load"/>.</summary>
    event Action? OnLoadFinished;

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    void Load();
}
