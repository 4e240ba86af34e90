/*
 * Works out a dino's bones each time they are asked for. OnLateFrame advances the clock and the
 * lean, moves a worn hat, handles death and sizes the shadow; the Bones getter poses and solves
 * afresh. Both go through CurrentPose, which takes a pose for each playback from PoseOf and blends
 * them while a state fades in. It changes no state, so hat and head agree as long as the clock,
 * the lean and the animator have not moved in between.
 */
using Zevo.Content.Art.Dinos.Anatomy;

namespace Zevo.Content.Art.Dinos.Posing;

/// <summary>Turns an animator's state into bones when they are drawn, and keeps a worn hat on the head.</summary>
sealed class DinoSkeleton(Species species, Joints joints, Animator animator, SceneObject hatPivot, BlobShadow shadow)
    : Component, ISkeleton
{
    /// <summary>
    /// A cycle of 0.5 puts a dino 6.85 seconds ahead in its gaits.
    /// </summary>
    const float CycleSeconds = 13.7f;
    const float LeanRate = 10;

    /// <summary>
    /// Made at first use and then refilled, so a span handed out earlier shows the newest pose.
    /// </summary>
    Matrix4x4[]? bones;
    /// <summary>
    /// Runs on through changes of state, so a gait does not start over.
    /// </summary>
    float clock;
    float lean;
    bool wasDead;

    public ReadOnlySpan<Matrix4x4> Bones
    {
        get
        {
            // A model that is in no scene is sitting for its picture.
            var pose = Object.IsInScene ? CurrentPose() : Gaits.Portrait(species);
            joints.Solve(pose, WearsHat, bones ??= new Matrix4x4[Joints.Count]);
            return bones;
        }
    }

    bool WearsHat => hatPivot.FindInChildren<MeshRenderer>() is not null;

    // Dinos that appear together must not breathe and step as one.
    protected override void OnCreate() => animator.SetFloat("cycle", Dice.Cosmetic.Range(0f, 1f));

    protected override void OnLateFrame()
    {
        var seconds = animator.InRealTime ? Time.RealDelta : Time.Delta;
        clock += seconds;
        // With frames of 0.02 seconds the lean covers a fifth of the remaining gap each time, so
        // turns ease in.
        lean = Maths.Lerp(lean, Math.Clamp(animator.GetFloat("moveDir"), -1, 1), LeanRate * seconds);
        if (WearsHat) CarryHat();

        var isDead = animator.IsIn(DinoAnimations.Die);
        // The flag is true on the first frame of a death alone, so wasDead may change only after
        // this call.
        if (isDead) DinoAnimations.DropOrders(animator, hasJustDied: !wasDead);
        wasDead = isDead;

        // The shadow would otherwise fly along with it.
        var isLeaping = animator.IsIn(DinoAnimations.Jump) || animator.IsIn(DinoAnimations.Fall);
        // Halfway through a leap Airborne is 1 and the radius 0; from a progress of 0.83 it is
        // whole again.
        shadow.Radii = new Vector2(species.ShadowRadius * (isLeaping ? 1 - Actions.Airborne(animator.Current.Progress) : 1));
    }

    void CarryHat()
    {
        var head = joints.Head(CurrentPose());
        var (up, forward) = (head.Y.AsVector3(), head.Z.AsVector3());
        hatPivot.LocalPosition = Vector3.Transform(species.HatSeat, head);
        hatPivot.LocalRotation = Quaternion.Facing(forward, up) * species.HatTurn;
        // The rows of the head's matrix are its posed axes, so their lengths are its scale: the
        // hat squashes and stretches with the head.
        hatPivot.LocalScale = new Vector3(head.X.Length(), up.Length(), forward.Length()) * species.HatScale;
    }

    Pose CurrentPose()
    {
        var time = clock + Maths.Wrap(animator.GetFloat("cycle"), 1) * CycleSeconds;
        var pose = PoseOf(animator.Current, time);
        // Both poses are taken at the same time, so a gait that lies under both stays in phase.
        return animator.Weight < 1 ? Pose.Lerp(PoseOf(animator.Previous, time), pose, animator.Weight) : pose;
    }

    Pose PoseOf(Playback playing, float time)
    {
        var (state, t) = (playing.State.Name, playing.Progress);
        if (state == DinoAnimations.Die) return Actions.Die(species, t);

        var pose = GaitUnder(state, time);
        switch (state)
        {
            case DinoAnimations.Bite: Actions.Bite(ref pose, t, species.Stance); break;
            case DinoAnimations.Whip: Actions.Whip(ref pose, t); break;
            // Maps 0..1 to -1..1, so 0.5 is a blow from straight ahead.
            case DinoAnimations.Hit: Actions.Hit(ref pose, t, animator.GetFloat("hitValue") * 2 - 1); break;
            case DinoAnimations.Jump: Actions.Jump(ref pose, t, time); break;
            case DinoAnimations.Fall: Actions.Fall(ref pose, t, time); break;
            case DinoAnimations.Roar: Actions.Roar(ref pose, t, time); break;
            case DinoAnimations.Look: Actions.Look(ref pose, t); break;
        }

        // Comes after the move, so a turning dino leans in all but Die. A lean of 1 dips the right
        // side by 15 degrees and turns the head right by 18.
        pose.Roll -= 15 * lean;
        pose.HeadYaw += 18 * lean;
        pose.TailSwing += 20 * lean;
        return pose;
    }

    // A dino that bites or roars on the run keeps its legs going.
    Pose GaitUnder(string state, float time) => state switch
    {
        DinoAnimations.Idle or DinoAnimations.Jump or DinoAnimations.Fall => Gaits.Idle(species, time),
        DinoAnimations.Alert => Gaits.Alert(species, time),
        DinoAnimations.Bounce => species.IsBoss ? Gaits.Brood(species, time) : Gaits.Bounce(species, time),
        DinoAnimations.Run => Gaits.Run(species, time),
        _ => animator.GetBool("move") ? Gaits.Run(species, time) : Gaits.Idle(species, time),
    };
}
