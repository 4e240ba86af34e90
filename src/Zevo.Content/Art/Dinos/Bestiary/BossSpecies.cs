/*
 * Describes four bosses as Species values: proportions, colours and an Adorn callback for what the
 * common build lacks. All builds one of each when the class is initialised. The numbers are plain
 * data until a DinoSculpt is handed to Adorn, which then adds crystals, horns, extra heads or
 * fists to its clay. Brute and Serpent supply the faces and Tusks the jaw tusks. Stance follows
 * from the limbs, so the FrontLeg of Frostusk puts it on four legs and the others stand on two.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;

namespace Zevo.Content.Art.Dinos.Bestiary;

/// <summary>The bosses: hunched, scowling, and lit from within.</summary>
static class BossSpecies
{
    /// <summary>
    /// The properties below build a new Species at each read, so go through All wherever the same
    /// instance matters.
    /// </summary>
    public static Species[] All { get; } = [Magmaw, Frostusk, Trivenom, Cragknuckle];

    /// <summary>A tyrant of cooling lava.</summary>
    static Species Magmaw => new()
    {
        Name = "Magmaw",
        Scale = 2.6f,
        Peak = 1.18f,
        Tempo = 1.6f,
        Colourways = [new(0x5A4062, 0x2A1A38, 0xFF8A2B, 0xFF4714, 0xFFE14D) { Glow = 1, Iris = Color.Hex(0xFFB000) }],
        IsStriped = true,
        Face = Brute(0.8f, 0.25f, 0.245f) with { Gape = 20 },
        Spine = Species.SpineOf(1.2f, (-0.78f, 0.36f, 0.03f), (-0.61f, 0.25f, 0.09f), (-0.37f, 0.27f, 0.17f), (-0.12f, 0.37f, 0.245f),
            (-0.02f, 0.55f, 0.265f), (0.07f, 0.68f, 0.22f), (0.18f, 0.75f, 0.16f)),
        HindLeg = new(0.25f, 0.29f, -0.1f, 0.17f),
        Arm = new(new(0.29f, 0.57f, 0.07f), new(0.39f, 0.43f, 0.22f), 0.08f),
        Adorn = boss =>
        {
            boss.Crystals(6, 0.6f, 5, 0.36f, 0);
            boss.Crystals(4, 2, 4.8f, 0.22f, 42);
            // Head measurements are in the head's own space, where the skull is about 1 in radius,
            // so these horns reach well outside it whatever the size of the face.
            boss.OnBothSidesOfHead(() => boss.Clay.Horn(new(0.7f, 0.5f, -0.15f), new(1.2f, 1.7f, 0.35f), 0.3f, boss.Tips, new(0.35f, -0.1f, -0.25f)));
            Tusks(boss, 0.62f);
        },
    };

    /// <summary>A battering ram out of the ice.</summary>
    static Species Frostusk => new()
    {
        Name = "Frostusk",
        Scale = 2.6f,
        Peak = 1.1f,
        Tempo = 1.7f,
        Colourways = [new(0x7F9FE8, 0x3A4BA8, 0xF2FAFF, 0x2FC8FF, 0xF0FFFF) { Glow = 0.6f, Iris = Color.Hex(0x2FE8FF) }],
        Face = Brute(0.52f, 0.33f, 0.235f),
        Spine = Species.SpineOf(1.15f, (-0.76f, 0.38f, 0.03f), (-0.63f, 0.3f, 0.07f), (-0.46f, 0.33f, 0.15f), (-0.25f, 0.4f, 0.25f),
            (-0.02f, 0.47f, 0.3f), (0.14f, 0.49f, 0.23f), (0.27f, 0.5f, 0.15f)),
        HindLeg = new(0.22f, 0.3f, -0.29f, 0.115f),
        FrontLeg = new(0.27f, 0.36f, 0.07f, 0.13f),
        Adorn = boss =>
        {
            var clay = boss.Clay;
            boss.Crystals(4, 0.8f, 3.7f, 0.34f, 0);
            boss.Crystals(3, 2.2f, 3.9f, 0.28f, 45);
            boss.OnHead(() =>
            {
                // Each crystal starts 0.3 inside the rim, so its foot is buried and the frill
                // shows no gap.
                boss.Frill(1.75f, 105, 5, (rim, outward) => boss.Crystal(rim - outward * 0.3f, outward, 1.15f));
                // The nose crystal sits on the centre line, x = 0, and is therefore placed once
                // rather than on both sides. Its direction leans about 20 degrees forward from
                // upright.
                boss.Crystal(new(0, 0.1f, 1.15f), new(0, 0.94f, 0.35f), 1.05f);
            });
            // No bone is named here, whereas Tusks asks for Bone.Jaw.
            boss.OnBothSidesOfHead(() => clay.Horn(new(0.7f, -0.6f, 0.6f), new(1.3f, 0.45f, 2.1f), 0.28f, Ivory, new(0.3f, -0.5f, 0.15f)));
        },
    };

    /// <summary>Three heads from the swamp.</summary>
    static Species Trivenom => new()
    {
        Name = "Trivenom",
        Scale = 2.5f,
        Peak = 1.28f,
        Tempo = 1.6f,
        Colourways = [new(0x7A3FC4, 0x3B1C75, 0xD9FF8A, 0x4FE02B, 0xF2FF66) { Glow = 0.7f, Iris = Color.Hex(0x9BFF2E) }],
        IsStriped = true,
        Face = Serpent(1.05f, 0.2f, 0.175f),
        Spine = Species.SpineOf(1.2f, (-0.76f, 0.36f, 0.025f), (-0.6f, 0.23f, 0.075f), (-0.38f, 0.24f, 0.15f), (-0.12f, 0.32f, 0.25f),
            (0.02f, 0.49f, 0.215f), (0.04f, 0.76f, 0.11f), (0.14f, 0.99f, 0.09f)),
        HindLeg = new(0.26f, 0.25f, -0.08f, 0.15f),
        Adorn = boss =>
        {
            var (clay, colours) = (boss.Clay, boss.Colours);
            boss.Sail(0.5f, 4.2f, 0.2f, 6);
            boss.OnHead(() => boss.Frill(1.7f, 110, 5));
            // The spine carries the middle head; this adds a neck and a head on each side, which
            // makes three.
            clay.BothSides(() =>
            {
                // Beads and Bones pair up in order. The first bead is held by the body and the
                // other two by the neck, so the root stays put in the chest while the rest sways.
                var neck = new Tube(new(0.13f, 0.47f, 0.02f, 0.13f), new(0.32f, 0.6f, 0.04f, 0.095f), new(0.41f, 0.76f, 0.14f, 0.08f))
                {
                    Bones = [Bone.Body, Bone.Neck, Bone.Neck],
                };
                // The edge between hide and belly colour lies where the angle round the neck is
                // 130.
                neck.Sculpt(clay, clay.Steps(1, 1, 4), (_, angle) => new Paint(colours.Hide, colours.Belly, angle - 130));
                // HeadSculpt works in its own space, so this pose places, turns and shrinks the
                // head. It sits just beyond the last bead of the neck, and its scale of 0.145 is
                // about 83% of the middle head's 0.175. Move it together with that bead, or the
                // head comes off the neck.
                clay.Within(Matrix4x4.Pose(new(0.43f, 0.82f, 0.19f), Quaternion.Euler(4, 14, -10), new Vector3(0.145f)), () =>
                {
                    new HeadSculpt(clay, boss.Face, colours) { Carrier = Bone.Neck }.Sculpt();
                    boss.Frill(1.6f, 110, 5);
                });
            });
        },
    };

    /// <summary>A crowned king of rock, with fists to match.</summary>
    static Species Cragknuckle => new()
    {
        Name = "Cragknuckle",
        Scale = 2.7f,
        Peak = 1.15f,
        Tempo = 1.5f,
        Colourways = [new(0xC4503A, 0x6E2233, 0xFFD9A0, 0x14D9A8, 0xD4FFE8) { Glow = 0.6f, Iris = Color.Hex(0x1FFFC0) }],
        Face = Brute(0.79f, 0.21f, 0.2f),
        Spine = Species.SpineOf(1.35f, (-0.62f, 0.24f, 0.03f), (-0.49f, 0.19f, 0.07f), (-0.3f, 0.22f, 0.12f), (-0.1f, 0.32f, 0.185f),
            (-0.03f, 0.53f, 0.26f), (0.03f, 0.67f, 0.22f), (0.14f, 0.75f, 0.13f)),
        HindLeg = new(0.2f, 0.24f, -0.08f, 0.135f),
        Arm = new(new(0.35f, 0.64f, 0.01f), new(0.48f, 0.33f, 0.15f), 0.12f),
        Adorn = boss =>
        {
            var clay = boss.Clay;
            boss.Crystals(4, 1, 4.6f, 0.3f, 22);
            // Set before the fists and shoulders are made, since those calls name no bone
            // themselves.
            clay.Skin = Bone.RightArm;
            clay.BothSides(() =>
            {
                // These centres lie close to the Wrist and Shoulder of Arm above; change them
                // together or the rock drifts off the limb.
                var (fist, shoulder, rock) = (new Vector3(0.5f, 0.24f, 0.19f), new Vector3(0.37f, 0.69f, 0), Color.Hex(0x5B5273));
                clay.Ball(fist, 0.17f, rock);
                clay.Blob(shoulder, new(0.17f, 0.135f, 0.17f), rock);
                // Three passes, at yaws -25, 20 and 65. The fist's crystals fan out level,
                // starting 0.14 from the centre of a ball of 0.17, so their feet are buried. The
                // shoulder's point to yaws 65, 110 and 155 with rises of 87, 60 and 33, from
                // nearly upright to leaning back.
                for (var yaw = -25; yaw <= 65; yaw += 45)
                {
                    boss.Crystal(fist + Sculptor.Direction(yaw, 0) * 0.14f, Sculptor.Direction(yaw, 0), 0.13f);
                    boss.Crystal(shoulder + Vector3.Up * 0.06f, Sculptor.Direction(90 + yaw, 72 - yaw * 0.6f), 0.3f);
                }
            });
            // The crown is modelled about its own origin, so it is lifted by 1 in head units, just
            // over the skull's 0.9. Bone.Topknot is the bone it follows.
            boss.OnHead(() => clay.Within(Matrix4x4.CreateTranslation(0, 1, 0), () => Hats.FancyHats.Crown(clay)), Bone.Topknot);
            Tusks(boss, 0.7f);
        },
    };

    /// <summary>
    /// Sizes are in units of the head, which size then scales. Teeth counts one side, because
    /// HeadSculpt places them inside BothSides: 4 here means 8 in the mouth.
    /// </summary>
    static Face Brute(float y, float z, float size) => new(y, z, size)
    {
        Skull = new(1.04f, 0.9f, 1),
        Snout = new(new(0, -0.24f, 0.82f), new(0.86f, 0.54f, 0.78f)),
        Chin = new(new(0, -0.76f, 0.72f), new(1.04f, 0.48f, 1.02f)),
        EyeSize = 0.3f,
        EyeRise = 26,
        EyeYaw = 38,
        Frown = 28,
        Droop = 0.42f,
        Teeth = 4,
        ToothSize = 0.26f,
        Gape = 12,
        Smile = 4,
    };

    /// <summary>
    /// On a head with a Carrier, Gape is the fixed angle at which the mouth is sculpted open, up to
    /// 24 degrees at full share.
    /// </summary>
    static Face Serpent(float y, float z, float size) => new(y, z, size)
    {
        Snout = new(new(0, -0.32f, 0.95f), new(0.72f, 0.44f, 0.9f), 0.1f),
        Chin = new(new(0, -0.62f, 0.65f), new(0.7f, 0.32f, 1)),
        EyeSize = 0.37f,
        Frown = 28,
        Droop = 0.42f,
        Teeth = 3,
        ToothSize = 0.36f,
        Gape = 24,
    };

    /// <summary>
    /// The tip's height is length - 0.55 and the root is at -0.7, so a length of 0.62 rises 0.77.
    /// Bone.Jaw makes the tusks drop with the mouth.
    /// </summary>
    static void Tusks(DinoSculpt boss, float length) => boss.OnBothSidesOfHead(
        () => boss.Clay.Horn(new(0.68f, -0.7f, 1.28f), new(0.85f, length - 0.55f, 1.5f), 0.17f, Ivory, new(0.06f, 0, 0.06f)), Bone.Jaw);
}
