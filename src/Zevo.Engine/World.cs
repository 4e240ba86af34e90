using System.Collections.Concurrent;

namespace Zevo.Engine;

/// <summary>
/// One running game: its scenes, clock, random streams, preferences and platform. Every static of the engine and the
/// game reads the thread's <see cref="Current"/> world, so worlds run side by side and a restart is a new one.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> slots = [];
    readonly ConcurrentQueue<Action> posted = new();
    bool hasQuit;

    /// <summary>Makes an empty world and makes it this thread's current one.</summary>
    public World(Host host, Catalog catalog)
    {
        current = this;
        Host = host;
        Catalog = catalog;
        RulesDice = new Dice(host.Seed);
        CosmeticDice = new Dice(~host.Seed);
        Preferences = new PreferenceTable(host.Store);
        Stage = new Stage(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public Host Host { get; }
    public Catalog Catalog { get; }
    public Stage Stage { get; }
    public Scheduler Scheduler { get; } = new();
    public InputQueue Input { get; } = new();

    internal GameClock Clock { get; } = new();
    internal PreferenceTable Preferences { get; }
    internal Dice RulesDice { get; }
    internal Dice CosmeticDice { get; }

    public void MakeCurrent() => current = this;

    /// <summary>
    /// Makes <paramref name="value"/> this world's one <typeparamref name="T"/>: a manager or an outside service.
    /// </summary>
    public T Publish<T>(T value) where T : class
    {
        slots[typeof(T)] = value;
        return value;
    }

    public T? Find<T>() where T : class => (T?)slots.GetValueOrDefault(typeof(T));

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>This world's one <typeparamref name="T"/>, made on first use. It stands where a static field would.</summary>
    public T Slot<T>() where T : class, new() => Find<T>() ?? Publish(new T());

    /// <summary>
    /// Runs <paramref name="work"/> at the start of the next frame. The only member that other threads may call.
    /// </summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Quits: tells every component, then saves what is left.</summary>
    public void Dispose()
    {
        if (hasQuit) return;

        hasQuit = true;
        MakeCurrent();
        Stage.Broadcast(Call.Quit, includeInactive: true);
        Preferences.Flush();
    }

    void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--) Log.Guard(work);
    }
}
