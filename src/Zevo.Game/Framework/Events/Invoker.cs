/*
 * Wraps both kinds of listener, so that the bus can call them alike and find them again by their
 * delegate.
 */
namespace Zevo.Game.Framework.Events;

/// <summary>One registration of a listener.</summary>
interface Invoker
{
    Delegate Target { get; }

    void Invoke(GameEvent gameEvent);
}

sealed record SpecificInvoker<T>(Action<T> Handler) : Invoker where T : GameEvent
{
    public Delegate Target => Handler;

    /// <summary>
    /// The cast holds because the bus files each handler under the event type that it takes.
    /// </summary>
    public void Invoke(GameEvent gameEvent) => Handler((T)gameEvent);
}

sealed record ParameterlessInvoker(Action Handler) : Invoker
{
    public Delegate Target => Handler;

    public void Invoke(GameEvent gameEvent) => Handler();
}
