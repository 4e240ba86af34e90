namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>
/// A mesh that is too large to keep for every look that a long game shows, and too slow to sculpt within a frame.
/// It lasts as long as a draw list or the renderer holds it.
/// </summary>
sealed class CloseUp(Func<Mesh> sculpt)
{
    readonly WeakReference<Mesh?> kept = new(null);
    readonly Lock gate = new();
    Task? sculpting;

    public Mesh Get()
    {
        if (kept.TryGetTarget(out var mesh)) return mesh;

        lock (gate)
        {
            if (!kept.TryGetTarget(out mesh)) kept.SetTarget(mesh = sculpt());
            return mesh;
        }
    }

    /// <summary>Null while it is being sculpted on another thread.</summary>
    public Mesh? GetIfReady()
    {
        if (kept.TryGetTarget(out var mesh)) return mesh;

        if (sculpting is null or { IsCompleted: true }) SculptAside();
        return null;
    }

    void SculptAside()
    {
        sculpting?.GetAwaiter().GetResult();
        sculpting = Task.Run(() => { Get(); });
    }
}
