/*
 * Holds a set of flier definitions and gathers them into one array. Each private property
 * describes a body as plain numbers, and its Adorn delegate adds wings, tail and headgear later,
 * when a dino is passed in. Within a delegate, clay.Skin picks the bone for what is sculpted next,
 * so it has to be set before the tail pieces. Spine points run from tail to head, with depth
 * before height, and the tail roots are placed to match them.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary;

/// <summary>The fliers, sculpted at the height where they hover.</summary>
static class FlyingSpecies
{
    /// <summary>
    /// Filled once, when the class is initialised, so its readers share one array and the same
    /// entries. The names bind to the properties below, not to the classes in Fliers, so editing
    /// those classes leaves this list unchanged. The properties compute their values and have no
    /// backing fields, so it does no harm that they are declared after this initializer.
    /// </summary>
    public static Species[] All { get; } = [Flitter, Skimmet, Plumo, Gulpo, Scorchwing];

    /// <summary>A ball of a chick on stubby wings.</summary>
    static Species Flitter => new()
    {
        Name = "Flitter",
        Scale = 0.92f,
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
            Gape = 12,
            Blushes = true,
        },
        Spine = Species.SpineOf(1.05f, (-0.3f, 0.47f, 0.025f), (-0.24f, 0.44f, 0.05f), (-0.15f, 0.43f, 0.1f), (-0.03f, 0.46f, 0.165f),
            (0.01f, 0.54f, 0.175f), (0.03f, 0.62f, 0.15f), (0.04f, 0.7f, 0.12f)),
        HindLeg = new(0.085f, 0.36f, 0.01f, 0.055f),
        Wing = new(new(0.14f, 0.57f, -0.02f), new(0.29f, 0.61f, -0.02f), 0.045f),
        Adorn = dino =>
        {
            dino.FeatherWings(4, 0.24f, 0.058f);
            // Set after the wings, so that only what follows is asked to move with the tail tip.
            dino.Clay.Skin = Bone.TailTip;
            // The two end directions differ only in the sign of x, which keeps the little tail
            // even on both sides.
            dino.Fan(3, new(0, 0.45f, -0.24f), new(-0.5f, 0.4f, -0.8f), new(0.5f, 0.4f, -0.8f), 0.22f, 0.05f);
            // The tuft is given Bone.Topknot in place of OnHead's default bone. Its root, 0.8 up,
            // is measured from the head and not from the ground.
            dino.OnHead(() => dino.Fan(3, new(0, 0.8f, 0), new(-0.6f, 1, -0.2f), new(0.6f, 1, -0.2f), 0.75f, 0.17f), Bone.Topknot);
        },
    };

    /// <summary>A glider, pointed at both ends of its head.</summary>
    static Species Skimmet => new()
    {
        Name = "Skimmet",
        Scale = 1.05f,
        Peak = 1.1f,
        Shot = Shot.Dart,
        Colourways = [Tiger, Lagoon, Grape],
        Face = new(0.84f, 0.12f, 0.19f)
        {
            Snout = new(new(0, -0.36f, 1.25f), new(0.44f, 0.34f, 1.3f), 0.5f),
            Chin = new(new(0, -0.56f, 1), new(0.42f, 0.22f, 1.3f), 0.45f),
            Lips = -0.48f,
            Beak = 0.75f,
            EyeSize = 0.44f,
            EyeYaw = 42,
            Gape = 12,
            Droop = 0.1f,
        },
        Spine = Species.SpineOf(1, (-0.4f, 0.42f, 0.015f), (-0.3f, 0.41f, 0.035f), (-0.18f, 0.43f, 0.07f), (-0.06f, 0.48f, 0.125f),
            (0.02f, 0.57f, 0.135f), (0.06f, 0.67f, 0.09f), (0.09f, 0.77f, 0.08f)),
        HindLeg = new(0.075f, 0.42f, -0.04f, 0.05f),
        Wing = new(new(0.1f, 0.62f, 0.02f), new(0.37f, 0.74f, 0.07f), 0.038f),
        Adorn = dino =>
        {
            // The point continues the wing 0.33 beyond the second Wing point, (0.37, 0.74, 0.07),
            // and 0.05 lower; keep the two in step.
            dino.LeatherWings(new(0.7f, 0.69f, -0.04f), 0.3f, 2);
            // With x = 0 at both ends the horn lies on the midline. It rises 1.05 while running
            // back 1.85, about 30 degrees above level, so it trails behind the head.
            dino.OnHead(() => dino.Clay.Horn(new(0, 0.3f, -0.45f), new(0, 1.35f, -2.3f), 0.52f, dino.Accent, new(0, -0.12f, -0.1f)));
        },
    };

    /// <summary>A plumed dandy with a train of feathers.</summary>
    static Species Plumo => new()
    {
        Name = "Plumo",
        Scale = 1.12f,
        Shot = Shot.Quill,
        Colourways = [Cherry, Cobalt, Snow],
        IsStriped = true,
        Face = new(0.88f, 0.16f, 0.185f)
        {
            Snout = new(new(0, -0.36f, 0.85f), new(0.6f, 0.42f, 0.75f), 0.15f),
            EyeSize = 0.44f,
            Frown = 8,
            Droop = 0.25f,
            Teeth = 2,
            Gape = 5,
        },
        Spine = Species.SpineOf(1, (-0.36f, 0.5f, 0.03f), (-0.27f, 0.47f, 0.05f), (-0.16f, 0.47f, 0.09f), (-0.04f, 0.51f, 0.145f),
            (0.05f, 0.6f, 0.145f), (0.1f, 0.71f, 0.09f), (0.13f, 0.81f, 0.08f)),
        HindLeg = new(0.085f, 0.43f, -0.02f, 0.055f),
        Wing = new(new(0.1f, 0.65f, 0.04f), new(0.33f, 0.74f, 0.05f), 0.045f),
        Adorn = dino =>
        {
            dino.FeatherWings(6, 0.33f, 0.055f);
            dino.Clay.Skin = Bone.TailTip;
            // Steps picks one of its three counts by the level of detail, from coarse to fine, so
            // the train has 3, 5 or 7 feathers. The root matches the tail end of Spine, (-0.36,
            // 0.5).
            dino.Fan(dino.Clay.Steps(3, 5, 7), new(0, 0.49f, -0.32f), new(-1, 0.4f, -0.3f), new(1, 0.4f, -0.3f), 0.46f, 0.07f);
            // Written for the side where x is positive; the helper repeats it on the other, so two
            // feathers here make four on the head.
            dino.OnBothSidesOfHead(() => dino.Fan(2, new(0.7f, 0.4f, -0.3f), new(0.45f, 1, -0.5f), new(0.9f, 0.3f, -0.6f), 1.3f, 0.24f));
        },
    };

    /// <summary>A stout fisher with a pouch and a half-moon crest.</summary>
    static Species Gulpo => new()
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
            Droop = 0.38f,
            Gape = 7,
        },
        Spine = Species.SpineOf(1.1f, (-0.38f, 0.42f, 0.025f), (-0.31f, 0.39f, 0.06f), (-0.21f, 0.4f, 0.13f), (-0.08f, 0.45f, 0.205f),
            (-0.02f, 0.57f, 0.185f), (0.02f, 0.7f, 0.115f), (0.06f, 0.81f, 0.1f)),
        HindLeg = new(0.11f, 0.32f, -0.03f, 0.065f),
        Wing = new(new(0.15f, 0.62f, -0.02f), new(0.39f, 0.76f, 0.02f), 0.048f),
        Adorn = dino =>
        {
            dino.LeatherWings(new(0.64f, 0.66f, -0.06f), 0.36f, 3);
            // The quarter turn about Y lays the frill along the head and the second rotation tilts
            // it; the factors can't be swapped without changing the lean. The scale of one leaves
            // the frill's 1.4 in head units.
            dino.OnHead(() => dino.Clay.Within(Matrix4x4.Pose(new(0.42f, 0.5f, -0.2f), Quaternion.Euler(0, 90, 0) * Quaternion.Euler(20, 0, -20), Vector3.One),
                () => dino.Frill(1.4f, 80, 5)), Bone.Topknot);
            dino.Spots(3, 2.2f, 4, 30, 0.055f);
        },
    };

    /// <summary>Very nearly a dragon.</summary>
    static Species Scorchwing => new()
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
        Spine = Species.SpineOf(1.05f, (-0.54f, 0.42f, 0.025f), (-0.42f, 0.32f, 0.05f), (-0.24f, 0.35f, 0.1f), (-0.07f, 0.46f, 0.18f),
            (0.03f, 0.6f, 0.175f), (0.09f, 0.73f, 0.12f), (0.13f, 0.85f, 0.105f)),
        HindLeg = new(0.13f, 0.38f, -0.02f, 0.08f),
        Wing = new(new(0.12f, 0.69f, -0.04f), new(0.35f, 0.96f, -0.04f), 0.042f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            // Lies 0.29 further out and 0.09 lower than the second Wing point, so the wing bends
            // down past its highest part.
            dino.LeatherWings(new(0.64f, 0.87f, -0.1f), 0.42f, 3);
            dino.OnBothSidesOfHead(() => clay.Horn(new(0.6f, 0.55f, -0.3f), new(1.05f, 1.5f, -1.15f), 0.27f, Ivory, new(0.08f, -0.14f, -0.18f)));
            dino.Spikes(5, 1, 5, 0.12f, dino.Tips);
            // Needed before the leaf and after the spikes, since the leaf alone belongs to the
            // tail tip.
            clay.Skin = Bone.TailTip;
            // The root is just inside the tail end of Spine, at depth -0.54 and height 0.42, so
            // the leaf grows out of the tail without a gap.
            clay.Leaf(new(0, 0.4f, -0.52f), new(0, 0.6f, -0.66f), 0.095f, new(0, 0.6f, 0.8f), dino.Accent, dino.Tips);
        },
    };
}
