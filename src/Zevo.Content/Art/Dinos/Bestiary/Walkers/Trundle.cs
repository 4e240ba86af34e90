/*
 * Describes one four-legged walker as measurements plus an Adorn callback, which puts a frill and
 * horns on the head and then spots and spikes on the body.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A three-horn behind a great frill.</summary>
static class Trundle
{
    /// <summary>
    /// Builds a new Species at each read, with its own Adorn delegate.
    /// </summary>
    public static Species Species => new()
    {
        Name = "Trundle",
        Scale = 1.14f,
        Peak = 1,
        HatTip = 14,
        HatFit = 0.8f,
        Colourways = [Lagoon, Grape, Cherry],
        Face = new(0.52f, 0.27f, 0.24f)
        {
            Snout = new(new(0, -0.38f, 0.76f), new(0.7f, 0.48f, 0.68f), 0.12f),
            EyeRise = 11,
            EyeYaw = 40,
            EyeSize = 0.36f,
            Droop = 0.1f,
            Frown = 6,
            Gape = 4,
        },
        Spine = Species.SpineOf(1.1f,
            (-0.68f, 0.35f, 0.025f), (-0.57f, 0.29f, 0.06f), (-0.42f, 0.31f, 0.135f), (-0.22f, 0.35f, 0.235f),
            (-0.02f, 0.36f, 0.225f), (0.11f, 0.41f, 0.17f), (0.22f, 0.47f, 0.14f)),
        HindLeg = new(0.19f, 0.27f, -0.25f, 0.1f),
        FrontLeg = new(0.18f, 0.26f, 0.06f, 0.09f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            dino.OnHead(() =>
            {
                // Frill calls back with a point on its rim and the outward direction there.
                // Starting 0.12 inside the rim sinks the horn's root into the frill, so no gap
                // shows.
                dino.Frill(1.95f, 112, 7, (rim, outward) => clay.Horn(rim - outward * 0.12f, rim + outward * 0.3f, 0.15f, Ivory));
                // Both ends have x = 0, so this horn is on the midline and belongs in OnHead;
                // under OnBothSidesOfHead it would be made twice.
                clay.Horn(new(0, -0.05f, 1.05f), new(0, 0.55f, 1.25f), 0.21f, Ivory);
            });
            dino.OnBothSidesOfHead(() =>
                clay.Horn(new(0.45f, 0.62f, 0.35f), new(0.85f, 1.45f, 1.1f), 0.22f, Ivory, new(0.06f, -0.1f, 0.12f)));
            dino.Spots(3, 2.2f, 3.8f, 30, 0.07f);
            dino.Spikes(3, 0.7f, 2.1f, 0.08f, dino.Accent);
        },
    };
}
