/*
 * Moves an agent through one frame in steps that build on each other: Locate fixes where it
 * starts, Propose steers along the route and updates the momentum, Take accepts the stride it is
 * handed back, and Show writes the result to the object. The field place carries the position from
 * frame to frame; the object's own position replaces it only when that or the surface has changed.
 */
namespace Zevo.Engine.Navigation;

// Everything here is in the plan of the area: seen from above, from the surface's origin.
public sealed partial class Agent
{
    const float Patience = 0.3f;
    const float LeastProgress = 0.05f;
    const float LeastTurningSpeed = 0.1f;
    const float LeastShoveSpeed = 3;
    const float StandingGive = 0.2f;

    readonly Route route = new();
    WalkableArea? area;
    /// <summary>
    /// NaN equals nothing, so the first Locate takes over the object's position.
    /// </summary>
    Vector3 origin, shownAt = Vector3.NaN;
    Vector2 place, frameStart, momentum, travel, pursued;
    float closest, stalledFor;

    bool IsWalking => Destination is not null && !IsStopped;

    /// <summary>Takes over from wherever its object is, which others may have moved.</summary>
    internal void Locate(WalkableSurface? surface)
    {
        var (position, newOrigin) = (Object.Position, surface?.Origin ?? Vector3.Zero);
        if (position != shownAt || surface?.Area != area || newOrigin != origin)
        {
            (area, origin, shownAt) = (surface?.Area, newOrigin, position);
            place = area?.NearestPoint((position - origin).XZ) ?? (position - origin).XZ;
            route.Forget();
        }

        frameStart = place;
    }

    /// <summary>The step that it would take if it were alone.</summary>
    internal Stride Propose(float seconds)
    {
        // Plan has to run first, because it updates the route that the heading is read from.
        var remaining = IsWalking ? Plan() : 0;
        var left = Math.Max(remaining - StoppingDistance, 0);
        var heading = left > 0 ? (route.Next - place).Normalized : Vector2.Zero;
        NoteProgress(remaining, seconds);

        // One that others keep from getting any nearer waits where it is, or a crowd would churn for ever.
        var isWaiting = stalledFor > Patience;
        // Braking at full Acceleration from this speed takes half of what is left: at 20 with 0.2
        // left, the pace is 2 and the stop needs 0.1. The last bound keeps one frame from
        // overshooting.
        var pace = isWaiting ? 0 : Math.Min(Speed, Math.Min(MathF.Sqrt(Acceleration * left), left / seconds));
        momentum += (heading * pace - momentum).LimitedTo(Acceleration * seconds);
        // Momentum from before must not carry it past the next point of the route in one frame.
        if (IsWalking) momentum = momentum.LimitedTo(Vector2.Distance(place, route.Next) / seconds);
        return new Stride(place + momentum * seconds, heading, momentum, Radius, IsWalking ? 1 : StandingGive)
        {
            HasSettled = isWaiting || left < 2 * Radius,
        };
    }

    internal void Take(in Stride stride, float seconds)
    {
        if (!stride.IsHindered) (stalledFor, closest) = (0, float.MaxValue);

        var own = place + momentum * seconds;
        // Limits how far the stride may push it off its own step: by default, to 6.5 a second.
        var target = own + (stride.Place - own).LimitedTo((Speed + LeastShoveSpeed) * seconds);
        if (target != place) place = area?.Slide(place, target) ?? target;
    }

    internal void Show(float seconds)
    {
        travel = (place - frameStart) / seconds;
        var position = area is null ? place.OnGround with { Y = shownAt.Y } : origin + place.OnGround;
        if (position != shownAt) Object.Position = position;
        shownAt = Object.Position;

        if (!AutoRotate || momentum.Length() <= LeastTurningSpeed) return;

        Object.Rotation = Quaternion.TurnTowards(Object.Rotation, Quaternion.Facing(momentum.OnGround), AngularSpeed * seconds);
    }

    float Plan()
    {
        route.Update(area, place, (Destination.GetValueOrDefault() - origin).XZ);
        return route.LengthFrom(place);
    }

    void NoteProgress(float remaining, float seconds)
    {
        stalledFor += seconds;
        // Measured from the last goal noted, so that a slow drift adds up until it counts as a
        // move.
        var hasGoalMoved = Vector2.Distance(pursued, route.Goal) > LeastProgress;
        if (hasGoalMoved) pursued = route.Goal;
        // Only a gain above LeastProgress restarts the clock: after 2, 1.96 does not count but
        // 1.94 does. Once Patience has run out, getting nearer no longer ends the wait; a moved
        // goal, a halt or an unhindered stride does.
        if (hasGoalMoved || !IsWalking) (stalledFor, closest) = (0, float.MaxValue);
        else if (stalledFor <= Patience && remaining < closest - LeastProgress) (stalledFor, closest) = (0, remaining);
    }
}
