/*
 * Lays moves that play once over a pose that a gait has already filled. Pulse shapes a beat that
 * comes and goes and Hold one that lasts, and both are 0 at the start and the end, so a move
 * leaves and rejoins the gait smoothly. Die is the exception: it builds a pose of its own and ends
 * lying down. DinoSkeleton picks the move and adds its lean afterwards. Joints later limits droop
 * and frown, so the sums here may overshoot.
 */
using Zevo.Content.Art.Dinos.Anatomy;

namespace Zevo.Content.Art.Dinos.Posing;

/// <summary>The moves that play once, each laid over a gait by its progress in 0..1.</summary>
static class Actions
{
    /// <summary>
    /// Airborne and Leap share this, so that the landing squash begins just as the feet come down.
    /// Keep it between 0.78 and 0.9, or the points of the pulses in Leap fall out of order.
    /// </summary>
    const float Touchdown = 0.83f;

    /// <summary>
    /// At t = 0.2 the body is 0.07 back with its front 12 degrees up; at 0.4 it is 0.24 forward and
    /// dips 17. The jaw is shut by 0.46, just after the lunge peaks.
    /// </summary>
    public static void Bite(ref Pose pose, float t, Stance stance)
    {
        var (windUp, lunge) = (Pulse(t, 0, 0.2f, 0.38f), Pulse(t, 0.2f, 0.4f, 1));
        pose.Surge += 0.24f * lunge - 0.07f * windUp;
        pose.Stretch += 0.07f * windUp - 0.09f * lunge;
        pose.Pitch += 17 * lunge - 12 * windUp;
        pose.NeckPitch += 10 * lunge - 8 * windUp;
        pose.HeadPitch -= 16 * lunge + 10 * windUp;
        pose.Jaw += 38 * Pulse(t, 0, 0.3f, 0.46f);
        pose.TailLift += 18 * lunge;
        // On other stances the same gesture would move front paws or wings.
        if (stance == Stance.TwoLegs) pose.Arms(85 * windUp + 50 * lunge, 14 * windUp);
        Scowl(ref pose, t);
    }

    /// <summary>A full turn that brings the tail round into the foe.</summary>
    public static void Whip(ref Pose pose, float t)
    {
        var (windUp, whirl) = (Pulse(t, 0, 0.16f, 0.34f), Pulse(t, 0.14f, 0.42f, 0.8f));
        // DeltaAngle wraps the turn to within half a circle, so a finished turn counts as 0 and
        // not as 360. Pose.Lerp blends plain numbers, and from 360 it would unwind a whole turn
        // while the next state fades in.
        pose.Spin += Maths.DeltaAngle(0, 360 * Maths.SmoothStep(0.14f, 0.76f, t)) - 24 * windUp;
        pose.Hop += 0.13f * whirl;
        pose.Surge += 0.14f * whirl;
        pose.Stretch += 0.07f * whirl - 0.12f * windUp - 0.13f * Pulse(t, 0.7f, 0.82f, 1);
        pose.TailSwing -= 26 * whirl;
        pose.TipSwing -= 30 * whirl;
        pose.Arms(0, 35 * whirl);
        Scowl(ref pose, t);
    }

    /// <summary>A flinch towards <paramref name="side"/>, in -1..1.</summary>
    public static void Hit(ref Pose pose, float t, float side)
    {
        // The blow is full at t = 0.22 and takes the rest of the move to fade. With a side of 0
        // the flinch goes straight back.
        var blow = Pulse(t, 0, 0.22f, 1);
        pose.Surge -= 0.09f * blow;
        pose.Pitch -= 13 * blow;
        pose.Roll += 10 * side * blow;
        pose.HeadPitch -= 12 * blow;
        pose.HeadYaw += 26 * side * blow;
        pose.Droop += 1.6f * blow;
        pose.Frown -= 22 * blow;
        pose.Jaw += 18 * blow;
        pose.Arms(30 * blow, 25 * blow);
    }

    /// <summary>
    /// The feet are set rather than added to, which suits the Idle gait that DinoSkeleton puts
    /// under a leap: its feet are at rest.
    /// </summary>
    public static void Jump(ref Pose pose, float t, float time)
    {
        var air = Leap(ref pose, t);
        pose.Pitch += float.Lerp(-20, 14, t) * air;
        pose.Jaw += 22 * air;
        pose.TailLift += float.Lerp(-22, 26, t) * air;
        pose.Arms(20 * air, (34 + 12 * Gaits.Wave(time * 3)) * air);
        pose.RightFoot = new(0.1f * air, 0.13f * air, -38 * air);
        pose.LeftFoot = new(0.07f * air, -0.14f * air, 55 * air);
    }

    public static void Fall(ref Pose pose, float t, float time)
    {
        var air = Leap(ref pose, t);
        var (paddle, flail) = (Gaits.Wave(time * 4.5f) * air, Gaits.Wave(time * 6) * air);
        pose.Pitch -= 9 * air;
        pose.HeadPitch += 16 * air;
        pose.Jaw += 27 * air;
        pose.Frown -= 25 * air;
        pose.TailLift += 32 * air;
        pose.TipSwing += 18 * flail;
        pose.Arms(0, 40 * air + 26 * flail);
        // The paddle stays within plus or minus air, so one foot sinks as the other rises and
        // neither lift goes below 0.
        pose.RightFoot = new(0.05f * (air + paddle), 0.1f * paddle, -25 * paddle);
        pose.LeftFoot = new(0.05f * (air - paddle), -0.1f * paddle, 25 * paddle);
    }

