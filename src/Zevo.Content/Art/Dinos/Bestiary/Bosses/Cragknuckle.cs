/*
 * Defines a two-legged boss with boulder fists and a crown, as build data plus an Adorn callback
 * that a DinoSculpt runs later.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Bestiary.Bosses;

/// <summary>A crowned king of rock, with fists to match.</summary>
static class Cragknuckle
{
    /// <summary>
    /// Builds a new Species at each read. Peak decides the Height, as the skull's top is only about
    /// 0.79 + 0.2 * 0.9 = 0.97.
    /// </summary>
    public static Species Species => new()
    {
        Name = "Cragknuckle",
        IsBoss = true,
        Scale = 2.7f,
        Peak = 1.15f,
        Tempo = 1.5f,
        Colourways = [new(0xC4503A, 0x6E2233, 0xFFD9A0, 0x14D9A8, 0xD4FFE8, 0x1FFFC0) { Glow = 0.6f }],
        Face = BossParts.Brute(0.79f, 0.21f, 0.2f),
        Spine = Species.SpineOf(1.35f,
            (-0.62f, 0.24f, 0.03f), (-0.49f, 0.19f, 0.07f), (-0.3f, 0.22f, 0.12f), (-0.1f, 0.32f, 0.185f),
            (-0.03f, 0.53f, 0.26f), (0.03f, 0.67f, 0.22f), (0.14f, 0.75f, 0.13f)),
        HindLeg = new(0.2f, 0.24f, -0.08f, 0.135f),
        Arm = new(new(0.35f, 0.64f, 0.01f), new(0.48f, 0.31f, 0.16f), 0.145f),
        Adorn = boss =>
        {
            var clay = boss.Clay;
            boss.Crystals(4, 1, 4.6f, 0.3f, 22);
            // Has to precede the boulders and crystals, which name no bone.
            clay.Skin = Bone.RightArm;
            clay.BothSides(() =>
            {
                // Fist and shoulder are centred near the Wrist and Shoulder of Arm, so move them
                // together.
                var (fist, shoulder, rock) = (new Vector3(0.5f, 0.25f, 0.19f), new Vector3(0.38f, 0.69f, 0), Color.Hex(0x6E6590));
                boss.Boulder(fist, new(0.225f), rock);
                boss.Boulder(shoulder, new(0.22f, 0.17f, 0.21f), rock);
                // Yaws of -25, 20 and 65 give three crystals each. Those on the shoulder fall from
                // a rise of 87 through 60 to 33 as they turn backwards.
                for (var yaw = -25; yaw <= 65; yaw += 45)
                {
                    boss.Crystal(fist + Sculptor.Direction(yaw, 0) * 0.14f, Sculptor.Direction(yaw, 0), 0.17f);
                    boss.Crystal(shoulder + Vector3.Up * 0.09f, Sculptor.Direction(90 + yaw, 72 - yaw * 0.6f), 0.3f);
                }
            });
            // The lift of 1 clears the skull's height of 0.9 in head units.
            boss.OnHead(() => clay.Within(Matrix4x4.CreateTranslation(0, 1, 0), () => Hats.FancyHats.Crown(clay)), Bone.Topknot);
            boss.Tusks(0.7f);
            boss.Brows(0.18f, Color.Hex(0x5B5273));
        },
    };
}
