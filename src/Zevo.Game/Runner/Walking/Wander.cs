namespace Zevo.Game.Runner.Walking;

/// <summary>Makes whatever waits on the track potter about its place: a few steps, a rest, a few steps back.</summary>
public sealed class Wander : Component
{
    const float TurnRate = 5;

    /// <summary>The furthest sideways offset that a step aims for.</summary>
    public float horizontalLimit;

    public required PathWalker walker;
    public float startingT;
    public bool disableWander;

    Routine? wandering;

    /// <summary>True when a step begins, false when it ends.</summary>
    public event Action<bool>? OnMove;

    public void Bind()
    {
        walker.lookOffset = Vector3.Back;
        wandering?.Kill();
        wandering = StartRoutine(WanderAbout());
    }

    public void Unbind()
    {
        wandering?.Kill();
        OnMove?.Invoke(false);
    }

    IEnumerator<Wait> WanderAbout()
    {
        while (true)
        {
            while (disableWander) yield return Wait.Frame;

            SetWalking(true);
            var targetX = Dice.Rules.Range(-horizontalLimit, horizontalLimit);
            var headsBack = walker.NormalizedT == startingT ? Dice.Rules.Chance(0.5f) : walker.NormalizedT > startingT;
            walker.speed = headsBack ? -1 : 1;
            var frame = walker.Path.FrameAt(walker.NormalizedT);
            var heading = Quaternion.Facing(frame.Forward * walker.speed, frame.Up);

            for (var left = Dice.Rules.Range(0.3f, 1.5f); left > 0; left -= Time.Delta)
            {
                walker.offset.X = Maths.Lerp(walker.offset.X, targetX, Time.Delta);
                walker.Object.Rotation = Quaternion.Lerp(walker.Object.Rotation, heading, Maths.Clamp01(TurnRate * Time.Delta));
                yield return Wait.Frame;
            }

            SetWalking(false);
            yield return Wait.Seconds(Dice.Rules.Range(1.5f, 4));
        }
    }

    void SetWalking(bool isWalking)
    {
        walker.Enabled = isWalking;
        OnMove?.Invoke(isWalking);
    }
}
