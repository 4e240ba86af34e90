namespace Zevo.Engine.Platform;

/// <summary>
/// An immutable thing that is made on first use and shared for as long as anybody holds it, so that a long game does not
/// pile up all that it has ever shown. Any thread may ask.
/// </summary>
public sealed class WeakLazy<T>(Func<T> make) where T : class
{
    readonly WeakReference<T?> kept = new(null);
    readonly Lock gate = new();
    Task? making;

    public T? Existing => kept.TryGetTarget(out var thing) ? thing : null;

    public T Get()
    {
        lock (gate)
        {
            if (!kept.TryGetTarget(out var thing)) kept.SetTarget(thing = make());
            return thing;
        }
    }

    /// <summary>Null while it is being made on another thread. A failure there is thrown by the next call.</summary>
    public T? GetIfReady()
    {
        if (Existing is { } thing) return thing;
        if (making is { IsCompleted: false }) return null;

        making?.GetAwaiter().GetResult();
        making = Task.Run(() => { Get(); });
        return null;
    }
}
