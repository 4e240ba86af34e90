/*
 * Builds the data for a long-necked walker on four legs, having a FrontLeg where two-legged
 * walkers have an Arm, with Adorn adding spikes and spots once a dino is sculpted.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A gentle long-neck.</summary>
static class Loftus
{
    public static Species Species => new()
    {
        Name = "Loftus",
        Scale = 1.1f,
        Tempo = 2.2f,
        Colourways = [Leaf, Candy, Sky],
        Face = new(1.08f, 0.29f, 0.205f)
        {
            Snout = new(new(0, -0.36f, 0.82f), new(0.86f, 0.5f, 0.74f)),
            EyeSize = 0.43f,
            Droop = 0.18f,
            Frown = -6,
            Gape = 10,
            Grin = 66,
            Blushes = true,
        },
        Spine = Species.SpineOf(1.05f,
            (-0.72f, 0.42f, 0.03f), (-0.61f, 0.33f, 0.07f), (-0.44f, 0.33f, 0.135f), (-0.2f, 0.39f, 0.255f),
            (0.06f, 0.45f, 0.22f), (0.21f, 0.72f, 0.125f), (0.25f, 1.02f, 0.105f)),
        HindLeg = new(0.18f, 0.3f, -0.25f, 0.11f),
        FrontLeg = new(0.165f, 0.33f, 0.09f, 0.1f),
        Adorn = dino =>
        {
            // The second and third numbers are positions along the spine, counted from the tail.
            // This run covers tail and back, and the next covers the neck with smaller spikes; the
            // stretch from 3.5 to 4.55 between them stays bare.
            dino.Spikes(5, 0.8f, 3.5f, 0.14f, dino.Accent);
            dino.Spikes(4, 4.55f, 5.65f, 0.1f, dino.Accent);
            dino.Spots(4, 2.2f, 4.1f, 36, 0.075f);
            dino.Spots(3, 4.7f, 5.5f, 62, 0.04f);
        },
    };
}
