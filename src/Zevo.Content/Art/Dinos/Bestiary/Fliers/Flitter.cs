/*
 * Defines a small, round flier with a beak, as build data plus an Adorn callback for its feathers.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Fliers;

/// <summary>A ball of a chick on stubby wings.</summary>
static class Flitter
{
    /// <summary>
    /// Having a Wing makes the Stance Flying, whatever the legs. Having a Beak makes HeadSculpt
    /// colour the snout by BeakEdge instead of drawing a lip line, and Blushes adds cheeks at close
    /// range only.
    /// </summary>
    public static Species Species => new()
    {
        Name = "Flitter",
        Scale = 1.02f,
        Tempo = 3.8f,
        Shot = Shot.Egg,
        Colourways = [Sky, Candy, Leaf],
        Face = new(0.78f, 0.06f, 0.25f)
        {
            Snout = new(new(0, -0.36f, 0.85f), new(0.46f, 0.32f, 0.62f), 0.4f),
            Chin = new(new(0, -0.55f, 0.65f), new(0.42f, 0.22f, 0.62f), 0.3f),
            Lips = -0.48f,
            Beak = 0.78f,
            EyeSize = 0.43f,
            EyeRise = 12,
            EyeYaw = 35,
            Frown = -12,
            Grin = 40,
            Smile = 3,
            Gape = 14,
            Blushes = true,
        },
        Spine = Species.SpineOf(1.05f,
            (-0.3f, 0.47f, 0.025f), (-0.24f, 0.44f, 0.05f), (-0.15f, 0.43f, 0.1f), (-0.03f, 0.46f, 0.165f),
            (0.01f, 0.54f, 0.175f), (0.03f, 0.62f, 0.15f), (0.04f, 0.7f, 0.12f)),
        HindLeg = new(0.085f, 0.36f, 0.01f, 0.055f),
        Wing = new(new(0.14f, 0.57f, -0.02f), new(0.32f, 0.58f, -0.02f), 0.045f),
        Adorn = dino =>
        {
            dino.FeatherWings(4, 0.27f, 0.068f);
            // Set after the wings and before the tail fan, which names no bone and would otherwise
            // follow whichever was set last.
            dino.Clay.Skin = Bone.TailTip;
            dino.Fan(3, new(0, 0.45f, -0.24f), new(-0.5f, 0.4f, -0.8f), new(0.5f, 0.4f, -0.8f), 0.22f, 0.05f);
            // The tuft's measurements are in head units, so 0.8 up is near the top of the skull,
            // and it follows Bone.Topknot.
            dino.OnHead(() =>
                dino.Fan(3, new(0, 0.8f, 0), new(-0.6f, 1, -0.2f), new(0.6f, 1, -0.2f), 0.75f, 0.17f), Bone.Topknot);
        },
    };
}
