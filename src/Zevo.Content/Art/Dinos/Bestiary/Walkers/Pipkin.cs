/*
 * Builds the data for a small walker sitting in one piece of eggshell and wearing another. Species
 * makes a new value on each read; Adorn runs later, placing the lower shell in body space and the
 * cap in head space. The cap's tilt is worked out once and then used inside the head callback.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A hatchling that still wears its egg.</summary>
static class Pipkin
{
    public static Species Species => new()
    {
        Name = "Pipkin",
        Scale = 1.06f,
        Tempo = 3.1f,
        Colourways = [Leaf, Sky, Candy],
        Face = new(0.7f, 0.04f, 0.28f)
        {
            Snout = new(new(0, -0.38f, 0.62f), new(0.72f, 0.42f, 0.62f)),
            Chin = new(new(0, -0.58f, 0.35f), new(0.76f, 0.36f, 0.76f)),
            EyeSize = 0.42f,
            EyeRise = 10,
            EyeYaw = 34,
            Frown = -3,
            Grin = 52,
            Smile = 11,
            Gape = 9,
            Teeth = 1,
            ToothSize = 0.11f,
            Blushes = true,
        },
        Spine = Species.SpineOf(1.16f,
            (-0.58f, 0.33f, 0.03f), (-0.44f, 0.24f, 0.075f), (-0.24f, 0.22f, 0.11f), (-0.03f, 0.28f, 0.18f),
            (0, 0.39f, 0.2f), (0, 0.5f, 0.165f), (-0.01f, 0.6f, 0.11f)),
        HindLeg = new(0.13f, 0.18f, 0, 0.115f),
        Arm = new(new(0.18f, 0.46f, 0.05f), new(0.29f, 0.43f, 0.14f), 0.054f),
        Adorn = dino =>
        {
            // The negative height turns the shell over, so this half opens upwards like a bowl
            // around the body, while the cap keeps a positive height.
            dino.Eggshell(new(0, 0.32f, 0), new(0.29f, -0.235f, 0.28f), 7);
            dino.Spikes(2, 0.6f, 1.3f, 0.14f, dino.Accent);
            // Moves the cap up and to one side and tips it, so that it looks perched. The shell
            // itself can then be built around Vector3.Zero.
            var askew = Matrix4x4.Pose(new(0.2f, 0.72f, -0.02f), Quaternion.Euler(-5, 0, -17), Vector3.One);
            dino.OnHead(() =>
                dino.Clay.Within(askew, () => dino.Eggshell(Vector3.Zero, new(0.7f, 0.62f, 0.68f), 6)), Bone.Topknot);
            dino.OnHead(() =>
            {
                // Gives rises of -18, 9 and 36 up the back of the head; the next, 63, passes the
                // limit and would run up under the cap.
                for (var rise = -18; rise <= 40; rise += 27) dino.HeadSpike(180, rise, 0.34f, 0.2f, dino.Accent);
            });
        },
    };
}
