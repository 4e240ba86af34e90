/*
 * Builds the data for a pouched flier; the Chin shape, 0.78 tall against the Snout's 0.36, makes
 * the pouch. Each read of Species creates a new value, and members left out of the initializer
 * keep their own defaults. Adorn is only stored at that point: its calls run later, when it is
 * handed a dino to sculpt on.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Fliers;

/// <summary>A stout fisher with a pouch and a half-moon crest.</summary>
static class Gulpo
{
    public static Species Species => new()
    {
        Name = "Gulpo",
        Scale = 1.16f,
        Peak = 1.2f,
        Tempo = 2.3f,
        Shot = Shot.Fish,
        Colourways = [Grape, Jungle, Sky],
        Face = new(0.88f, 0.1f, 0.2f)
        {
            Snout = new(new(0, -0.28f, 1.2f), new(0.6f, 0.36f, 1.15f), 0.15f),
            Chin = new(new(0, -0.82f, 0.95f), new(0.72f, 0.78f, 1.15f)),
            Lips = -0.42f,
            Beak = 0.55f,
            EyeSize = 0.4f,
            EyeRise = 22,
            EyeYaw = 42,
            Frown = -8,
            Grin = 66,
            Smile = 8,
            Droop = 0.3f,
            Gape = 7,
        },
        Spine = Species.SpineOf(1.1f,
            (-0.38f, 0.42f, 0.025f), (-0.31f, 0.39f, 0.06f), (-0.21f, 0.4f, 0.13f), (-0.08f, 0.45f, 0.205f),
            (-0.02f, 0.57f, 0.185f), (0.02f, 0.7f, 0.115f), (0.06f, 0.81f, 0.1f)),
        HindLeg = new(0.11f, 0.32f, -0.03f, 0.065f),
        Wing = new(new(0.15f, 0.62f, -0.02f), new(0.39f, 0.76f, 0.02f), 0.048f),
        Adorn = dino =>
        {
            dino.LeatherWings(new(0.64f, 0.66f, -0.06f), 0.36f, 3);
            // Rotation products depend on their order. The tilt of 24 and -20 acts first, then the
            // quarter turn about Y swings the tilted frill from across the head to along it, so
            // swapping the factors would lean the crest another way.
            var lengthways = Quaternion.Euler(0, 90, 0) * Quaternion.Euler(24, 0, -20);
            var crest = Matrix4x4.Pose(new(0.44f, 0.35f, -0.2f), lengthways, Vector3.One);
            dino.OnHead(() => dino.Clay.Within(crest, () => dino.Frill(1.45f, 80, 5)), Bone.Topknot);
            dino.Spots(3, 2.2f, 4, 30, 0.055f);
        },
    };
}
