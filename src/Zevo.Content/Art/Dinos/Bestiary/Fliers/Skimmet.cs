/*
 * Builds the data for a slim flier whose long beak in front is balanced by a long horn behind.
 * Each read of Species makes a new value, with Adorn kept as a delegate that adds the wings and
 * horn once a dino is being sculpted.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Fliers;

/// <summary>A glider, pointed at both ends of its head.</summary>
static class Skimmet
{
    public static Species Species => new()
    {
        Name = "Skimmet",
        Scale = 1.06f,
        Peak = 1.2f,
        Shot = Shot.Dart,
        Colourways = [Tiger, Grape, Cherry],
        Face = new(0.84f, 0.12f, 0.19f)
        {
            Snout = new(new(0, -0.36f, 1.25f), new(0.44f, 0.34f, 1.3f), 0.5f),
            Chin = new(new(0, -0.56f, 1), new(0.42f, 0.22f, 1.3f), 0.45f),
            Lips = -0.48f,
            Beak = 0.75f,
            EyeSize = 0.44f,
            EyeYaw = 42,
            Grin = 55,
            Smile = 6,
            Gape = 12,
            Droop = 0.1f,
        },
        Spine = Species.SpineOf(1,
            (-0.4f, 0.42f, 0.015f), (-0.3f, 0.41f, 0.035f), (-0.18f, 0.43f, 0.07f), (-0.06f, 0.48f, 0.125f),
            (0.02f, 0.57f, 0.135f), (0.06f, 0.67f, 0.09f), (0.09f, 0.77f, 0.08f)),
        HindLeg = new(0.075f, 0.42f, -0.04f, 0.05f),
        Wing = new(new(0.1f, 0.62f, 0.02f), new(0.37f, 0.74f, 0.07f), 0.038f),
        Adorn = dino =>
        {
            dino.LeatherWings(new(0.68f, 0.69f, -0.04f), 0.36f, 2);
            // Both ends have x = 0, so the horn stands on the midline and needs only OnHead, with
            // no mirrored twin. It climbs 1.65 while going back 1.4, about 50 degrees above level.
            dino.OnHead(() =>
                dino.Clay.Horn(new(0, 0.3f, -0.45f), new(0, 1.95f, -1.85f), 0.55f, dino.Accent, new(0, -0.12f, -0.1f)));
        },
    };
}
