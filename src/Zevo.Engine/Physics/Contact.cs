/*
 * Contacts pairs two colliders through Between, lets the pair in on IsPossible and
 * OverlappedOnTheWay, and drops it once IsPossible or OverlapsNow fails; Tell reports either
 * change to both sides.
 */
namespace Zevo.Engine.Physics;

/// <summary>Two colliders that touch, the older one first, with the bodies that they had when they met.</summary>
readonly record struct Contact(Collider First, Collider Second)
{
    /// <summary>
    /// Kept from construction, so the exit reaches the bodies that heard the entry, even if a
    /// collider's Body has changed since.
    /// </summary>
    readonly Body? firstBody = First.Body, secondBody = Second.Body;

    public (int, int) Key => (First.Serial, Second.Serial);

    public bool IsPossible =>
        First.Body != Second.Body && First.Accepts(Second) && Second.Accepts(First) &&
        First.IsActiveAndEnabled && Second.IsActiveAndEnabled;

    public bool OverlapsNow => First.Volume.Overlaps(Second.Volume);

    public bool OverlappedOnTheWay => (First.Volume with { Trail = Trail }).Overlaps(Second.Volume);

    /// <summary>Roughly what share of the step ago their centres passed each other.</summary>
    public float Age => Trail.LengthSquared() is var squared and > 0
        ? Vector3.Dot(Second.Volume.Center - First.Volume.Center, Trail) / squared
        : 0;

    /// <summary>
    /// Motion relative to Second, which then counts as still: trails of -3 and -1 along x smear
    /// First by -2.
    /// </summary>
    Vector3 Trail => First.Trail - Second.Trail;

    /// <summary>
    /// Ordering by serial gives a pair one Key, whichever collider comes first in the sweep.
    /// </summary>
    public static Contact Between(Collider a, Collider b) => a.Serial < b.Serial ? new(a, b) : new(b, a);

    public void Tell(bool hasEntered)
    {
        TellSide(First, firstBody, Second, hasEntered);
        TellSide(Second, secondBody, First, hasEntered);
    }

    static void TellSide(Collider own, Body? body, Collider other, bool hasEntered)
    {
        TellAll(own.Object, other, hasEntered);
        if (body is not null && body.Object != own.Object) TellAll(body.Object, other, hasEntered);
    }

    static void TellAll(SceneObject listener, Collider other, bool hasEntered)
    {
        for (var i = 0; i < listener.Components.Length; i++) listener.Components[i].TellContact(other, hasEntered);
    }
}
