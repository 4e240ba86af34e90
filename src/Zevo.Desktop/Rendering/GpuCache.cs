/*
 * Finds a copy by the identity of its key, makes it on a miss and stamps it with the current
 * frame. EndFrame must be called once a frame: it moves the count on and, at intervals, frees
 * copies whose stamp is too old. The cache owns its copies, including those handed to Add.
 */
namespace Zevo.Desktop.Rendering;

/// <summary>Makes the graphics card's copy of something when first drawn, and frees it when long undrawn.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make, int framesKept) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 60;

    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new Entry(make(key));
            entry.LastDrawn = frame;
            return entry.Copy;
        }
    }

    /// <summary>
    /// Throws if the key already has a copy.
    /// </summary>
    public void Add(TKey key, TCopy copy) => entries.Add(key, new Entry(copy) { LastDrawn = frame });

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        // With 180 frames kept, the sweep at frame 240 frees what was last drawn before frame 60.
        if (++frame % FramesBetweenSweeps == 0) FreeUndrawnSince(frame - framesKept);
    }

    public void Dispose() => FreeUndrawnSince(long.MaxValue);

    void FreeUndrawnSince(long oldestKept)
    {
        // Dictionary allows removal during enumeration, but adding here would throw.
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDrawn >= oldestKept) continue;

            entry.Copy.Dispose();
            entries.Remove(key);
        }
    }

    sealed record Entry(TCopy Copy)
    {
        public long LastDrawn { get; set; }
    }
}
