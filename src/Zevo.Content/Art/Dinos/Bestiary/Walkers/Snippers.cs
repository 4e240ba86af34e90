/*
 * Builds the data for a clawed walker with a feather ruff. Species makes a new value on each read,
 * and Adorn does the sculpting later. It moves from arms to head, neck and tail, setting clay.Skin
 * before each body part so that the pieces follow the right bone. Counts and widths depend on the
 * clay's level of detail.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A reaper with a ruff and long claws.</summary>
static class Snippers
{
    public static Species Species => new()
    {
        Name = "Snippers",
        Scale = 1.13f,
        Peak = 1.27f,
        Tempo = 2.4f,
        Colourways = [Slate, Cherry, Snow],
        IsStriped = true,
        Face = new(0.88f, 0.15f, 0.235f)
        {
            Snout = new(new(0, -0.32f, 0.92f), new(0.64f, 0.46f, 0.88f), 0.15f),
            Chin = new(new(0, -0.62f, 0.6f), new(0.66f, 0.32f, 0.98f), 0.1f),
            EyeSize = 0.4f,
            EyeRise = 20,
            Frown = 20,
            Droop = 0.3f,
            Teeth = 3,
            Gape = 10,
        },
        Spine = Species.SpineOf(1.2f,
            (-0.56f, 0.36f, 0.035f), (-0.44f, 0.28f, 0.075f), (-0.26f, 0.28f, 0.145f), (-0.05f, 0.35f, 0.23f),
            (0.03f, 0.51f, 0.205f), (0.08f, 0.65f, 0.15f), (0.12f, 0.79f, 0.125f)),
        HindLeg = new(0.205f, 0.26f, -0.04f, 0.14f),
        Arm = new(new(0.22f, 0.53f, 0.05f), new(0.36f, 0.5f, 0.16f), 0.08f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            clay.Skin = Bone.RightArm;
            clay.BothSides(() =>
            {
                // A step of 2 visits -1 and 1, giving two claws on the coarsest model; a step of 1
                // adds the middle one.
                for (var spread = -1; spread <= 1; spread += clay.Steps(2, 1, 1))
                {
                    // The knuckles lie around the end of Arm, (0.36, 0.5, 0.16), and must move
                    // with it. Spread shifts the tip more than the root, so the claws fan out.
                    var knuckle = new Vector3(0.375f + 0.032f * spread, 0.52f, 0.19f - 0.028f * spread);
                    clay.Horn(knuckle, knuckle + new Vector3(0.03f + 0.085f * spread, -0.22f, 0.15f - 0.07f * spread), 0.038f,
                        Ivory, new(0.03f, 0.045f, 0.04f));
                }
            });

            // Both end directions have x = 0, so the crest fans within the midline, from nearly
            // upright to nearly straight back.
            dino.OnHead(() => dino.Fan(clay.Steps(3, 5, 5), new(0, 0.5f, -0.25f), new(0, 1, 0.25f), new(0, 0.25f, -1), 1.45f,
                0.3f), Bone.Topknot);
            clay.Skin = Bone.Neck;
            // The step sets the count: 65 gives 5 feathers, 52 gives 6 and 32 gives 9. Yaws within
            // 50 degrees of the front stay bare, leaving the throat open.
            for (var yaw = 50; yaw <= 310; yaw += clay.Steps(65, 52, 32))
            {
                var root = new Vector3(0, 0.69f, 0.08f);
                // Feathers are narrower on close models, where more of them share the same arc.
                dino.Feather(root, root + Sculptor.Direction(yaw, -6) * 0.39f, clay.IsClose ? 0.075f : 0.1f, Vector3.Up,
                    Vector3.Down * 0.025f);
            }

            clay.Skin = Bone.TailTip;
            dino.Fan(3, new(0, 0.35f, -0.53f), new(-0.5f, 0.3f, -0.7f), new(0.5f, 0.3f, -0.7f), 0.22f, 0.06f);
        },
    };
}
