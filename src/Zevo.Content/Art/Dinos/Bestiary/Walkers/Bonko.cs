/*
 * Builds the data for a two-legged walker with a raised skull cap. Species makes a new value on
 * each read; Adorn runs later and adds the cap, the ring of knobs, then spots and spikes along the
 * back. The cap is coloured by a callback, so its shade varies over the surface.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Dinos.Anatomy.Colourway;
using static Zevo.Content.Art.Dinos.Bestiary.Colourways;

namespace Zevo.Content.Art.Dinos.Bestiary.Walkers;

/// <summary>A dome-head, ringed with knobs.</summary>
static class Bonko
{
    public static Species Species => new()
    {
        Name = "Bonko",
        Scale = 1.1f,
        Dome = 0.48f,
        Colourways = [Cobalt, Cherry, Leaf],
        Face = new(0.7f, 0.1f, 0.25f)
        {
            Snout = new(new(0, -0.42f, 0.7f), new(0.68f, 0.4f, 0.62f)),
            EyeRise = 5,
            EyeSize = 0.35f,
            Frown = 12,
            Droop = 0.2f,
            Teeth = 1,
            Grin = 66,
            Gape = 6,
        },
        Spine = Species.SpineOf(1.08f,
            (-0.55f, 0.27f, 0.03f), (-0.41f, 0.22f, 0.07f), (-0.23f, 0.23f, 0.13f), (-0.04f, 0.3f, 0.2f),
            (0.02f, 0.42f, 0.185f), (0.05f, 0.52f, 0.15f), (0.07f, 0.62f, 0.13f)),
        HindLeg = new(0.165f, 0.23f, -0.03f, 0.12f),
        Arm = new(new(0.17f, 0.44f, 0.08f), new(0.24f, 0.37f, 0.18f), 0.052f),
        Adorn = dino =>
        {
            var (clay, colours) = (dino.Clay, dino.Colours);
            // Clamping way.Y keeps the lower half in plain accent. Above that the blend grows with
            // height: 0.35 of the way to the tip colour at Y = 0.5 and 0.7 at the very top, so it
            // never becomes the pure tip colour.
            dino.OnHead(() => clay.Blob(new(0, 0.5f, -0.08f), new(1, 0.95f, 1),
                way => Color.Lerp(colours.Accent, colours.Tips, Maths.Clamp01(way.Y) * 0.7f)));
            dino.OnBothSidesOfHead(() =>
            {
                // Gives yaws 72, 103, 134 and 165, with the rise sinking from 18 to 10.25 degrees
                // towards the back. The loop stops short of 180, where a knob and its mirrored
                // twin would meet.
                for (var yaw = 72; yaw < 180; yaw += 31) dino.HeadSpike(yaw, 24 - yaw / 12f, 0.55f, 0.22f, Ivory);
            });
            dino.Spots(4, 1.4f, 4, 32, 0.055f);
            dino.Spikes(3, 0.8f, 2.6f, 0.09f, Ivory);
        },
    };
}
