namespace Zevo.Game.Framework.Events;

/// <summary>
/// The game event bus. Listeners hear their exact event type, in the order they were added; one that is added during a
/// dispatch first hears the next.
/// </summary>
public sealed class GameEventSystem
{
    readonly Dictionary<Type, List<Invoker?>> handlers = [];
    readonly HashSet<List<Invoker?>> toRemove = [];
    int dispatchingCounter;

    public void AddEventListener<T>(Action<T> handler) where T : GameEvent =>
        AddInvoker(typeof(T), new SpecificInvoker<T>(handler));

    public void AddEventListener<T>(Action handler) where T : GameEvent =>
        AddInvoker(typeof(T), new ParameterlessInvoker(handler));

    public void RemoveEventListener<T>(Action<T> handler) where T : GameEvent => RemoveEvent(typeof(T), handler);

    public void RemoveEvent<T>(Action handler) where T : GameEvent => RemoveEvent(typeof(T), handler);

    /// <summary>Calls the listeners of <typeparamref name="T"/>, and tells whether there was one.</summary>
    public bool Dispatch<T>(T gameEvent) where T : GameEvent
    {
        dispatchingCounter++;
        try
        {
            return handlers.TryGetValue(typeof(T), out var slots) && Deliver(gameEvent, slots);
        }
        finally
        {
            if (--dispatchingCounter == 0) RemoveInvokers();
        }
    }

    public void Clear() => handlers.Clear();

    static bool Deliver(GameEvent gameEvent, List<Invoker?> slots)
    {
        var wasHeard = false;
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            wasHeard |= slots[i] is not null;
            slots[i]?.Invoke(gameEvent);
        }

        return wasHeard;
    }

    void AddInvoker(Type type, Invoker invoker)
    {
        if (!handlers.TryGetValue(type, out var slots)) handlers[type] = slots = [];
        slots.Add(invoker);
    }

    void RemoveEvent(Type type, Delegate handler)
    {
        if (!handlers.TryGetValue(type, out var slots)) return;

        var index = slots.FindIndex(slot => handler.Equals(slot?.Target));
        if (index < 0) return;

        // Emptied, not dropped: a dispatch may be walking this list.
        slots[index] = null;
        toRemove.Add(slots);
    }

    void RemoveInvokers()
    {
        foreach (var slots in toRemove) slots.RemoveAll(slot => slot is null);
        toRemove.Clear();
    }
}
