/*
 * Builds the data for a low, four-legged walker with a shell and a tail club. Species makes a new
 * value on each read; Adorn later adds the carapace, head spikes and club. The club's parts are
 * all placed from one centre point, so they move as a unit when it is changed.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A club-tail under a studded shell.</summary>
static class Thumpus
{
    public static Species Species => new()
    {
        Name = "Thumpus",
        Scale = 1.18f,
        Peak = 0.98f,
        Tempo = 2.5f,
        Colourways = [Sky, Cherry, Snow],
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
        Spine = Species.SpineOf(1.25f,
            (-0.56f, 0.74f, 0.04f), (-0.56f, 0.53f, 0.055f), (-0.42f, 0.37f, 0.11f), (-0.18f, 0.35f, 0.225f),
            (0.03f, 0.35f, 0.22f), (0.19f, 0.36f, 0.15f), (0.3f, 0.38f, 0.11f)),
        HindLeg = new(0.24f, 0.25f, -0.22f, 0.1f),
        FrontLeg = new(0.23f, 0.25f, 0.1f, 0.095f),
        Adorn = dino =>
        {
            var clay = dino.Clay;
            dino.Carapace(new(0, 0.39f, -0.09f), new(0.38f, 0.33f, 0.36f));
            dino.OnBothSidesOfHead(() => dino.HeadSpike(100, 22, 0.6f, 0.27f, Ivory));

            // Sits 0.09 above the tail end of Spine, at height 0.74. With a vertical radius of
            // 0.125 it reaches down to 0.705 and so swallows the tip.
            var club = new Vector3(0, 0.83f, -0.55f);
            clay.Skin = Bone.TailTip;
            // The blend runs from 0 at the bottom through 0.3 at the middle to 0.6 at the top, so
            // it stays within range without a clamp.
            clay.Blob(club, new(0.16f, 0.125f, 0.125f),
                way => Paint.Glowing(Color.Lerp(dino.Accent.Color, dino.Tips.Color, 0.3f + 0.3f * way.Y), dino.Colours.Glow));
            // The root at 0.12 is inside the club's half-width of 0.16, which hides the join; 0.13
            // of each horn shows.
            clay.BothSides(() => clay.Horn(club + new Vector3(0.12f, 0, 0), club + new Vector3(0.29f, 0.02f, 0), 0.065f, Ivory));
        },
    };
}
