namespace Zevo.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked, without allocating: a walk skips what has left and does not
/// reach what joined after it began. A member may rest: it keeps its place, and walks pass it by without reading it.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> seats = [];
    readonly List<bool> resting = [];
    readonly Dictionary<T, int> seatOf = new(ReferenceEqualityComparer.Instance);
    int walks;

    public void Add(T member)
    {
        if (!seatOf.TryAdd(member, seats.Count)) return;

        seats.Add(member);
        resting.Add(false);
    }

    /// <summary>Passes a member by, or no longer, until it leaves. It joins again awake.</summary>
    public void Rest(T member, bool rests)
    {
        if (seatOf.TryGetValue(member, out var seat)) resting[seat] = rests;
    }

    public void Remove(T member)
    {
        if (seatOf.Remove(member, out var seat)) seats[seat] = null;
    }

    public Walk GetEnumerator()
    {
        if (walks++ == 0 && seats.Count > seatOf.Count * 5 / 4) CloseGaps();
        return new Walk(this);
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var seat = 0; seat < seats.Count; seat++)
        {
            if (seats[seat] is not { } member) continue;

            (seats[kept], resting[kept], seatOf[member]) = (member, resting[seat], kept);
            kept++;
        }

        seats.RemoveRange(kept, seats.Count - kept);
        resting.RemoveRange(kept, resting.Count - kept);
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        readonly int end = roster.seats.Count;
        int seat = -1;

        public readonly T Current => roster.seats[seat]!;

        public bool MoveNext()
        {
            while (++seat < end)
            {
                if (roster.seats[seat] is not null && !roster.resting[seat]) return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
