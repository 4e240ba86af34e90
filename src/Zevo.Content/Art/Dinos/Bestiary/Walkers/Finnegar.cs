/*
 * Builds the data for a long-snouted walker with a sail. Species makes a new value on each read,
 * and Adorn later adds the sail, the tail fluke and the head spikes, in that order. The fluke uses
 * body space and the spikes use angles around the head.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A sail-back with a fluke and a crocodile's grin.</summary>
static class Finnegar
{
    public static Species Species => new()
    {
        Name = "Finnegar",
        Scale = 1.26f,
        Peak = 1.13f,
        Tempo = 2.3f,
        Colourways = [Lagoon, Candy, Sky],
        IsStriped = true,
        Face = new(0.8f, 0.19f, 0.19f)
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
        Spine = Species.SpineOf(1.05f,
            (-0.59f, 0.35f, 0.03f), (-0.5f, 0.28f, 0.075f), (-0.35f, 0.3f, 0.135f), (-0.14f, 0.38f, 0.205f),
            (0.05f, 0.46f, 0.185f), (0.14f, 0.6f, 0.13f), (0.17f, 0.73f, 0.11f)),
        HindLeg = new(0.17f, 0.29f, -0.12f, 0.13f),
        Arm = new(new(0.15f, 0.46f, 0.12f), new(0.23f, 0.37f, 0.23f), 0.052f),
        Adorn = dino =>
        {
            dino.Sail(1.1f, 4.2f, 0.6f, 5);
            // Must come between the sail and the fluke: the fluke should swing with the tail tip,
            // and the sail should not.
            dino.Clay.Skin = Bone.TailTip;
            // Two blades with mirrored directions make the fluke. Its root is just inside the tail
            // end of Spine, (-0.59, 0.35), so the join stays hidden.
            dino.Fan(2, new(0, 0.33f, -0.55f), new(-1, 0.2f, -0.35f), new(1, 0.2f, -0.35f), 0.28f, 0.075f);
            dino.OnBothSidesOfHead(() =>
            {
                // Gives rises of -22, 4 and 30, so three spikes a side. The last lands exactly on
                // the limit, so changing <= to < would lose it.
                for (var rise = -22; rise <= 30; rise += 26) dino.HeadSpike(108, rise, 0.75f, 0.2f, Ivory);
            });
        },
    };
}
