/*
 * Supplies what several bosses share: two base faces, to be adjusted using a with expression, and
 * extensions that add horns to a DinoSculpt. The extensions draw on its clay at once, so they
 * belong inside an Adorn callback.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;

namespace Zevo.Content.Art.Dinos.Bestiary.Bosses;

/// <summary>The scowls, tusks and hackles that make a boss.</summary>
static class BossParts
{
    public static Face Brute(float y, float z, float size) => new(y, z, size)
    {
        Skull = new(1.04f, 0.9f, 1),
        Snout = new(new(0, -0.24f, 0.82f), new(0.86f, 0.54f, 0.78f)),
        Chin = new(new(0, -0.76f, 0.72f), new(1.04f, 0.48f, 1.02f)),
        EyeSize = 0.3f,
        EyeRise = 26,
        EyeYaw = 38,
        Frown = 28,
        Droop = 0.42f,
        Teeth = 4,
        ToothSize = 0.26f,
        Gape = 12,
        Smile = 4,
    };

    public static Face Serpent(float y, float z, float size) => new(y, z, size)
    {
        Snout = new(new(0, -0.32f, 0.95f), new(0.72f, 0.44f, 0.9f), 0.1f),
        Chin = new(new(0, -0.62f, 0.65f), new(0.7f, 0.32f, 1)),
        EyeSize = 0.37f,
        Frown = 28,
        Droop = 0.42f,
        Teeth = 3,
        ToothSize = 0.36f,
        Gape = 24,
    };

    /// <summary>
    /// Call this in the head's space, as the numbers assume a skull of about 1.
    /// </summary>
    public static void Hackles(this DinoSculpt boss)
    {
        // Every step divides 192, so the row is symmetrical with one horn at the top: steps of 96,
        // 48 and 32 give 3, 5 and 7 horns.
        for (var roll = -96; roll <= 96; roll += boss.Clay.Steps(96, 48, 32))
        {
            // Horns shorten towards the sides: the tip factor falls from 1.85 at the top to 1.53
            // at 96 degrees.
            var (root, way) = (new Vector3(0, 0.1f, -0.3f), new Vector3(Maths.Sin(roll), Maths.Cos(roll), -0.35f));
            boss.Clay.Horn(
                root + way * 0.7f, root + way * (1.85f - Math.Abs(roll) / 300f), 0.3f, boss.Accent, Vector3.Back * 0.1f);
        }
    }

    /// <summary>
    /// A length of 0.7 puts the tip at 0.15, which is 0.85 above the root.
    /// </summary>
    public static void Tusks(this DinoSculpt boss, float length) => boss.OnBothSidesOfHead(
        () => boss.Clay.Horn(new(0.68f, -0.7f, 1.28f), new(0.85f, length - 0.55f, 1.5f), 0.17f, Ivory, new(0.06f, 0, 0.06f)),
            Bone.Jaw);
}
