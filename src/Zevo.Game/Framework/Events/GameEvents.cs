namespace Zevo.Game.Framework.Events;

/// <summary>The short way to the game's bus.</summary>
public static class GameEvents
{
    static GameEventSystem Bus => DefaultGameEventSystemManager.Instance.GameEventSystem;

    public static void Dispatch<T>(T gameEvent) where T : GameEvent => Bus.Dispatch(gameEvent);

    /// <summary>Hears every <typeparamref name="T"/> from now until the listener is destroyed.</summary>
    public static void Listen<T>(this Component listener, Action<T> handler) where T : GameEvent =>
        listener.WhileAlive(() => Bus.AddEventListener(handler), () => Bus.RemoveEventListener(handler));

    /// <inheritdoc cref="Listen{T}(Component, Action{T})"/>
    public static void Listen<T>(this Component listener, Action handler) where T : GameEvent =>
        listener.WhileAlive(() => Bus.AddEventListener<T>(handler), () => Bus.RemoveEvent<T>(handler));
}
