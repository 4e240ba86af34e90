/*
 * Defines a four-legged boss with an icy frill, a nose crystal and long tusks, as build data plus
 * an Adorn callback.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;

namespace Zevo.Content.Art.Dinos.Bestiary.Bosses;

/// <summary>A battering ram out of the ice.</summary>
static class Frostusk
{
    /// <summary>
    /// Setting FrontLeg is what makes the Stance FourLegs, which also widens the shadow from 0.42
    /// to 0.52. Peak outranks the skull's top, at about 0.52 + 0.235 * 0.9 = 0.73, and so sets the
    /// Height.
    /// </summary>
    public static Species Species => new()
    {
        Name = "Frostusk",
        IsBoss = true,
        Scale = 2.6f,
        Peak = 1.1f,
        Tempo = 1.7f,
        Colourways = [new(0x5B72D6, 0x27307F, 0xF2FAFF, 0x14B4FF, 0xD6FFFF, 0x2FE8FF) { Glow = 0.5f }],
        Face = BossParts.Brute(0.52f, 0.33f, 0.235f) with { Gape = 17 },
        Spine = Species.SpineOf(1.15f,
            (-0.76f, 0.38f, 0.03f), (-0.63f, 0.3f, 0.07f), (-0.46f, 0.33f, 0.15f), (-0.25f, 0.4f, 0.25f),
            (-0.02f, 0.47f, 0.3f), (0.14f, 0.49f, 0.23f), (0.27f, 0.5f, 0.15f)),
        HindLeg = new(0.22f, 0.3f, -0.29f, 0.115f),
        FrontLeg = new(0.27f, 0.36f, 0.07f, 0.13f),
        Adorn = boss =>
        {
            var clay = boss.Clay;
            boss.Crystals(4, 0.8f, 3.7f, 0.34f, 0);
            boss.Crystals(3, 2.2f, 3.9f, 0.34f, 45);
            boss.Brows(0.25f, Color.White);
            boss.OnHead(() =>
            {
                // The crystals start 0.3 inside the rim to hide their feet.
                boss.Frill(1.75f, 105, 5, (rim, outward) => boss.Crystal(rim - outward * 0.3f, outward, 1.15f));
                boss.Crystal(new(0, 0.1f, 1.15f), new(0, 0.94f, 0.35f), 1.05f);
            });
            // These horns are drawn without naming Bone.Jaw, unlike those of BossParts.Tusks.
            boss.OnBothSidesOfHead(() =>
                clay.Horn(new(0.7f, -0.6f, 0.6f), new(1.3f, 0.45f, 2.1f), 0.28f, Ivory, new(0.3f, -0.5f, 0.15f)));
        },
    };
}
