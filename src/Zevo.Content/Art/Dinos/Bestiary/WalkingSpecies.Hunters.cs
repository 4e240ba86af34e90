/*
 * Defines the last four walkers in WalkingSpecies.All, which stand on their hind legs and have an
 * Arm. Each property returns a new Species made of proportions, colourways and an Adorn callback.
 * A callback receives the dino being sculpted and adds claws, horns, sails or spikes, either
 * through the head helpers or straight into the clay. Parts put straight into the clay follow the
 * bone last set in Clay.Skin, so the order of statements matters there.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary;

// The four great hunters.
static partial class WalkingSpecies
{
    /// <summary>A pot-bellied reaper with a ruff and long claws.</summary>
    static Species Snippers => new()
    {
        Name = "Snippers",
        Scale = 1.25f,
        Tempo = 2.4f,
        Colourways = [Grape, Cherry, Snow],
        Face = new(0.93f, 0.13f, 0.175f)
        {
            Snout = new(new(0, -0.36f, 0.85f), new(0.58f, 0.48f, 0.9f), 0.35f),
            Chin = new(new(0, -0.6f, 0.55f), new(0.6f, 0.3f, 0.9f), 0.25f),
            Beak = 0.85f,
            EyeSize = 0.43f,
            Frown = 18,
            Droop = 0.28f,
            Gape = 8,
        },
        Spine = Species.SpineOf(1.1f, (-0.44f, 0.36f, 0.04f), (-0.36f, 0.3f, 0.08f), (-0.22f, 0.29f, 0.16f), (-0.03f, 0.35f, 0.25f),
            (0.02f, 0.54f, 0.19f), (0.06f, 0.71f, 0.1f), (0.1f, 0.86f, 0.085f)),
        HindLeg = new(0.19f, 0.25f, -0.03f, 0.125f),
        Arm = new(new(0.19f, 0.6f, 0.04f), new(0.35f, 0.53f, 0.15f), 0.065f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            // Binds the claws to the arm; without it they would not follow the hand when it moves.
            clay.Skin = Bone.RightArm;
            clay.BothSides(() =>
            {
                // A step of 2 visits -1 and 1 and gives two claws; a step of 1 visits -1, 0 and 1
                // and gives three. The outer claws keep their places at either detail.
                for (var spread = -1; spread <= 1; spread += clay.Steps(2, 1, 1))
                {
                    // The middle knuckle is 0.02 out and 0.02 forward from the hand's end in Arm,
                    // (0.35, 0.53, 0.15), so a change to the arm needs one here.
                    var knuckle = new Vector3(0.37f + 0.03f * spread, 0.53f, 0.17f - 0.025f * spread);
                    // Tips spread wider than knuckles: knuckles are at x 0.34, 0.37 and 0.4, tips
                    // at 0.3, 0.41 and 0.52. Each claw drops by 0.25.
                    clay.Horn(knuckle, knuckle + new Vector3(0.04f + 0.08f * spread, -0.25f, 0.17f - 0.06f * spread), 0.034f, Ivory, new(0.03f, 0.045f, 0.04f));
                }
            });

            // Replaces the arm as the bone for what follows; otherwise the ruff would swing with
            // the claws.
            clay.Skin = Bone.Neck;
            // Steps of 72, 45 and 30 give 5, 8 and 12 leaves. Each divides 360, which keeps the
            // ring even, and stopping short of 360 avoids a second leaf at yaw 0.
            for (var yaw = 0; yaw < 360; yaw += clay.Steps(72, 45, 30))
            {
                var root = new Vector3(0, 0.75f, 0.06f);
                // All leaves start from one point inside the neck, so only the part beyond its
                // radius of about 0.1 shows. Wider leaves away from the close model help to fill
                // the gaps between fewer of them.
                clay.Leaf(root, root + Sculptor.Direction(yaw, -22) * 0.27f, clay.IsClose ? 0.06f : 0.075f, Vector3.Up, dino.Accent, dino.Tips, Vector3.Up * 0.02f);
            }

            clay.Skin = Bone.TailTip;
            dino.Fan(clay.Steps(3, 5, 5), new(0, 0.35f, -0.41f), new(-0.9f, 0.5f, -0.25f), new(0.9f, 0.5f, -0.25f), 0.42f, 0.085f);
            // Both directions have x = 0, so this crest stands upright on the midline, from
            // straight up to backward, unlike the tail fan, which spreads sideways.
            dino.OnHead(() => dino.Fan(2, new(0, 0.75f, 0), new(0, 1, -0.1f), new(0, 0.5f, -1), 1.05f, 0.22f), Bone.Topknot);
        },
    };

    /// <summary>A bruiser with a bull's horns.</summary>
    static Species Torrok => new()
    {
        Name = "Torrok",
        Scale = 1.3f,
        Peak = 1.08f,
        Tempo = 2.4f,
        Colourways = [Cobalt, Tiger, Slate],
        Face = new(0.77f, 0.19f, 0.225f)
        {
            Snout = new(new(0, -0.28f, 0.7f), new(0.84f, 0.54f, 0.68f)),
            Chin = new(new(0, -0.7f, 0.52f), new(0.92f, 0.44f, 0.88f)),
            EyeSize = 0.34f,
            EyeRise = 22,
            Frown = 22,
            Droop = 0.34f,
            Teeth = 3,
            Gape = 4,
        },
        Spine = Species.SpineOf(1.18f, (-0.6f, 0.33f, 0.025f), (-0.47f, 0.26f, 0.065f), (-0.28f, 0.27f, 0.125f), (-0.08f, 0.35f, 0.19f),
            (0.02f, 0.49f, 0.215f), (0.08f, 0.61f, 0.185f), (0.14f, 0.7f, 0.14f)),
        HindLeg = new(0.19f, 0.28f, -0.07f, 0.135f),
        Arm = new(new(0.23f, 0.52f, 0.09f), new(0.3f, 0.42f, 0.19f), 0.06f),
        Adorn = dino =>
        {
            // Gives the horn at positive x; the helper makes the pair. The root is at 0.75 and the
            // tip at 1.75, so the horns span 3.5 across in head units.
            dino.OnBothSidesOfHead(() => dino.Clay.Horn(new(0.75f, 0.42f, -0.1f), new(1.75f, 1.5f, 0.3f), 0.34f, Ivory, new(0.36f, -0.3f, -0.1f)));
            // The range 1 to 5 runs from the tail to just short of the last Spine point, which
            // leaves the head clear.
            dino.Spikes(5, 1, 5, 0.13f, dino.Accent, 30);
        },
    };

    /// <summary>A sail-back with a crocodile's grin.</summary>
    static Species Finnegar => new()
    {
        Name = "Finnegar",
        Scale = 1.3f,
        Peak = 1.08f,
        Tempo = 2.3f,
        Colourways = [Lagoon, Jungle, Grape],
        IsStriped = true,
        Face = new(0.76f, 0.24f, 0.185f)
        {
            Snout = new(new(0, -0.34f, 1.15f), new(0.58f, 0.4f, 1.1f), -0.1f),
            Chin = new(new(0, -0.62f, 0.9f), new(0.58f, 0.3f, 1.2f)),
            EyeSize = 0.4f,
            EyeYaw = 41,
            Frown = 20,
            Droop = 0.3f,
            Teeth = 4,
            ToothSize = 0.22f,
            Gape = 7,
        },
        Spine = Species.SpineOf(1.05f, (-0.63f, 0.34f, 0.025f), (-0.52f, 0.27f, 0.07f), (-0.35f, 0.3f, 0.135f), (-0.14f, 0.38f, 0.205f),
            (0.05f, 0.46f, 0.185f), (0.16f, 0.58f, 0.125f), (0.21f, 0.69f, 0.105f)),
        HindLeg = new(0.17f, 0.29f, -0.12f, 0.13f),
        Arm = new(new(0.15f, 0.46f, 0.12f), new(0.23f, 0.37f, 0.23f), 0.052f),
        Adorn = dino =>
        {
            // The sail covers Spine positions 1.3 to 4.5, the back without the tail's end or the
            // upper neck.
            dino.Sail(1.3f, 4.5f, 0.52f, 6);
            // The two directions, one up and one down, open the fan beside the cheek. The least
            // detailed model gets two blades instead of three.
            dino.OnBothSidesOfHead(() => dino.Fan(dino.Clay.Steps(2, 3, 3), new(0.8f, 0.05f, -0.3f), new(0.7f, 0.7f, -0.5f), new(0.9f, -0.35f, -0.4f), 1, 0.24f));
        },
    };

    /// <summary>The tyrant: mostly jaws.</summary>
    static Species Chompadon => new()
    {
        Name = "Chompadon",
        Scale = 1.3f,
        Tempo = 2.2f,
        Colourways = [Cherry, Jungle, Slate],
        IsStriped = true,
        Face = new(0.87f, 0.12f, 0.265f)
        {
            Skull = new(1, 0.92f, 1),
            Snout = new(new(0, -0.22f, 0.92f), new(0.86f, 0.58f, 0.86f), -0.05f),
            Chin = new(new(0, -0.72f, 0.66f), new(0.9f, 0.42f, 1)),
            EyeSize = 0.3f,
            EyeRise = 29,
            EyeYaw = 42,
            Frown = 24,
            Droop = 0.34f,
            Teeth = 4,
            ToothSize = 0.27f,
            Gape = 15,
        },
        Spine = Species.SpineOf(1.1f, (-0.63f, 0.42f, 0.025f), (-0.51f, 0.3f, 0.08f), (-0.32f, 0.29f, 0.155f), (-0.1f, 0.37f, 0.235f),
            (-0.01f, 0.52f, 0.22f), (0.04f, 0.66f, 0.185f), (0.08f, 0.78f, 0.16f)),
        HindLeg = new(0.21f, 0.3f, -0.09f, 0.155f),
        Arm = new(new(0.19f, 0.52f, 0.11f), new(0.22f, 0.48f, 0.22f), 0.042f),
        Adorn = dino =>
        {
            dino.Spikes(6, 0.6f, 5, 0.2f, dino.Accent);
            // Yaw 180 is the back of the head. With rises of 8, 46 and 82 the three spikes climb
            // from the nape almost to the crown, carrying on the row along the back.
            dino.OnHead(() => dino.HeadSpike(180, 8, 0.6f, 0.3f, dino.Accent));
            // This and the next spike are bound to Topknot, while the lowest one keeps OnHead's
            // default bone.
            dino.OnHead(() => dino.HeadSpike(180, 46, 0.62f, 0.3f, dino.Accent), Bone.Topknot);
            dino.OnHead(() => dino.HeadSpike(180, 82, 0.45f, 0.25f, dino.Accent), Bone.Topknot);
        },
    };
}
