using System.Runtime.InteropServices;

namespace Zevo.Content.Art.Dinos.Posing;

/// <summary>Where a foot is, compared with standing.</summary>
record struct Step(float Lift, float Reach, float Pitch);

/// <summary>How an arm or wing is held: swung forward and raised sideways.</summary>
record struct Gesture(float Swing, float Raise);

/// <summary>
/// How far a dino is from standing still. In degrees, pitch dips the front, yaw turns right, roll lifts the right.
/// </summary>
struct Pose
{
    // The whole dino, about its feet.
    public float Hop, Surge, Stretch, Spin, Topple;

    // The body, about its hips; the feet stay planted.
    public float Crouch, Pitch, Yaw, Roll;

    public float NeckPitch, NeckYaw, HeadPitch, HeadYaw, HeadRoll;
    public float Jaw, Droop, Frown;
    public float TailLift, TailSwing, TipSwing;
    public Step RightFoot, LeftFoot;
    public Gesture RightArm, LeftArm;
    public float WingTips;

    public static Pose Lerp(Pose from, Pose to, float t)
    {
        var blended = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (var i = 0; i < blended.Length; i++) blended[i] += (target[i] - blended[i]) * t;
        return from;
    }

    public void Arms(float swing, float raise)
    {
        RightArm = new(RightArm.Swing + swing, RightArm.Raise + raise);
        LeftArm = new(LeftArm.Swing + swing, LeftArm.Raise + raise);
    }
}
