/*
 * Makes the looping poses from sine waves of one clock. Wave counts in laps, so time multiplied by
 * a number is that many rounds a second, and a fraction taken off makes a part trail behind. Idle
 * fills a fresh pose; Alert, Bounce and Brood start from it, adding to some fields and replacing
 * others. Run starts afresh and is driven by the stride. Nothing is kept between calls, so the
 * same species and time give the same pose.
 */
using Zevo.Content.Art.Dinos.Anatomy;

namespace Zevo.Content.Art.Dinos.Posing;

/// <summary>The poses that go round and round, by the dino's own clock in seconds.</summary>
static class Gaits
{
    const float BlinkEvery = 3.4f;
    const float BlinkSeconds = 0.2f;

    public static Pose Idle(Species species, float time)
    {
        // The product of two slow waves seems irregular and repeats only after 50 seconds.
        // Multiplied by 2.4 and clamped, it holds the head to one side while the product is beyond
        // about 0.42.
        var (breath, glance) = (Wave(time * 0.55f), Math.Clamp(Wave(time * 0.13f) * Wave(time * 0.21f) * 2.4f, -1, 1));
        // Crouch runs from 0 to 0.012 and never below, so breathing cannot lift the body off its
        // legs this way.
        var pose = new Pose
        {
            Stretch = 0.018f * breath,
            Crouch = 0.006f * (1 - breath),
            HeadPitch = -8 + 2.5f * Wave(time * 0.55f - 0.15f),
            HeadYaw = 17 * glance,
            HeadRoll = 5 * glance,
            TailSwing = 9 * Wave(time * 0.4f),
            TipSwing = 14 * Wave(time * 0.4f - 0.15f),
            Droop = Blink(time),
        };
        if (species.Stance == Stance.Flying) Flap(ref pose, time * species.Tempo * 0.75f, 0.85f);
        else pose.Arms(0, 5 * breath);
        return pose;
    }

    /// <summary>Spoiling for a fight: low, scowling and shifting its weight.</summary>
    public static Pose Alert(Species species, float time)
    {
        var pose = Idle(species, time);
        pose.Crouch += 0.022f + 0.012f * Wave(time * 2);
        pose.Pitch += 7;
        pose.Roll += 3 * Wave(time);
        pose.HeadPitch -= 5;
        // Leaves at most 6.8 of Idle's 17 degrees of glance, so that the dino keeps facing ahead.
        pose.HeadYaw *= 0.4f;
        pose.TailLift += 10;
        pose.Frown = 20;
        pose.Droop += 0.3f;
        pose.Jaw = 5 + 3 * Wave(time);
        if (species.Stance == Stance.TwoLegs) pose.Arms(28, 8);
        return pose;
    }

    /// <summary>Glad to see someone: hopping on the spot and wagging.</summary>
    public static Pose Bounce(Species species, float time)
    {
        var pose = Idle(species, time);
        var beat = Wave(time * 1.7f);
        // Only the upper half of the beat lifts the dino; in the lower half it stays down and
        // squashes. The roll runs at half this rate, so it tips the other way at each hop.
        pose.Hop += 0.05f * Math.Max(0, beat);
        pose.Stretch += 0.045f * beat;
        pose.Roll += 4 * Wave(time * 0.85f);
        pose.HeadRoll += 6 * Wave(time * 0.85f - 0.1f);
        pose.TailSwing = 17 * beat;
        pose.TipSwing = 24 * Wave(time * 1.7f - 0.18f);
        pose.Jaw = 8 + 3 * beat;
        if (species.Stance == Stance.TwoLegs) pose.Arms(15, 22 + 16 * beat);
        return pose;
    }

    /// <summary>A boss never bounces: it heaves, glares from side to side and snaps.</summary>
    public static Pose Brood(Species species, float time)
    {
        var pose = Idle(species, time);
        var heave = Wave(time * 0.6f);
        pose.Stretch += 0.02f * heave;
        pose.Pitch += 4 - 3 * heave;
        pose.NeckYaw = 9 * Wave(time * 0.3f);
        pose.Jaw = 9 + 9 * heave;
        if (species.Stance == Stance.TwoLegs) pose.Arms(12, 8 + 5 * heave);
        return pose;
    }

