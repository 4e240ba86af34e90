/*
 * Builds the data for a four-legged walker with plates along its back. Species makes a new value
 * on each read, and Adorn later walks along the spine, using Row to hand each callback a surface
 * point and an outward direction.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A plate-back with a spiked tail.</summary>
static class Shingles
{
    public static Species Species => new()
    {
        Name = "Shingles",
        Scale = 1.14f,
        Peak = 1.03f,
        Colourways = [Jungle, Cobalt, Candy],
        Face = new(0.46f, 0.36f, 0.205f) { EyeSize = 0.42f, Droop = 0.18f, Frown = -10, Gape = 10, Grin = 62, Blushes = true },
        Spine = Species.SpineOf(0.98f,
            (-0.66f, 0.5f, 0.03f), (-0.55f, 0.39f, 0.065f), (-0.39f, 0.38f, 0.145f), (-0.17f, 0.43f, 0.27f),
            (0.04f, 0.41f, 0.245f), (0.21f, 0.37f, 0.15f), (0.34f, 0.39f, 0.11f)),
        HindLeg = new(0.19f, 0.31f, -0.21f, 0.105f),
        FrontLeg = new(0.17f, 0.27f, 0.11f, 0.085f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            // Each plate starts 0.05 under the skin so that no gap shows. Adding some Up and
            // normalising again turns the plate upwards without altering its length: 0.34 beyond
            // the skin at size 1, 0.17 at size 0.5.
            dino.Row(clay.Steps(4, 5, 5), 1.7f, 4.3f, 22, (at, outward, size) => dino.Feather(
                at - outward * 0.05f, at + (outward + Vector3.Up * 0.15f).Normalized * 0.34f * size, 0.135f * size,
                    new(1, -0.4f, 0.7f)));
            // Positions 0.2 to 0.9 lie near the tail end. The row's size is ignored, so these
            // spikes are all the same length.
            dino.Row(2, 0.2f, 0.9f, 65, (at, outward, _) => clay.Horn(at - outward * 0.02f, at + outward * 0.19f, 0.04f, Ivory));
            dino.Spots(3, 2.5f, 4, 62, 0.055f);
        },
    };
}
