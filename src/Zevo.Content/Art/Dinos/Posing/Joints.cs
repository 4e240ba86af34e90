/*
 * Turns a Pose into one matrix per bone. Each matrix takes a point of the unposed model straight
 * to its posed place, and a child is multiplied on the left of its parent. The chain runs from
 * Whole through BodyOn and NeckOn to HeadOn; jaw, topknot and lids hang on the head, the tail on
 * the body, and the feet on Whole, so they stay planted while the body moves. Solve must therefore
 * fill parents before children. Head walks the same chain for the hat alone.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Posing;

/// <summary>Where a species bends, and the bone matrices that a pose comes to.</summary>
sealed class Joints(Species species)
{
    /// <summary>
    /// Holds only while LeftHand is the last bone of the enum.
    /// </summary>
    public const int Count = (int)Bone.LeftHand + 1;

    // Front legs cannot wave as arms do: a raised arm becomes a lifted paw.
    const float LiftPerDegree = 0.0012f;

    /// <summary>
    /// A jaw of 0 rests at the face's own gape and 44 opens fully: with a gape of 4, a jaw of 22
    /// gives 24 degrees. A nose of 3 then halves that to 12.
    /// </summary>
    const float WidestGape = 44;
    const float DeepestFrown = 32;
    const float HighestWing = 34;

    static readonly Vector3 Mirror = new(-1, 1, 1);

    readonly Face face = species.Face;
    /// <summary>
    /// The pivots lie along the spine, whose numbers rise from the tail to the head.
    /// </summary>
    readonly Vector3 hips = species.Spine.Center(3);
    readonly Vector3 neck = species.Spine.Center(4.3f);
    readonly Vector3 nape = species.Spine.Center(5.7f);
    readonly Vector3 tail = species.Spine.Center(2.7f);
    readonly Vector3 tailTip = species.Spine.Center(1.8f);
    readonly Vector3 hinge = Vector3.Transform(species.Face.Hinge, species.Face.Frame);
    readonly Matrix4x4 fromEye = species.Face.Eye * species.Face.Frame;
    /// <summary>
    /// Carries a model point into the eye's own space, where LidMove works; fromEye brings it back.
    /// </summary>
    readonly Matrix4x4 toEye = Inverse(species.Face.Eye * species.Face.Frame);

    public Matrix4x4 Head(in Pose pose) => HeadOn(pose, NeckOn(pose, BodyOn(pose, Whole(pose))));

    public void Solve(in Pose pose, bool wearsHat, Span<Matrix4x4> bones)
    {
        var whole = Whole(pose);
        var body = bones[(int)Bone.Body] = BodyOn(pose, whole);
        var head = bones[(int)Bone.Head] = HeadOn(pose, bones[(int)Bone.Neck] = NeckOn(pose, body));
        bones[(int)Bone.Jaw] = Turn(hinge, JawAngle(pose), 0, 0) * head;
        // Shrinks the topknot to a hundredth about the face's centre, which hides it under the
        // hat.
        bones[(int)Bone.Topknot] = wearsHat ? Matrix4x4.CreateScale(0.01f, face.At) * head : head;
        bones[(int)Bone.Tail] = Turn(tail, pose.TailLift, pose.TailSwing, 0) * body;
        // The tip hangs on the tail, so lifts add up: 10 degrees at the tail makes 16 at the tip.
        bones[(int)Bone.TailTip] = Turn(tailTip, pose.TailLift * 0.6f, pose.TipSwing, 0) * bones[(int)Bone.Tail];

        var droop = Maths.Clamp01(face.Droop + pose.Droop);
        var lid = toEye * EyeSculpt.LidMove(face, droop, Math.Min(face.Frown + pose.Frown, DeepestFrown)) * fromEye;
        Pair(bones, Bone.RightLid, lid, lid, head);
        Pair(bones, Bone.RightFoot, Foot(species.HindLeg, pose.RightFoot), Foot(species.HindLeg, pose.LeftFoot), whole);
        SolveArms(pose, body, bones);
    }

    void SolveArms(in Pose pose, in Matrix4x4 body, Span<Matrix4x4> bones)
    {
        if (species.FrontLeg is { } leg)
        {
            // They leave the ground when the body rears, and never sink into it.
            var rearing = Math.Max(0, -Maths.Sin(pose.Pitch) * (leg.Z - hips.Z));
            var planted = Turn(hips, 0, pose.Yaw, 0) * Whole(pose);
            // Each front paw takes the step of the opposite hind foot, which makes a trot. The
            // hand bones are not written for these species, so their skin must not follow them.
            Pair(bones, Bone.RightArm, Paw(leg, pose.LeftFoot, pose.RightArm, rearing),
                Paw(leg, pose.RightFoot, pose.LeftArm, rearing), planted);
            return;
        }

        var (shoulder, wrist, _) = species.Wing ?? species.Arm ?? default;
        var right = Turn(shoulder, -pose.RightArm.Swing, 0, Raise(pose.RightArm));
        var left = Turn(shoulder, -pose.LeftArm.Swing, 0, Raise(pose.LeftArm));
        var tip = Turn(wrist, 0, 0, pose.WingTips);
        Pair(bones, Bone.RightArm, right, left, body);
        // The tip turns about the wrist first and then goes along with the shoulder.
        Pair(bones, Bone.RightHand, tip * right, tip * left, body);
    }

    // A long jaw needs less of a turn to open as wide.
    float JawAngle(in Pose pose) => Maths.Lerp(face.Gape, WidestGape, pose.Jaw / WidestGape) * Math.Min(1, 1.5f / face.Nose);

    // Any higher and the wings would meet inside the head.
    float Raise(Gesture gesture) => species.Stance == Stance.Flying ? Math.Min(gesture.Raise, HighestWing) : gesture.Raise;

    static Matrix4x4 Whole(in Pose pose)
    {
        // Keeps the volume: a Stretch of 0.21 makes the dino 1.21 times as tall and 1/√1.21, about
        // 0.91, as wide. Stretch must stay above -1.
        var girth = 1 / MathF.Sqrt(1 + pose.Stretch);
        var shift = new Vector3(0.4f * Maths.Sin(pose.Topple), pose.Hop, pose.Surge);
        return Matrix4x4.Pose(shift, Quaternion.Euler(0, pose.Spin, pose.Topple), new Vector3(girth, 1 + pose.Stretch, girth));
    }

    Matrix4x4 BodyOn(in Pose pose, in Matrix4x4 whole)
    {
        // On four legs the front paws stay down when the body dips, so only a third or so of the
        // dip is used: 17 degrees become about 6.
        var pitch = species.Stance == Stance.FourLegs && pose.Pitch > 0 ? pose.Pitch * 0.35f : pose.Pitch;
        var body = Turn(hips, pitch, pose.Yaw, pose.Roll);
        body.M42 -= pose.Crouch;
        return body * whole;
    }

    Matrix4x4 NeckOn(in Pose pose, in Matrix4x4 body) => Turn(neck, pose.NeckPitch, pose.NeckYaw, 0) * body;

    Matrix4x4 HeadOn(in Pose pose, in Matrix4x4 neckBone) => Turn(nape, pose.HeadPitch, pose.HeadYaw, pose.HeadRoll) * neckBone;

    /// <summary>
    /// The first 12 degrees of raise lift nothing, so the arms of Idle and Run leave the paws to
    /// the step. A raise of 42 lifts them by 30 * 0.0012 = 0.036.
    /// </summary>
    static Matrix4x4 Paw(Leg leg, Step step, Gesture gesture, float rearing) =>
        Foot(leg, step with { Lift = step.Lift + rearing + Math.Max(0, gesture.Raise - 12) * LiftPerDegree });

    static Matrix4x4 Foot(Leg leg, Step step) =>
        Turn(leg.Hip with { Y = leg.Y * 0.4f }, step.Pitch, 0, 0) * Matrix4x4.CreateTranslation(0, step.Lift, step.Reach);

    /// <summary>Sets both of a pair of bones; the left is given as if it were on the right.</summary>
    static void Pair(Span<Matrix4x4> bones, Bone rightBone, in Matrix4x4 right, in Matrix4x4 left, in Matrix4x4 parent)
    {
        var mirror = Matrix4x4.CreateScale(Mirror);
        bones[(int)rightBone] = right * parent;
        // Mirroring before and after turns the right-hand move into a left-hand one without
        // turning the surface inside out. It relies on each left bone coming right after its right
        // one.
        bones[(int)rightBone + 1] = mirror * left * mirror * parent;
    }

    static Matrix4x4 Turn(Vector3 pivot, float pitch, float yaw, float roll)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll));
        // The translation makes up for how far the turn moves the pivot, so the pivot itself stays
        // where it is.
        turn.Translation = pivot - Vector3.TransformNormal(pivot, turn);
        return turn;
    }

    /// <summary>
    /// A matrix that cannot be inverted, such as one with a scale of 0, gives the identity instead
    /// of NaNs.
    /// </summary>
    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
