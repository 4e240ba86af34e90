namespace Zevo.Game.Framework.Events;

/// <summary>The base of everything that travels on the game event bus.</summary>
public class GameEvent;
