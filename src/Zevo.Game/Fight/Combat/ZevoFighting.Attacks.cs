namespace Zevo.Game.Fight.Combat;

// The two attack loops. Each turn goes for whichever target is nearest, and a loop ends when there is none.
public sealed partial class ZevoFighting
{
    // Measured to the point halfway to the target, where the two would meet.
    const float Reach = 0.75f;
    const float SwingSeconds = 0.2f;
    const float TurnRate = 6;
    const float WheelSeconds = 0.12f;

    /// <summary>How much further than usual its body sticks out. Fighting stops short by as much.</summary>
    public float girth;

    Routine? attackLoop;
    ZevoFighting? currentTarget;

    IEnumerator<Wait> MeleeFighting()
    {
        while ((currentTarget = closestEnemyZevo) is { } target)
        {
            var toTarget = target.Object.Position - Object.Position;
            var midpoint = Object.Position + toTarget / 2;
            var meetingPoint = WalkableSurface.Current?.NearestPoint(midpoint, Reach);
            agent.AutoRotate = false;
            if (Vector3.Distance(meetingPoint ?? midpoint, Object.Position) <= Reach + (girth + target.girth) / 2)
            {
                Strike(target, toTarget);
                yield return Wait.Seconds(SwingSeconds);
                yield return Wait.Seconds(currentStats.ats);
            }
            else
            {
                Approach(meetingPoint is null ? target.Object.Position : midpoint, toTarget);
            }

            yield return Wait.Frame;
        }

        View.Move(false);
    }

    IEnumerator<Wait> RangeFighting()
    {
        while ((currentTarget = closestEnemyZevo) is { } target)
        {
            Shoot(target);
            yield return Wait.Seconds(currentStats.ats);
            yield return Wait.Frame;
        }
    }

    void Approach(Vector3 destination, Vector3 toTarget)
    {
        View.Move(true);
        agent.IsStopped = false;
        agent.Destination = destination;

        // Blending the two directions instead would never turn one whose target is right behind it.
        Object.Rotation = Quaternion.Lerp(Object.Rotation, Quaternion.Facing(toTarget), Maths.Clamp01(TurnRate * Time.Delta));
    }

    void Strike(ZevoFighting target, Vector3 toTarget)
    {
        Attack(toTarget);
        UpdateService.Later(SwingSeconds, () =>
        {
            if (!isDead) Damage(target);
        });
    }

    void Shoot(ZevoFighting target)
    {
        Attack((target.Object.Position - Object.Position).Flat);
        View.currentDefinition.rangeProjectile?
            .Instantiate(View.CurrentViewData.RangeAttackSpawn.Position, Object.Rotation)
            .Fire(target, currentStats.damage);
    }

    void Attack(Vector3 direction)
    {
        agent.ClearPath();
        agent.IsStopped = true;
        agent.Velocity = Vector3.Zero;
        Face(direction);
        View.Move(false);
        View.Attack();
        GameEvents.Dispatch(new ZevoAttackGameEvent());
    }

    /// <summary>The dino faces that way at once; its model swings round after it.</summary>
    void Face(Vector3 direction)
    {
        var shown = View.Object.Rotation;
        Object.Forward = direction;
        View.Object.Rotation = shown;
        View.Object.RotateLocalTo(Quaternion.Identity, WheelSeconds);
    }
}
