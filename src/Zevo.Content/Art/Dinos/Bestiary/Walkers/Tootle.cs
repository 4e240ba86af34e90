/*
 * Builds the data for a broad-billed walker with two curved pipes on its head. Species makes a new
 * value on each read, and Adorn later sculpts one pipe description on both sides of the head. The
 * local function Bands colours the pipes as they are built.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A duck-bill with a pair of banded pipes for a crest.</summary>
static class Tootle
{
    public static Species Species => new()
    {
        Name = "Tootle",
        Scale = 1.1f,
        Peak = 1.12f,
        HatTip = 6,
        Colourways = [Candy, Sky, Tiger],
        Face = new(0.79f, 0.14f, 0.22f)
        {
            Snout = new(new(0, -0.44f, 1.1f), new(0.8f, 0.25f, 0.9f), -0.2f),
            Chin = new(new(0, -0.62f, 0.9f), new(0.68f, 0.2f, 0.95f), -0.1f),
            Beak = 0.72f,
            EyeSize = 0.43f,
            Droop = 0.2f,
            Frown = -12,
            Grin = 62,
            Smile = 8,
            Gape = 7,
            Blushes = true,
        },
        Spine = Species.SpineOf(1.08f,
            (-0.62f, 0.36f, 0.025f), (-0.48f, 0.26f, 0.07f), (-0.28f, 0.25f, 0.145f), (-0.06f, 0.32f, 0.225f),
            (0.04f, 0.46f, 0.175f), (0.09f, 0.6f, 0.11f), (0.11f, 0.73f, 0.1f)),
        HindLeg = new(0.18f, 0.25f, -0.06f, 0.125f),
        Arm = new(new(0.15f, 0.47f, 0.1f), new(0.22f, 0.38f, 0.2f), 0.046f),
        Adorn = dino =>
        {
            // Bands captures both locals, so they have to be assigned before it is passed to
            // Sculpt.
            var (clay, colours) = (dino.Clay, dino.Colours);
            // The fourth number of each point is the thickness, which shrinks from 0.42 at the
            // skull to 0.1 at the end.
            var pipe = new Tube(new(0.12f, 0.5f, -0.1f, 0.42f), new(0.38f, 1.05f, -0.85f, 0.33f), new(0.85f, 1.2f, -1.6f, 0.25f),
                new(1.3f, 0.8f, -2.15f, 0.1f));
            dino.OnBothSidesOfHead(() => pipe.Sculpt(clay, clay.Steps(1, 2, 4), Bands));
            dino.Spikes(6, 0.8f, 4.6f, 0.1f, dino.Accent);
            dino.Spots(3, 1.8f, 3.8f, 48, 0.06f);

            // Far models and the stretch below 0.7 get a constant -1. Beyond that PingPong rises
            // to 0.5 and falls back over each unit of length, so the third value swings between
            // -0.33 and 0.17: along = 1 gives -0.33 and 1.5 gives 0.17.
            Paint Bands(float along, float angle) =>
                new(colours.Accent, colours.Tips, along < 0.7f || clay.IsFar ? -1 : Maths.PingPong(along, 0.5f) - 0.33f);
        },
    };
}
