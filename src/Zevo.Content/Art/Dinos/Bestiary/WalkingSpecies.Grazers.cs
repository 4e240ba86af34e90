/*
 * Defines four of the walkers that WalkingSpecies.All lists, those with a FrontLeg in place of an
 * Arm. Each property builds a new Species of proportions and colourways, with an Adorn callback
 * for what the common body lacks. The callbacks work on the dino passed to them: head parts go
 * through OnHead or OnBothSidesOfHead, while rows, spots and spikes are placed by a range along
 * the Spine. Those ranges count the Spine's points from the tail, starting at 0, so adding or
 * removing a point shifts the ornaments.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary;

// The four that go on four legs.
static partial class WalkingSpecies
{
    /// <summary>A three-horn behind a great frill.</summary>
    static Species Trundle => new()
    {
        Name = "Trundle",
        Scale = 1.14f,
        Peak = 1,
        Colourways = [Lagoon, Grape, Cherry],
        Face = new(0.52f, 0.27f, 0.24f)
        {
            Snout = new(new(0, -0.38f, 0.76f), new(0.7f, 0.48f, 0.68f), 0.12f),
            EyeRise = 11,
            EyeYaw = 40,
            EyeSize = 0.36f,
            Droop = 0.1f,
            Frown = 6,
            Gape = 4,
        },
        Spine = Species.SpineOf(1.1f, (-0.68f, 0.35f, 0.025f), (-0.57f, 0.29f, 0.06f), (-0.42f, 0.31f, 0.135f), (-0.22f, 0.35f, 0.235f),
            (-0.02f, 0.36f, 0.225f), (0.11f, 0.41f, 0.17f), (0.22f, 0.47f, 0.14f)),
        HindLeg = new(0.19f, 0.27f, -0.25f, 0.1f),
        FrontLeg = new(0.18f, 0.26f, 0.06f, 0.09f),
        Adorn = dino =>
        {
            // Taken once so that the nested callbacks below sculpt into the same clay.
            var clay = dino.Clay;
            dino.OnHead(() =>
            {
                // The horns run from 0.12 inside the rim to 0.3 beyond it; the inner part keeps
                // them rooted in the frill.
                dino.Frill(1.95f, 112, 7, (rim, outward) => clay.Horn(rim - outward * 0.12f, rim + outward * 0.3f, 0.15f, Ivory));
                // The nose horn has x = 0 at both ends, so it is made once, on the midline.
                clay.Horn(new(0, -0.05f, 1.05f), new(0, 0.55f, 1.25f), 0.21f, Ivory);
            });
            // Only the horn at positive x is given. It leans outward from 0.45 to 0.85 while it
            // rises from 0.62 to 1.45.
            dino.OnBothSidesOfHead(() => clay.Horn(new(0.45f, 0.62f, 0.35f), new(0.85f, 1.45f, 1.1f), 0.22f, Ivory, new(0.06f, -0.1f, 0.12f)));
            dino.Spots(3, 2.2f, 3.8f, 30, 0.07f);
            dino.Spikes(3, 0.7f, 2.1f, 0.08f, dino.Accent);
        },
    };

    /// <summary>A plate-back with a spiked tail.</summary>
    static Species Shingles => new()
    {
        Name = "Shingles",
        Scale = 1.14f,
        Peak = 1.03f,
        Colourways = [Jungle, Cobalt, Candy],
        Face = new(0.43f, 0.39f, 0.195f) { EyeSize = 0.42f, Droop = 0.3f, Frown = -6, Blushes = true },
        Spine = Species.SpineOf(0.98f, (-0.66f, 0.5f, 0.03f), (-0.55f, 0.39f, 0.065f), (-0.39f, 0.38f, 0.145f), (-0.17f, 0.43f, 0.27f),
            (0.04f, 0.41f, 0.245f), (0.21f, 0.37f, 0.15f), (0.34f, 0.39f, 0.11f)),
        HindLeg = new(0.19f, 0.31f, -0.21f, 0.105f),
        FrontLeg = new(0.17f, 0.27f, 0.11f, 0.085f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            // Height goes with the square of size but width with size itself, so small plates are
            // also stubbier: at size 1 a plate is 0.37 high and 0.125 wide, at 0.5 it is 0.0925
            // and 0.0625. Normalizing after the upward lean keeps the lean from changing the
            // height, and the 0.04 inward sinks the root.
            dino.Row(clay.Steps(4, 5, 5), 1.8f, 4.6f, 17, (at, outward, size) => clay.Leaf(
                at - outward * 0.04f, at + (outward + Vector3.Up * 0.25f).Normalized * 0.37f * size * size, 0.125f * size,
                new(1, -0.3f, 0.25f), dino.Accent, dino.Tips));
            // The range 0.2 to 0.9 keeps these horns within the first stretch of the tail. Size is
            // ignored, so they are all alike.
            dino.Row(2, 0.2f, 0.9f, 65, (at, outward, _) => clay.Horn(at - outward * 0.02f, at + outward * 0.19f, 0.04f, Ivory));
            dino.Spots(3, 2.5f, 4, 62, 0.055f);
        },
    };

    /// <summary>A club-tail under a studded shell.</summary>
    static Species Thumpus => new()
    {
        Name = "Thumpus",
        Scale = 1.18f,
        Peak = 0.98f,
        Tempo = 2.5f,
        Colourways = [Tiger, Snow, Grape],
        Face = new(0.42f, 0.35f, 0.21f)
        {
            Skull = new(1.18f, 0.92f, 1),
            Snout = new(new(0, -0.38f, 0.68f), new(0.92f, 0.44f, 0.66f)),
            Chin = new(new(0, -0.62f, 0.45f), new(0.95f, 0.38f, 0.8f)),
            Frown = 13,
            Droop = 0.3f,
            EyeSize = 0.4f,
            Teeth = 1,
        },
        Spine = Species.SpineOf(1.25f, (-0.56f, 0.74f, 0.04f), (-0.56f, 0.53f, 0.055f), (-0.42f, 0.37f, 0.11f), (-0.18f, 0.35f, 0.225f),
            (0.03f, 0.35f, 0.22f), (0.19f, 0.36f, 0.15f), (0.3f, 0.38f, 0.11f)),
        HindLeg = new(0.24f, 0.25f, -0.22f, 0.1f),
        FrontLeg = new(0.23f, 0.25f, 0.1f, 0.095f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            dino.Carapace(new(0, 0.39f, -0.09f), new(0.38f, 0.33f, 0.36f));
            // A yaw of 100 is slightly behind straight sideways, as 90 is the side and 180 the
            // back of the head.
            dino.OnBothSidesOfHead(() => dino.HeadSpike(100, 22, 0.6f, 0.27f, Ivory));

            // The tail curls up to end at height 0.74, z -0.56. The club's centre is 0.09 above
            // that and its half height is 0.125, so the tail's end is buried in it. Change the
            // first Spine point and this together.
            var club = new Vector3(0, 0.83f, -0.55f);
            // Must come before the blob and horns, so that they swing with the end of the tail.
            clay.Skin = Bone.TailTip;
            // The blend is 0, 0.3 and 0.6 at a way.Y of -1, 0 and 1, so the top of the club takes
            // on the tip colour only in part.
            clay.Blob(club, new(0.16f, 0.125f, 0.125f), way => Paint.Glowing(Color.Lerp(dino.Accent.Color, dino.Tips.Color, 0.3f + 0.3f * way.Y), dino.Colours.Glow));
            // The horns start 0.12 from the centre, inside the club's half width of 0.16, and so
            // stand out by 0.13.
            clay.BothSides(() => clay.Horn(club + new Vector3(0.12f, 0, 0), club + new Vector3(0.29f, 0.02f, 0), 0.065f, Ivory));
        },
    };

    /// <summary>A gentle long-neck.</summary>
    static Species Loftus => new()
    {
        Name = "Loftus",
        Scale = 1.1f,
        Tempo = 2.2f,
        Colourways = [Sky, Leaf, Candy],
        Face = new(1.11f, 0.31f, 0.18f)
        {
            Snout = new(new(0, -0.36f, 0.82f), new(0.86f, 0.5f, 0.74f)),
            EyeSize = 0.43f,
            Droop = 0.18f,
            Frown = -6,
            Gape = 6,
            Blushes = true,
        },
        Spine = Species.SpineOf(1.05f, (-0.72f, 0.44f, 0.025f), (-0.61f, 0.33f, 0.06f), (-0.44f, 0.33f, 0.135f), (-0.2f, 0.39f, 0.255f),
            (0.06f, 0.45f, 0.22f), (0.22f, 0.72f, 0.115f), (0.27f, 1.04f, 0.095f)),
        HindLeg = new(0.18f, 0.3f, -0.25f, 0.11f),
        FrontLeg = new(0.165f, 0.33f, 0.09f, 0.1f),
        Adorn = dino =>
        {
            // The 0.03 that sinks the root does not shrink with size, so even the smallest leaf
            // stays attached. More detail means more leaves over the same range, not a longer row.
            dino.Row(dino.Clay.Steps(6, 9, 12), 0.8f, 5.7f, 0, (at, outward, size) =>
                dino.Clay.Leaf(at - outward * 0.03f, at + outward * 0.1f * size, 0.055f * size, Vector3.Right, dino.Accent, dino.Tips));
            dino.Spots(4, 2.2f, 4.1f, 36, 0.075f);
            // A second, finer set for the neck, which is less than half as thick as the belly:
            // 0.115 against 0.255 in the Spine.
            dino.Spots(3, 4.7f, 5.5f, 62, 0.04f);
        },
    };
}
