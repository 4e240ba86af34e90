/*
 * Describes one walker as plain measurements plus an Adorn callback, which adds its horns and back
 * spikes to the dino that it is handed.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A bruiser with a bull's horns.</summary>
static class Torrok
{
    /// <summary>
    /// A getter rather than a stored value, so each read builds a new Species; read it once and
    /// keep the result if identity matters.
    /// </summary>
    public static Species Species => new()
    {
        Name = "Torrok",
        Scale = 1.3f,
        Peak = 1.08f,
        Tempo = 2.4f,
        Colourways = [Cobalt, Tiger, Grape],
        Face = new(0.77f, 0.19f, 0.225f)
        {
            Snout = new(new(0, -0.28f, 0.7f), new(0.84f, 0.54f, 0.68f)),
            Chin = new(new(0, -0.7f, 0.52f), new(0.92f, 0.44f, 0.88f)),
            EyeSize = 0.34f,
            EyeRise = 22,
            Frown = 22,
            Droop = 0.34f,
            Teeth = 3,
            Gape = 9,
        },
        Spine = Species.SpineOf(1.18f,
            (-0.6f, 0.33f, 0.025f), (-0.47f, 0.26f, 0.065f), (-0.28f, 0.27f, 0.125f), (-0.08f, 0.35f, 0.19f),
            (0.02f, 0.49f, 0.215f), (0.08f, 0.61f, 0.185f), (0.14f, 0.7f, 0.14f)),
        HindLeg = new(0.19f, 0.28f, -0.07f, 0.135f),
        Arm = new(new(0.23f, 0.52f, 0.09f), new(0.3f, 0.42f, 0.19f), 0.06f),
        Adorn = dino =>
        {
            // Written for positive x only, since OnBothSidesOfHead supplies the other side. From
            // root to tip the horn goes 1 outward, 1.08 up and 0.4 forward.
            dino.OnBothSidesOfHead(() =>
                dino.Clay.Horn(new(0.75f, 0.42f, -0.1f), new(1.75f, 1.5f, 0.3f), 0.34f, Ivory, new(0.36f, -0.3f, -0.1f)));
            dino.Spikes(5, 1, 5, 0.13f, dino.Accent, 30);
        },
    };
}
