namespace Zevo.Game.Framework.Events;

/// <summary>Something that owns a game event bus.</summary>
public interface IGameEventSystemManager
{
    GameEventSystem GameEventSystem { get; }
}

/// <summary>Owns the game's one bus.</summary>
public sealed class DefaultGameEventSystemManager : Singleton<DefaultGameEventSystemManager>, IGameEventSystemManager
{
    public GameEventSystem GameEventSystem { get; } = new();
}
