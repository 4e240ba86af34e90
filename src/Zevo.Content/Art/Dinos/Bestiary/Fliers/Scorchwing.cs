/*
 * Builds the data for a horned, leather-winged flier with a leaf-shaped tail end. Reading Species
 * makes a new value and stores Adorn, which does its sculpting later on the dino it is given.
 * Points in the head callback are measured from the head, while the wing and tail points share the
 * body space of Spine and Wing.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Fliers;

/// <summary>Very nearly a dragon.</summary>
static class Scorchwing
{
    public static Species Species => new()
    {
        Name = "Scorchwing",
        Scale = 1.2f,
        Peak = 1.2f,
        Tempo = 2.1f,
        Shot = Shot.Fireball,
        Colourways = [Cherry, Cobalt, Slate],
        IsStriped = true,
        Face = new(0.93f, 0.17f, 0.205f)
        {
            Snout = new(new(0, -0.3f, 0.92f), new(0.74f, 0.5f, 0.84f)),
            Chin = new(new(0, -0.66f, 0.62f), new(0.76f, 0.36f, 0.98f)),
            EyeSize = 0.36f,
            EyeRise = 22,
            Frown = 22,
            Droop = 0.32f,
            Teeth = 3,
            Gape = 10,
        },
        Spine = Species.SpineOf(1.05f,
            (-0.54f, 0.42f, 0.025f), (-0.42f, 0.32f, 0.05f), (-0.24f, 0.35f, 0.1f), (-0.07f, 0.46f, 0.18f),
            (0.03f, 0.6f, 0.175f), (0.09f, 0.73f, 0.12f), (0.13f, 0.85f, 0.105f)),
        HindLeg = new(0.13f, 0.38f, -0.02f, 0.08f),
        Wing = new(new(0.12f, 0.69f, -0.04f), new(0.38f, 0.89f, -0.04f), 0.042f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            // This point lies 0.25 further out and 0.09 lower than the second Wing point, (0.38,
            // 0.89, -0.04), so a change to one calls for a look at the other.
            dino.LeatherWings(new(0.63f, 0.8f, -0.1f), 0.42f, 3);
            dino.OnBothSidesOfHead(() =>
                clay.Horn(new(0.6f, 0.55f, -0.3f), new(1.05f, 1.5f, -1.15f), 0.27f, Ivory, new(0.08f, -0.14f, -0.18f)));
            dino.Spikes(5, 1, 5, 0.12f, dino.Accent);
            clay.Skin = Bone.TailTip;
            // The vector (0, 0.6, 0.8) has length 1 and is almost square to the leaf, which runs
            // (0, 0.2, -0.14): 0.12 - 0.112 = 0.008. Turn it too if the leaf changes direction.
            clay.Leaf(new(0, 0.4f, -0.52f), new(0, 0.6f, -0.66f), 0.095f, new(0, 0.6f, 0.8f), dino.Accent, dino.Tips);
        },
    };
}
