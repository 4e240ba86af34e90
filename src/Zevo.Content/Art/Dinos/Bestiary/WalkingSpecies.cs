/*
 * Gathers the walkers into one ordered array and defines the first four of them. Each species is a
 * private property that builds its proportions, face, limbs and colourways afresh, and All reads
 * each one once when the class is initialized. Ornaments are not made then: Adorn is a callback
 * that sculpts into the dino it is given. In a callback, Clay.Skin chooses the bone for parts
 * added straight to the clay, and the head helpers place parts relative to the head.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary;

/// <summary>The walkers, each larger and fiercer than the last; here are the four small ones that a run begins with.</summary>
static partial class WalkingSpecies
{
    /// <summary>
    /// The order is the walkers' rank, so a new species must go in at its place. The names are
    /// computed properties, spread over several declarations of this partial class; as stored
    /// static properties they could still be null here, because C# does not fix the order of
    /// initializers between such declarations.
    /// </summary>
    public static Species[] All { get; } =
        [Pipkin, Zippet, Bonko, Tootle, Trundle, Shingles, Thumpus, Loftus, Snippers, Torrok, Finnegar, Chompadon];

    /// <summary>A hatchling that still wears its egg.</summary>
    static Species Pipkin => new()
    {
        Name = "Pipkin",
        Scale = 0.82f,
        Tempo = 3.1f,
        Colourways = [Leaf, Sky, Candy],
        Face = new(0.7f, 0.04f, 0.28f)
        {
            Snout = new(new(0, -0.38f, 0.62f), new(0.72f, 0.42f, 0.62f)),
            Chin = new(new(0, -0.58f, 0.35f), new(0.76f, 0.36f, 0.76f)),
            EyeSize = 0.42f,
            EyeRise = 12,
            Gape = 9,
            Teeth = 1,
            ToothSize = 0.14f,
            Blushes = true,
        },
        Spine = Species.SpineOf(1, (-0.5f, 0.38f, 0.025f), (-0.4f, 0.26f, 0.06f), (-0.22f, 0.22f, 0.1f), (-0.02f, 0.28f, 0.17f),
            (0, 0.38f, 0.19f), (0.01f, 0.48f, 0.16f), (0.02f, 0.6f, 0.13f)),
        HindLeg = new(0.115f, 0.17f, 0, 0.105f),
        Arm = new(new(0.15f, 0.44f, 0.06f), new(0.25f, 0.41f, 0.15f), 0.048f),
        Adorn = dino =>
        {
            // Y is negative here and positive for the cap on the head, which turns the two halves
            // of the egg opposite ways.
            dino.Eggshell(new(0, 0.32f, 0), new(0.27f, -0.235f, 0.27f), 7);
            dino.Spikes(2, 0.6f, 1.3f, 0.14f, dino.Accent);
            // The cap is sculpted around zero and then posed, so the tilt of -18 and -12 degrees
            // turns it about its own centre and does not shift it off the head.
            dino.OnHead(() => dino.Clay.Within(Matrix4x4.Pose(new(0.1f, 0.72f, -0.16f), Quaternion.Euler(-18, 0, -12), Vector3.One),
                () => dino.Eggshell(Vector3.Zero, new(0.7f, 0.62f, 0.7f), 6)), Bone.Topknot);
            dino.OnHead(() =>
            {
                // Runs for -20 and 7 only, as the next value, 34, is past the limit: two spikes on
                // the back of the head.
                for (var rise = -20; rise <= 20; rise += 27) dino.HeadSpike(180, rise, 0.34f, 0.2f, dino.Accent);
            });
        },
    };

    /// <summary>A raptor with a feathered crest and a fan on its tail.</summary>
    static Species Zippet => new()
    {
        Name = "Zippet",
        Scale = 0.96f,
        Tempo = 3,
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
            Gape = 5,
        },
        Spine = Species.SpineOf(1, (-0.6f, 0.52f, 0.025f), (-0.45f, 0.41f, 0.055f), (-0.26f, 0.36f, 0.105f), (-0.06f, 0.37f, 0.16f),
            (0.07f, 0.44f, 0.145f), (0.14f, 0.55f, 0.1f), (0.17f, 0.67f, 0.095f)),
        HindLeg = new(0.125f, 0.31f, -0.05f, 0.105f),
        Arm = new(new(0.11f, 0.46f, 0.13f), new(0.18f, 0.4f, 0.25f), 0.038f),
        Adorn = dino =>
        {
            // Set before the fan so that the feathers follow the tail; the setting holds until
            // Skin is changed.
            dino.Clay.Skin = Bone.TailTip;
            // The two directions mirror each other in x, so the fan is even about the midline. Its
            // root is on the line between the first two Spine points, so it has to move with them.
            dino.Fan(dino.Clay.Steps(3, 3, 5), new(0, 0.49f, -0.56f), new(-0.9f, 0.5f, -0.45f), new(0.9f, 0.5f, -0.45f), 0.27f, 0.06f);
            dino.OnHead(() => dino.Fan(3, new(0, 0.45f, -0.55f), new(-0.55f, 0.7f, -0.55f), new(0.55f, 0.7f, -0.55f), 1.45f, 0.3f));
            // Leaves the arm feathers off the far model, along with anything later added below.
            if (dino.Clay.IsFar) return;

            // The fan below is rooted along the arm at positive x, so it needs that arm's bone and
            // not the tail's.
            dino.Clay.Skin = Bone.RightArm;
            dino.Clay.BothSides(() => dino.Fan(2, new(0.16f, 0.42f, 0.2f), new(0.7f, 0, -0.7f), new(1, -0.5f, -0.2f), 0.21f, 0.04f));
        },
    };

    /// <summary>A dome-head, ringed with knobs.</summary>
    static Species Bonko => new()
    {
        Name = "Bonko",
        Scale = 1,
        Peak = 1.06f,
        Colourways = [Cobalt, Cherry, Leaf],
        Face = new(0.7f, 0.1f, 0.25f)
        {
            Snout = new(new(0, -0.42f, 0.7f), new(0.68f, 0.4f, 0.62f)),
            EyeRise = 5,
            EyeSize = 0.35f,
            Frown = 12,
            Droop = 0.2f,
            Teeth = 1,
        },
        Spine = Species.SpineOf(1.08f, (-0.55f, 0.27f, 0.03f), (-0.41f, 0.22f, 0.07f), (-0.23f, 0.23f, 0.13f), (-0.04f, 0.3f, 0.2f),
            (0.02f, 0.42f, 0.185f), (0.05f, 0.52f, 0.15f), (0.07f, 0.62f, 0.13f)),
        HindLeg = new(0.165f, 0.23f, -0.03f, 0.12f),
        Arm = new(new(0.17f, 0.44f, 0.08f), new(0.24f, 0.37f, 0.18f), 0.052f),
        Adorn = dino =>
        {
            var (clay, colours) = (dino.Clay, dino.Colours);
            // Clamping keeps the lower half of the dome, where way.Y is negative, in the plain
            // accent colour; above that it shades into the tip colour, which it reaches at the
            // top.
            dino.OnHead(() => clay.Blob(new(0, 0.66f, -0.1f), new(0.98f, 0.82f, 0.96f),
                way => Color.Lerp(colours.Accent, colours.Tips, Maths.Clamp01(way.Y))), Bone.Topknot);
            dino.OnBothSidesOfHead(() =>
            {
                // Gives yaws 72, 103, 134 and 165, so eight knobs with the other side. Stopping
                // before 180 keeps the two sides from putting knobs on the same spot at the back.
                for (var yaw = 72; yaw < 180; yaw += 31) dino.HeadSpike(yaw, 24, 0.52f, 0.21f, Ivory);
            });
            dino.Spots(4, 1.4f, 4, 32, 0.055f);
            dino.Spikes(3, 0.8f, 2.6f, 0.09f, Ivory);
        },
    };

    /// <summary>A duck-bill with a trombone of a crest.</summary>
    static Species Tootle => new()
    {
        Name = "Tootle",
        Scale = 1.04f,
        Peak = 1.1f,
        Colourways = [Candy, Sky, Tiger],
        Face = new(0.8f, 0.14f, 0.205f)
        {
            Snout = new(new(0, -0.44f, 1.1f), new(0.8f, 0.25f, 0.9f), -0.2f),
            Chin = new(new(0, -0.62f, 0.9f), new(0.68f, 0.2f, 0.95f), -0.1f),
            Beak = 0.72f,
            EyeSize = 0.43f,
            Droop = 0.2f,
            Frown = -8,
            Gape = 7,
            Blushes = true,
        },
        Spine = Species.SpineOf(1.08f, (-0.62f, 0.36f, 0.025f), (-0.48f, 0.26f, 0.07f), (-0.28f, 0.25f, 0.145f), (-0.06f, 0.32f, 0.225f),
            (0.04f, 0.46f, 0.175f), (0.09f, 0.6f, 0.11f), (0.11f, 0.73f, 0.1f)),
        HindLeg = new(0.18f, 0.25f, -0.06f, 0.125f),
        Arm = new(new(0.15f, 0.47f, 0.1f), new(0.22f, 0.38f, 0.2f), 0.046f),
        Adorn = dino =>
        {
            var (clay, colours) = (dino.Clay, dino.Colours);
            // Each point is a position followed by a radius. The crest starts inside the head,
            // sweeps up and back, and widens again from 0.3 to 0.38 at its end.
            var crest = new Tube(new(0, 0.5f, -0.2f, 0.4f), new(0, 1.02f, -1, 0.3f), new(0, 1.2f, -1.7f, 0.3f), new(0, 1, -2.25f, 0.38f));
            // The blend is negative until along passes 2.3 and is 0.2 at 2.5, so the tip colour
            // appears only near the crest's end. The close model gets four steps where the others
            // get one.
            dino.OnHead(() => crest.Sculpt(clay, clay.Steps(1, 1, 4),
                (along, _) => new Paint(colours.Accent, colours.Tips, along - 2.3f, colours.Glow)));
            // At a height of 0.075 the sail is no more than a low ridge along the back; Finnegar's
            // is 0.52.
            dino.Sail(0.7f, 4.6f, 0.075f, 6);
            dino.Spots(3, 1.8f, 3.8f, 48, 0.06f);
        },
    };
}
