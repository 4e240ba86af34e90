using System.Runtime.InteropServices;

namespace Zevo.Engine.Physics;

/// <summary>
/// A world's colliders and who touches whom. Once a frame it tells the exits, then the entries in the order in which they
/// were passed. A collider is taken to have come straight from where it last was, so nothing thin is jumped over.
/// </summary>
sealed class Contacts
{
    // Nothing in play travels this fast: a longer move is a placement, even if nobody said so.
    const float FastestTravel = 100;
    const float LongestStandingStep = 2;

    readonly List<Collider> colliders = [];
    readonly List<Contact> touching = new(64), entering = new(64);
    readonly HashSet<(int, int)> touchingKeys = new(64);
    int lastSerial, lastReparentings;
    float lastDelta;
    bool bodiesChanged;

    public static Contacts Current => World.Current.Slot<Contacts>();

    public Span<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider)
    {
        if (collider.Serial == 0) collider.Serial = ++lastSerial;
        colliders.Add(collider);
    }

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void NoteBodyChange() => bodiesChanged = true;

    public void Step()
    {
        var longestTrail = LongestStandingStep + FastestTravel * Math.Max(lastDelta, Time.Delta);

        // A collider's body changes only when a body comes or goes, or when something above it moves to another parent.
        var reparentings = Stage.Current.Reparentings;
        var mayHaveNewBodies = bodiesChanged || reparentings != lastReparentings;
        foreach (var collider in Colliders) collider.Advance(longestTrail, mayHaveNewBodies);
        (lastDelta, bodiesChanged, lastReparentings) = (Time.Delta, false, reparentings);

        SortAlongZ();
        FindEntries();
        TellExits();
        TellEntries();
    }

    // An insertion sort, because the order hardly changes from frame to frame.
    void SortAlongZ()
    {
        var all = Colliders;
        for (var i = 1; i < all.Length; i++)
        {
            for (var j = i; j > 0 && all[j].Min.Z < all[j - 1].Min.Z; j--) (all[j], all[j - 1]) = (all[j - 1], all[j]);
        }
    }

    void FindEntries()
    {
        var all = Colliders;
        for (var i = 0; i < all.Length; i++)
        {
            var one = all[i];
            foreach (var other in all[(i + 1)..])
            {
                if (other.Min.Z > one.Max.Z) break;
                if (one.Body == other.Body || !BoundsMeet(one, other)) continue;

                var contact = Contact.Between(one, other);
                if (contact.IsPossible && !touchingKeys.Contains(contact.Key) && contact.OverlappedOnTheWay)
                    entering.Add(contact);
            }
        }

        entering.Sort(static (a, b) => (-a.Age, a.Key).CompareTo((-b.Age, b.Key)));
    }

    void TellExits()
    {
        for (var i = 0; i < touching.Count; i++)
        {
            var contact = touching[i];
            if (contact.IsPossible && contact.OverlapsNow) continue;

            touching.RemoveAt(i--);
            touchingKeys.Remove(contact.Key);
            contact.Tell(hasEntered: false);
        }
    }

    void TellEntries()
    {
        foreach (var contact in entering)
        {
            // An earlier listener may have switched one of the two off.
            if (!contact.IsPossible) continue;

            touching.Add(contact);
            touchingKeys.Add(contact.Key);
            contact.Tell(hasEntered: true);
        }

        entering.Clear();
    }

    static bool BoundsMeet(Collider a, Collider b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);
}
