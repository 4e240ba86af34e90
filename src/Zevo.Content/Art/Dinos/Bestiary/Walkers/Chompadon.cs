/*
 * Builds the data for a big-jawed walker, with a Chin 0.9 wide and small eyes set high. Reading
 * Species makes a new value; its Adorn delegate runs once there is a dino and adds spikes, brows
 * and a crest down the back of the head. Detail is chosen inside the delegate, so one definition
 * serves both near and far models.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>The tyrant: mostly jaws.</summary>
static class Chompadon
{
    public static Species Species => new()
    {
        Name = "Chompadon",
        Scale = 1.3f,
        Tempo = 2.2f,
        Colourways = [Cherry, Jungle, Slate],
        IsStriped = true,
        Face = new(0.87f, 0.12f, 0.265f)
        {
            Skull = new(1, 0.92f, 1),
            Snout = new(new(0, -0.22f, 0.92f), new(0.86f, 0.58f, 0.86f), -0.05f),
            Chin = new(new(0, -0.72f, 0.66f), new(0.9f, 0.42f, 1)),
            EyeSize = 0.3f,
            EyeRise = 29,
            EyeYaw = 42,
            Frown = 24,
            Droop = 0.34f,
            Teeth = 4,
            ToothSize = 0.27f,
            Gape = 15,
        },
        Spine = Species.SpineOf(1.1f,
            (-0.63f, 0.42f, 0.025f), (-0.51f, 0.3f, 0.08f), (-0.32f, 0.29f, 0.155f), (-0.1f, 0.37f, 0.235f),
            (-0.01f, 0.52f, 0.22f), (0.04f, 0.66f, 0.185f), (0.08f, 0.78f, 0.16f)),
        HindLeg = new(0.21f, 0.3f, -0.09f, 0.155f),
        Arm = new(new(0.19f, 0.52f, 0.11f), new(0.22f, 0.48f, 0.22f), 0.042f),
        Adorn = dino =>
        {
            dino.Spikes(6, 0.6f, 5, 0.21f, dino.Accent);
            // The extra row, set at 44 and about half the size of the main one, is dropped on far
            // models, where it would cost geometry for little visible gain.
            if (!dino.Clay.IsFar) dino.Spikes(3, 2.2f, 4.6f, 0.11f, dino.Accent, 44);
            dino.Brows(0.16f, dino.Colours.Marking);
            // Yaw 180 is the back of the head, so these spikes form a line up the midline at rises
            // of 8, 46 and 82 degrees. This lowest one stays on OnHead's default bone, while the
            // upper two go to Bone.Topknot.
            dino.OnHead(() => dino.HeadSpike(180, 8, 0.6f, 0.3f, dino.Accent));
            dino.OnHead(() => dino.HeadSpike(180, 46, 0.62f, 0.3f, dino.Accent), Bone.Topknot);
            dino.OnHead(() => dino.HeadSpike(180, 82, 0.45f, 0.25f, dino.Accent), Bone.Topknot);
        },
    };
}
