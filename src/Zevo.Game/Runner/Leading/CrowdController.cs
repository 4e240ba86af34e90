/*
 * Runs the followers on their own walkers along the leader's path and eases each one into a slot
 * behind it every frame. GrabZevo adds to allDinos and zevoPosition together, and the per-frame
 * update reads both by the same index, so their order and length must match. Jumps, knockbacks and
 * path changes go through MoveEach, which stops the walkers, tweens each dino to its landing point
 * and puts it back on a walker there. Bind starts the following, and Unbind ends it along with any
 * move in flight.
 */
namespace Zevo.Game.Runner.Leading;

/// <summary>Keeps the dinos that the leader has grabbed running behind it, and carries them through each of its moves.</summary>
public sealed class CrowdController : Component
{
    const float TurnRate = 5;

    public readonly List<Zevo> allDinos = [];
    public readonly List<Vector3> zevoPosition = [];
    public float LimitLeft, LimitRight;

    readonly List<Tween> moves = [];

    public Player player => field ??= Object.GetInParents<Player>();

    PathWalker LeaderWalker => player.CurrentZevo.walker;

    public void Bind()
    {
        SetLimits(Gameplay.instance.levelToLoad.HorizontalLimit);
        FollowLeader();
    }

    public void Unbind()
    {
        UpdateService.Instance.CancelAction(OnUpdate);
        StopRunning();
    }

    public void StopRunning()
    {
        // Moves are killed before the walkers stop, because a move that completed later would set
        // its dino running again.
        moves.ForEach(move => move.Kill());
        moves.Clear();
        allDinos.ForEach(dino => SetRunning(dino, false));
    }

    public void ActiveRunning(bool active)
    {
        if (!active)
        {
            Unbind();
            return;
        }

        FollowLeader();
        allDinos.ForEach(dino => SetRunning(dino, true));
    }

    /// <returns>False when the dino already follows.</returns>
    public bool GrabZevo(Zevo dino)
    {
        if (allDinos.Contains(dino)) return false;

        dino.wanderComponent.Unbind();
        dino.wanderComponent.Enabled = false;
        // The slot is taken before the dino is added, so the count is still its own index: the
        // first dino gets slot 0.
        zevoPosition.Add(Slot(allDinos.Count));
        allDinos.Add(dino);

        dino.Object.RotateTo(new Vector3(0, 0, 1), 0.3f);
        dino.view.ActiveLevelLabel(false);
        dino.walker.speed = LeaderWalker.speed;

        // It may have waited on a path of its own, and must not leap sideways as it takes the leader's.
        var frame = LeaderWalker.Path.FrameAt(LeaderWalker.NormalizedT);
        // The dot product gives the signed distance from the path's centre line, so the dino joins
        // at the sideways place where it stands and OnUpdate then eases it into its slot.
        dino.walker.offset.X = Vector3.Dot(dino.Object.Position - frame.Point, frame.Right);
        Resume(dino, LeaderWalker.Path, LeaderWalker.NormalizedT);
        return true;
    }

    public void Jump(SplinePath spline, float normalizedT, float jumpForce, bool jump, Curve animCurve) =>
        MoveEach(spline, _ => normalizedT, (dino, target) =>
        {
            if (jump) dino.view.Jump();
            else dino.view.Fall();
            return dino.Object.JumpTo(target, jumpForce, RunnerInput.JumpSeconds).Ease(animCurve);
        });

    /// <summary>
    /// Each dino goes back from its own place, so the spacing holds: with a delta of 0.02, one at
    /// 0.50 lands at 0.48 and one at 0.47 at 0.45.
    /// </summary>
    public void DamageFeedback(float deltaNormalized) =>
        MoveEach(LeaderWalker.Path, dino => dino.walker.NormalizedT - deltaNormalized, (dino, target) =>
            dino.Object.JumpTo(target, RunnerInput.KnockbackHeight, RunnerInput.KnockbackSeconds).Ease(Ease.OutQuad));

    public void ChangePath(SplinePath spline, float normalizedT, float horizontal, float timeToReach, float speed)
    {
        SetLimits(horizontal);
        MoveEach(spline, _ => normalizedT, (dino, target) =>
        {
            dino.view.Move(true);
            dino.Object.LookAt(target);
            dino.walker.speed = speed;
            return dino.Object.MoveTo(target, timeToReach).Ease(Ease.Linear);
        });
    }

    /// <summary>
    /// Shifts the dinos back without a tween. It does not restart the slot updates; the leader's
    /// Revive does that afterwards through ActiveRunning.
    /// </summary>
    public void Revive(float deltaNormalized) =>
        allDinos.ForEach(dino => Resume(dino, dino.walker.Path, dino.walker.NormalizedT - deltaNormalized));

    /// <summary>A zig-zag that widens for five dinos and then starts again, each a little further back.</summary>
    static Vector3 Slot(int n) => new(n % 5 * (n % 2 == 0 ? -0.2f : 0.2f), 0, -1.2f - 0.15f * (n + 1));

    static void SetRunning(Zevo dino, bool isRunning)
    {
        dino.view.Move(isRunning);
        dino.walker.Enabled = isRunning;
    }

    static void Resume(Zevo dino, SplinePath path, float t)
    {
        dino.view.Move(true);
        dino.walker.Resume(path, t);
    }

    void SetLimits(float limit) => (LimitLeft, LimitRight) = (-limit, limit);

    void FollowLeader()
    {
        // Cancelling first keeps a single registration when Bind is followed by
        // ActiveRunning(true).
        UpdateService.Instance.CancelAction(OnUpdate);
        UpdateService.Instance.AddActionToUpdate(OnUpdate);
    }

    void MoveEach(SplinePath path, Func<Zevo, float> landingOf, Func<Zevo, Vector3, Tween> moveTo)
    {
        StopRunning();
        foreach (var dino in allDinos)
        {
            var t = landingOf(dino);
            // The landing value is worked out once and used for both the tween's target and the
            // resume, so the dino does not shift when its walker takes over.
            moves.Add(moveTo(dino, path.FrameAt(t).At(dino.walker.offset)).OnComplete(() => Resume(dino, path, t)));
        }
    }

    void OnUpdate()
    {
        var (leaderX, heading, seconds) = (LeaderWalker.offset.X, player.Object.Rotation, Time.Delta);
        for (var i = 0; i < allDinos.Count; i++)
        {
            var dino = allDinos[i];
            // Clamping after adding the leader's offset keeps outer dinos on the track: with a
            // limit of 3, a leader at 2.8 and a slot at 0.6 give 3, not 3.4.
            var target = zevoPosition[i] with { X = Math.Clamp(zevoPosition[i].X + leaderX, LimitLeft, LimitRight) };
            dino.walker.offset = Vector3.Lerp(dino.walker.offset, target, Maths.Clamp01(seconds));
            dino.Object.Rotation = Quaternion.Lerp(dino.Object.Rotation, heading, Maths.Clamp01(TurnRate * seconds));
        }
    }
}
