namespace Zevo.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked, without allocating: a walk skips what has left and does not
/// reach what joined after it began.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> seats = [];
    readonly Dictionary<T, int> seatOf = new(ReferenceEqualityComparer.Instance);
    int walks;

    public void Add(T member)
    {
        if (seatOf.TryAdd(member, seats.Count)) seats.Add(member);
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
        seats.RemoveAll(static member => member is null);
        for (var seat = 0; seat < seats.Count; seat++) seatOf[seats[seat]!] = seat;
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
                if (roster.seats[seat] is not null) return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
