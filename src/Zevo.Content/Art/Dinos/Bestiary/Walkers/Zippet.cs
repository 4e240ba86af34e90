/*
 * Describes one two-legged walker as measurements plus an Adorn callback, which adds feather fans
 * to tail, head and arms and leaves the arms bare on the far model.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A raptor with a feathered crest and a fan on its tail.</summary>
static class Zippet
{
    public static Species Species => new()
    {
        Name = "Zippet",
        Scale = 1.08f,
        Tempo = 3,
        Peak = 1.12f,
        HatTip = 10,
        Colourways = [Tiger, Lagoon, Grape],
        IsStriped = true,
        Face = new(0.74f, 0.2f, 0.215f)
        {
            Snout = new(new(0, -0.34f, 0.92f), new(0.62f, 0.44f, 0.86f), 0.1f),
            Chin = new(new(0, -0.6f, 0.6f), new(0.62f, 0.32f, 0.95f), 0.1f),
            EyeSize = 0.43f,
            EyeYaw = 41,
            Frown = 10,
            Droop = 0.14f,
            Teeth = 2,
            ToothSize = 0.17f,
            Gape = 8,
        },
        Spine = Species.SpineOf(1,
            (-0.6f, 0.52f, 0.025f), (-0.45f, 0.41f, 0.055f), (-0.26f, 0.36f, 0.105f), (-0.06f, 0.37f, 0.16f),
            (0.07f, 0.44f, 0.145f), (0.14f, 0.55f, 0.1f), (0.17f, 0.67f, 0.095f)),
        HindLeg = new(0.125f, 0.31f, -0.05f, 0.105f),
        Arm = new(new(0.11f, 0.46f, 0.13f), new(0.18f, 0.4f, 0.25f), 0.038f),
        Adorn = dino =>
        {
            // Skin is state on the clay that applies to what is sculpted next, so it must be set
            // before the fan for the feathers to follow the tail.
            dino.Clay.Skin = Bone.TailTip;
            dino.Fan(
                dino.Clay.Steps(3, 3, 5), new(0, 0.49f, -0.56f), new(-0.9f, 0.2f, -0.7f), new(0.9f, 0.2f, -0.7f), 0.27f, 0.06f);
            dino.OnHead(() =>
                dino.Fan(3, new(0, 0.3f, -0.7f), new(-0.66f, 0.85f, -0.14f), new(0.66f, 0.85f, -0.14f), 1.65f, 0.34f));
            // The far model ends here, without arm feathers. A part that must show at a distance
            // has to be added above this line.
            if (dino.Clay.IsFar) return;

            dino.Clay.Skin = Bone.RightArm;
            // The root lies between the two points of Arm, (0.11, 0.46, 0.13) and (0.18, 0.4,
            // 0.25); move it along if the arm changes.
            dino.Clay.BothSides(() =>
                dino.Fan(2, new(0.16f, 0.42f, 0.2f), new(0.7f, 0, -0.7f), new(1, -0.5f, -0.2f), 0.21f, 0.04f));
        },
    };
}
