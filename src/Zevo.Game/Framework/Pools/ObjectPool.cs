/*
 * Get hands out the instance that has been idle longest, or a new one when none is left, and
 * Release queues it again. Both check for destruction, since an instance can die on loan or while
 * idle.
 */
namespace Zevo.Game.Framework.Pools;

/// <summary>Keeps idle instances for reuse, first in, first out. One that was destroyed meanwhile is dropped.</summary>
public sealed class ObjectPool<T>(Func<T> create, Action<T>? get, Action<T> release)
{
    readonly Queue<T> queue = new();

    public T Get()
    {
        var instance = TakeIdleOrCreate();
        get?.Invoke(instance);
        return instance;
    }

    public void Release(T instance)
    {
        if (IsDestroyed(instance)) return;

        release(instance);
        queue.Enqueue(instance);
    }

    /// <summary>
    /// Empties the idle queue; instances still on loan are not reached.
    /// </summary>
    public void Dispose(Action<T> disposeAction)
    {
        while (queue.TryDequeue(out var instance)) disposeAction(instance);
    }

    T TakeIdleOrCreate()
    {
        while (queue.TryDequeue(out var idle))
        {
            if (!IsDestroyed(idle)) return idle;
        }

        return create();
    }

    /// <summary>
    /// A type that does not implement IMortal never counts as destroyed.
    /// </summary>
    static bool IsDestroyed(T instance) => instance is IMortal { IsAlive: false };
}
