/*
 * Builds the data for a striped flier whose feathers are added in Adorn, a delegate that runs when
 * a dino is sculpted and not when Species is read. Wings come first, then the tail train, then a
 * pair of head plumes. Each read of Species makes a new value.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Fliers;

/// <summary>A plumed dandy with a train of feathers.</summary>
static class Plumo
{
    public static Species Species => new()
    {
        Name = "Plumo",
        Scale = 1.12f,
        Shot = Shot.Quill,
        Colourways = [Lagoon, Cobalt, Snow],
        IsStriped = true,
        Face = new(0.88f, 0.16f, 0.185f)
        {
            Snout = new(new(0, -0.36f, 0.85f), new(0.6f, 0.42f, 0.75f), 0.15f),
            EyeSize = 0.44f,
            Frown = 8,
            Droop = 0.25f,
            Teeth = 1,
            ToothSize = 0.16f,
            Grin = 66,
            Gape = 10,
        },
        Spine = Species.SpineOf(1,
            (-0.36f, 0.5f, 0.03f), (-0.27f, 0.47f, 0.05f), (-0.16f, 0.47f, 0.09f), (-0.04f, 0.51f, 0.145f),
            (0.05f, 0.6f, 0.145f), (0.1f, 0.71f, 0.09f), (0.13f, 0.81f, 0.08f)),
        HindLeg = new(0.085f, 0.43f, -0.02f, 0.055f),
        Wing = new(new(0.1f, 0.65f, 0.04f), new(0.33f, 0.74f, 0.05f), 0.045f),
        Adorn = dino =>
        {
            dino.FeatherWings(6, 0.33f, 0.055f);
            // Chosen after the wings and before the fan, so that the train is bound to the tail
            // tip and moves with it.
            dino.Clay.Skin = Bone.TailTip;
            // The root sits by the first Spine point, (-0.36, 0.5), which gives depth then height;
            // move both together or the train parts from the tail.
            dino.Fan(dino.Clay.Steps(3, 5, 7), new(0, 0.49f, -0.32f), new(-1, 0.22f, -0.45f), new(1, 0.22f, -0.45f), 0.4f, 0.07f);
            dino.OnBothSidesOfHead(() =>
                dino.Fan(2, new(0.7f, 0.4f, -0.3f), new(0.45f, 1, -0.5f), new(0.9f, 0.3f, -0.6f), 1.3f, 0.24f));
        },
    };
}
