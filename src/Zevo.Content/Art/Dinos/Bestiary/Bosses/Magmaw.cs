/*
 * Defines a two-legged, striped boss with big horns and crystals on its back, nose and shoulders,
 * as build data plus an Adorn callback.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Bestiary.Bosses;

/// <summary>A tyrant of cooling lava.</summary>
static class Magmaw
{
    /// <summary>
    /// IsStriped makes HeadSculpt paint bands on the back of the head and leave out the freckles.
    /// The with expression opens the mouth wider than Brute's Gape of 12 and keeps the rest of that
    /// face.
    /// </summary>
    public static Species Species => new()
    {
        Name = "Magmaw",
        IsBoss = true,
        Scale = 2.6f,
        Peak = 1.18f,
        Tempo = 1.6f,
        Colourways = [new(0x5A4062, 0x2A1A38, 0xFF8A2B, 0xFF4714, 0xFFE14D, 0xFFB000) { Glow = 0.7f }],
        IsStriped = true,
        Face = BossParts.Brute(0.8f, 0.25f, 0.245f) with { Gape = 20 },
        Spine = Species.SpineOf(1.2f,
            (-0.78f, 0.36f, 0.03f), (-0.61f, 0.25f, 0.09f), (-0.37f, 0.27f, 0.17f), (-0.12f, 0.37f, 0.245f),
            (-0.02f, 0.55f, 0.265f), (0.07f, 0.68f, 0.22f), (0.18f, 0.75f, 0.16f)),
        HindLeg = new(0.25f, 0.29f, -0.1f, 0.17f),
        Arm = new(new(0.29f, 0.57f, 0.07f), new(0.39f, 0.43f, 0.22f), 0.08f),
        Adorn = boss =>
        {
            boss.Crystals(6, 0.6f, 5, 0.48f, 0);
            boss.Crystals(4, 2, 4.8f, 0.34f, 42);
            boss.OnBothSidesOfHead(() =>
                boss.Clay.Horn(new(0.7f, 0.5f, -0.15f), new(1.2f, 1.7f, 0.35f), 0.36f, boss.Accent, new(0.35f, -0.1f, -0.25f)));
            boss.Brows(0.25f, boss.Accent);
            boss.OnHead(() => boss.Crystal(new(0, 0.2f, 1.15f), new(0, 0.95f, 0.3f), 0.8f));
            // Set just before the shoulder crystals, which name no bone and stand almost at the
            // Shoulder of Arm. The tusks after them bring their own bone.
            boss.Clay.Skin = Bone.RightArm;
            boss.Clay.BothSides(() => boss.Crystal(new(0.29f, 0.6f, 0.06f), new(0.72f, 0.68f, -0.1f), 0.3f));
            boss.Tusks(0.62f);
        },
    };
}
