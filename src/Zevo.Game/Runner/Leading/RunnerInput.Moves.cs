/*
 * Each move follows one pattern: LeaveWalker ends the previous move and stops the walker, the
 * crowd gets a matching move, and a tween carries the leader to a point on a spline where the
 * walker resumes. Contacts with pads, platform edges and bonus platforms start the jumps and path
 * changes, while Player calls DamageFeedback and Revive. Player keeps the leader invincible until
 * OnZevoDamageAnimationEnd, so a knockback has to report its end even when it is cut short.
 */
using Zevo.Game.Runner.Track.Platforms;

namespace Zevo.Game.Runner.Leading;

// The moves that take the leader off its walker for a moment. One runs at a time, and the finger does not steer meanwhile.
public sealed partial class RunnerInput
{
    public const float KnockbackDistance = 1.5f;
    public const float JumpSeconds = 1.2f;
    public const float KnockbackHeight = 0.8f;
    public const float KnockbackSeconds = 0.75f;

    const float JumpHeight = 4;
    const float DropHeight = 7;
    const float ReviveDistance = KnockbackDistance * 5;

    /// <summary>
    /// Remembers trigger volumes already used, so that touching one again does not restart its path
    /// change.
    /// </summary>
    readonly HashSet<Collider> bonusPlatformAlreadyTriggered = [];
    Tween? move;
    bool isKnockedBack;

    public event Action? OnZevoDamageAnimationEnd;

    public bool IsInMove => move is { IsPlaying: true };

    CrowdController Crowd => field ??= Object.Get<Player>().crowdController;

    /// <summary>Jumps up, or with <paramref name="jump"/> off drops down, onto a place on a spline.</summary>
    public void Jump(SplinePath spline, float normalizedT, bool jump, float extraForce, Action? endCallback = null)
    {
        LeaveWalker();
        if (jump) View.Jump();
        else View.Fall();

        // An extraForce of 1.5 gives 6 for a jump up and 10.5 for a drop.
        var height = (jump ? JumpHeight : DropHeight) * extraForce;
        Crowd.Jump(spline, normalizedT, height, jump, animationCurve);
        move = Object.JumpTo(InLane(spline, normalizedT), height, JumpSeconds).Ease(animationCurve).OnComplete(() =>
        {
            bezierWalker.Resume(spline, normalizedT);
            endCallback?.Invoke();
        });
    }

    public void ChangePathBezier(
        SplinePath spline, float normalizedT, float horizontalLimits, float timeToReach, float speedMult)
    {
        SetLimits(horizontalLimits);
        LeaveWalker();
        // The leader enters the new path on its centre line. Clearing the offset here makes the
        // walker resume at the point where the tween ends.
        bezierWalker.offset.X = 0;
        Crowd.ChangePath(spline, normalizedT, horizontalLimits, timeToReach, speedMult * speed);

        var entry = spline.PointAt(normalizedT);
        Object.RotateTo(Quaternion.Facing(spline.PointAt(normalizedT + 0.05f) - entry), timeToReach);
        move = Object.MoveTo(entry, timeToReach).Ease(Ease.Linear).OnComplete(() =>
        {
            // Multiplies the base speed, so successive platforms do not compound: with a base of
            // 6, a factor of 1.5 gives 9 and a later factor of 1 gives 6 again.
            bezierWalker.speed = speedMult * speed;
            bezierWalker.Resume(spline, normalizedT);
        });
    }

    public void DamageFeedback()
    {
        LeaveWalker();
        var path = bezierWalker.Path;
        var t = PlaceBehind(KnockbackDistance);
        // The crowd gets the share of the path that the leader loses, not a place: a leader going
        // from 0.40 to 0.38 sends 0.02.
        Crowd.DamageFeedback(bezierWalker.NormalizedT - t);

        // Set only after LeaveWalker, which would otherwise end this knockback before it began.
        isKnockedBack = true;
        move = Object.JumpTo(InLane(path, t), KnockbackHeight, KnockbackSeconds).Ease(Ease.OutQuad).OnComplete(() =>
        {
            bezierWalker.Resume(path, t);
            EndKnockback();
        });
    }

    public void Revive()
    {
        LeaveWalker();
        // Halting the run removed the input handlers and turned CanRotate off, so both are
        // restored here.
        ListenToFinger();
        CanRotate = true;

        var t = PlaceBehind(ReviveDistance);
        Crowd.Revive(bezierWalker.NormalizedT - t);
        Object.Teleport(InLane(bezierWalker.Path, t));
        bezierWalker.Resume(bezierWalker.Path, t);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!Enabled) return;

        var piece = other.Object;
        if (piece.Find<JumpingPad>() is { } pad) Jump(pad.airPlatform.spline, pad.startingT, jump: true, extraForce: 1);
        if (piece.Find<AirPlatformEndTrigger>() is { airPlatform: var platform } edge)
        {
            Jump(platform.pathToGo ?? Level.path, platform.mainPathNormalizeTEnd, jump: false, edge.jumpForces);
        }

        if (piece.Find<BonusPlatformStartTrigger>() is { } entrance) EnterBonusPlatform(entrance, other);
        if (piece.Find<BonusPlatformEndTrigger>() is { } exit) LeaveBonusPlatform(exit, other);
    }

    void EnterBonusPlatform(BonusPlatformStartTrigger entrance, Collider volume)
    {
        if (!bonusPlatformAlreadyTriggered.Add(volume)) return;

        if (entrance.showSpeedParticles) speedParticles.Play();
        var lane = entrance.bonusPlatform;
        ChangePathBezier(
            lane.spline, lane.startingNormalizedT, lane.horizontalLimits, lane.startTimeToReach, entrance.speedMultiplier);
    }

    void LeaveBonusPlatform(BonusPlatformEndTrigger exit, Collider volume)
    {
        var path = exit.toPath ?? Level.path;
        // The path is compared first, so a volume touched while already on its target path is not
        // marked as used.
        if (path == bezierWalker.spline || !bonusPlatformAlreadyTriggered.Add(volume)) return;

        speedParticles.Stop();
        var lane = exit.bonusPlatform;
        ChangePathBezier(path, lane.mainPathNormalizeTEnd, Level.HorizontalLimit, lane.endTimeToReach, exit.speedMultiplier);
    }

    /// <summary>
    /// Keeps only the sideways part of the walker's offset.
    /// </summary>
    Vector3 InLane(SplinePath path, float t) => path.FrameAt(t).At(Vector3.Right * bezierWalker.offset.X);

    float PlaceBehind(float distance)
    {
        // Steps straight back from the leader and takes the nearest point on the path, so on a
        // bend the distance along the path can differ. Clamping keeps a leader near the start from
        // landing before 0.
        bezierWalker.Path.NearestPoint(Object.Position - Object.Forward * distance, out var t);
        return Maths.Clamp01(t);
    }

    void LeaveWalker()
    {
        CutMoveShort();
        Running = false;
    }

    void CutMoveShort()
    {
        move?.Kill();
        // Called here as well as on completion, so a knockback that is killed still reports its
        // end.
        EndKnockback();
    }

    void EndKnockback()
    {
        if (!isKnockedBack) return;

        // Cleared before the event is raised, so a handler that starts or stops a move cannot
        // raise it again.
        isKnockedBack = false;
        OnZevoDamageAnimationEnd?.Invoke();
    }
}