    public static void Roar(ref Pose pose, float t, float time)
    {
        var (breathIn, cry) = (Pulse(t, 0, 0.16f, 0.3f), Hold(t, 0.16f, 0.3f, 0.75f));
        pose.Stretch += 0.09f * cry - 0.11f * breathIn;
        pose.Pitch += 10 * breathIn - 13 * cry;
        pose.HeadPitch += 14 * breathIn - 17 * cry;
        // The gait's glance fades out as the cry comes in, so the two never pile up. This sweep
        // follows t and keeps its shape at any length of the move; the tremor below follows the
        // clock.
        pose.HeadYaw = pose.HeadYaw * (1 - cry) + 13 * Gaits.Wave(t * 1.6f) * cry;
        pose.HeadRoll += 3 * Gaits.Wave(time * 11) * cry;
        pose.Jaw += 42 * cry;
        pose.TailLift += 30 * cry;
        pose.Arms(30 * cry, 42 * cry);
        Scowl(ref pose, t);
    }

    /// <summary>A grin over the shoulder, at the player behind.</summary>
    public static void Look(ref Pose pose, float t)
    {
        var turn = Hold(t, 0, 0.24f, 0.72f);
        pose.Spin += 22 * turn;
        pose.Yaw += 24 * turn;
        pose.NeckYaw += 38 * turn;
        // The turns add up to 22 + 24 + 38 + 58 = 142 degrees. The head goes to 58 by Lerp, or the
        // gait's glance could carry it further round.
        pose.HeadYaw = float.Lerp(pose.HeadYaw, 58, turn);
        pose.HeadPitch -= 14 * turn;
        pose.TailSwing -= 18 * turn;
        pose.Jaw += 15 * turn;
        pose.Droop += 1.2f * Pulse(t, 0.42f, 0.5f, 0.58f);
    }

    public static Pose Die(Species species, float t)
    {
        // Squaring makes the fall gather speed: at t = 0.35, halfway from 0.12 to 0.58, down is
        // 0.25 and the topple only 21.5 degrees.
        var (reel, down) = (Pulse(t, 0, 0.2f, 0.6f), MathF.Pow(Maths.InverseLerp(0.12f, 0.58f, t), 2));
        // A flier's hip height, and also the test for a flier below. Crouch is applied before the
        // topple, so on a dino lying on its side it draws the body towards the root.
        var hover = species.Stance == Stance.Flying ? species.Spine.Center(3).Y : 0;
        // Frown cancels the species' own, so that Joints arrives at -10 for every face.
        var pose = new Pose
        {
            Hop = 0.16f * reel + (0.25f - (hover > 0 ? 0.04f : 0)) * down + 0.07f * Pulse(t, 0.58f, 0.72f, 0.88f),
            Crouch = hover * 0.6f * down,
            Stretch = 0.1f * reel,
            Topple = 86 * down,
            Pitch = -18 * reel,
            HeadPitch = -16 * reel,
            HeadYaw = 42 * down,
            Jaw = 26 * reel + 15 * down,
            Droop = 4 * t,
            Frown = -species.Face.Frown - 10,
            TailSwing = 20 * down,
            RightFoot = new(0.04f * down, 0.1f * down, -30 * down),
        };
        pose.Arms(hover > 0 ? -50 * down : 30 * down, 40 * reel + (hover > 0 ? 55 : 0) * down);
        return pose;
    }

    /// <summary>How far a leaping dino is off the ground, in 0..1.</summary>
    public static float Airborne(float t) => Maths.SmoothStep(0, 0.1f, t) - Maths.SmoothStep(0.7f, Touchdown, t);

    /// <summary>Stretches at take-off, squashes at landing, and tells how far the dino is in the air.</summary>
    static float Leap(ref Pose pose, float t)
    {
        // At t = 0.88 only the squash is left: a Stretch of -0.27, for which Joints widens the
        // girth by 1/√0.73, about 1.17.
        pose.Stretch += 0.17f * Pulse(t, 0, 0.07f, 0.4f) + 0.1f * Pulse(t, 0.55f, 0.78f, Touchdown)
            - 0.27f * Pulse(t, Touchdown - 0.02f, 0.88f, 1);
        return Airborne(t);
    }

    static void Scowl(ref Pose pose, float t)
    {
        var anger = Hold(t, 0, 0.12f, 0.8f);
        pose.Frown += 22 * anger;
        pose.Droop += 0.3f * anger;
    }

    /// <summary>
    /// Is 0 up to from, 1 at peak and 0 again after to. Pulse(t, 0, 0.2, 0.6) at t = 0.4 gives 1 -
    /// 0.5 = 0.5.
    /// </summary>
    static float Pulse(float t, float from, float peak, float to) =>
        Maths.SmoothStep(from, peak, t) - Maths.SmoothStep(peak, to, t);

    static float Hold(float t, float from, float full, float until) =>
        Maths.SmoothStep(from, full, t) - Maths.SmoothStep(until, 1, t);
}