    /// <summary>Its best side, for icons.</summary>
    public static Pose Portrait(Species species)
    {
        // No clock comes in, so a species looks the same in each picture, and Droop stays 0 so
        // that no blink is caught.
        var pose = new Pose { HeadYaw = 17, HeadPitch = -4, HeadRoll = 3, Jaw = 10, TailSwing = -16, TipSwing = -14 };
        if (species.Stance == Stance.Flying) (pose.HeadYaw, pose.RightArm, pose.LeftArm) = (-4, new(0, 18), new(0, 18));
        if (species.Stance == Stance.TwoLegs) pose.Arms(20, 10);
        return pose;
    }

    /// <summary>
    /// The feet run half a lap apart, and each arm swings against the foot on its own side.
    /// </summary>
    public static Pose Run(Species species, float time)
    {
        var stride = time * species.Tempo;
        // The body bobs twice in a stride, once for each foot, while it sways only once.
        var (sway, bob) = (Wave(stride), Wave(2 * stride + 0.75f));
        var pose = new Pose { Droop = Blink(time), Jaw = 7, TailLift = 4 * Wave(2 * stride + 0.5f) };
        if (species.Stance == Stance.Flying)
        {
            // A flier beats its wings 1.25 times a stride and returns early with its feet at rest.
            Flap(ref pose, stride * 1.25f, 1);
            pose.Pitch += 20;
            pose.HeadPitch -= 17;
            return pose;
        }

        var lean = species.Stance == Stance.TwoLegs ? 11 : 2;
        // 1 + bob lies in 0..2, so the hop lies in 0..0.056 and never sinks the feet into the
        // ground.
        pose.Hop = 0.028f * (1 + bob);
        pose.Stretch = 0.04f * bob;
        pose.Pitch = lean - 2 * bob;
        pose.Roll = 4.5f * Wave(stride + 0.25f);
        pose.Yaw = -5 * sway;
        // Takes the body's lean back off, so that the dino looks where it runs.
        pose.HeadPitch = -lean + 3 * Wave(2 * stride + 0.6f);
        pose.HeadYaw = 4 * sway;
        // Held low and swung wide: a raised tail points straight at the camera behind, and vanishes.
        pose.TailLift -= lean + 8;
        pose.TailSwing = 19 * Wave(stride + 0.35f);
        pose.TipSwing = 26 * Wave(stride + 0.18f);
        (pose.RightFoot, pose.LeftFoot) = (Stride(species, stride), Stride(species, stride + 0.5f));
        (pose.RightArm, pose.LeftArm) = (new(10 - 34 * sway, 12), new(10 + 34 * sway, 12));
        return pose;
    }

    public static float Wave(float laps) => MathF.Sin(laps * MathF.Tau);

    static void Flap(ref Pose pose, float beats, float strength)
    {
        pose.Arms(0, 30 * strength * Wave(beats) - 4);
        pose.WingTips += 26 * strength * Wave(beats - 0.17f);
        // The body sinks as the wings rise and is borne up as they beat down, a little late.
        pose.Hop -= 0.035f * Wave(beats - 0.08f);
        pose.TailLift += 8 * Wave(beats - 0.25f);
    }

    static Step Stride(Species species, float laps)
    {
        // For a HindLeg.Y of 0.4 on two legs the reach is 0.2 and the highest lift 0.2 * 0.7 * 1.2
        // = 0.168. The foot is down wherever the lift wave is under -0.2, about 44% of the lap,
        // and slides from front to back meanwhile, as the ground does under a runner.
        var (reach, lift) = (species.HindLeg.Y * (species.Stance == Stance.TwoLegs ? 0.5f : 0.36f), Wave(laps + 0.3f));
        return new Step(reach * 0.7f * Math.Max(0, lift + 0.2f), reach * Wave(laps), -30 * Wave(laps - 0.05f));
    }

    /// <summary>
    /// Peaks at 1.25 in the middle of each 3.4 seconds and reaches 0 an eighth of a second to
    /// either side. The part above 1, which Joints clamps, keeps the eye fully shut for 0.05
    /// seconds.
    /// </summary>
    static float Blink(float time) => Math.Max(0, 1.25f - MathF.Abs(time % BlinkEvery - BlinkEvery / 2) / (BlinkSeconds / 2));
}
