/*
 * Builds hats from turned, round and swept shapes, in a space where the head has radius 1 and its
 * top is the origin. HatLooks hands each method to a HatLook as its recipe, and SculptedModel runs
 * it anew for the level of detail wanted, so a recipe keeps no state and takes its fineness from
 * the Sculptor. Jaunty tilts the hat about the head's centre, which keeps it seated.
 */
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Hats.Millinery;

namespace Zevo.Content.Art.Hats;

/// <summary>The hats that a dino might wear to work or to a party.</summary>
static class EverydayHats
{
    public static void Party(Sculptor clay) => clay.Jaunty(8, -10, () =>
    {
        const int Stripes = 5;
        for (var i = 0; i < Stripes; i++)
        {
            // One lathe per stripe, so that colours do not blend from row to row. Neighbours share
            // a Side, the first at radius 0.488 and height 0.18, so they meet.
            clay.Lathe(i % 2 == 0 ? Color.Hex(0xFF4FA3) : Cream, Side(i), Side(i + 1));
        }

        clay.Band(0.68f, -0.22f, -0.02f, Color.Hex(0x35D0FF));
        clay.Ball(new(0, 1.36f, 0), 0.22f, Gold);

        static Vector2 Side(int stripe) => Vector2.Lerp(new(0.6f, -0.1f), new(0.04f, 1.3f), (float)stripe / Stripes);
    });

    public static void Cap(Sculptor clay) => clay.Jaunty(14, 0, () =>
    {
        clay.Dome(0.84f, -0.34f, 0.44f, _ => Red);
        clay.Blob(new(0, -0.24f, 0.82f), new(0.66f, 0.075f, 0.66f), Cream);
        clay.Ball(new(0, 0.45f, 0), 0.11f, Cream);
        if (!clay.IsFar) clay.Star(new(0, 0.08f, 0.8f), new(0, 0.45f, 1), 0.25f, Gold);
    });

    public static void Cowboy(Sculptor clay) => clay.Jaunty(13, 4, () =>
    {
        var leather = Color.Hex(0xC4793A);
        // The squared sine lifts both sides alike: 0.38 at yaw 90 and 270, against -0.04 at the
        // front and back.
        clay.Brim(new(1.35f, 1.25f), -0.2f, yaw => 0.42f * Maths.Sin(yaw) * Maths.Sin(yaw) - 0.04f, _ => leather);
        clay.Lathe(leather, new(0.7f, -0.2f), new(0.62f, 0.5f), new(0.42f, 0.72f), new(0, 0.5f));
        clay.Band(0.74f, -0.16f, 0.08f, Color.Hex(0x6B3320));
        if (!clay.IsFar) clay.Star(new(0, 0.14f, 0.75f), new(0, 0.1f, 1), 0.26f, Gold);
    });

    public static void Bobble(Sculptor clay) => clay.Jaunty(17, 0, () =>
    {
        clay.Dome(0.8f, -0.2f, 0.72f, at => new Paint(Color.Hex(0x14B8C9), Cream, 0.1f - MathF.Abs(at.Y - 0.22f)));
        clay.Band(0.92f, -0.42f, -0.04f, Color.Hex(0xFF6A3D));
        clay.Ball(new(0, 0.88f, 0), 0.3f, Color.Hex(0xFF6A3D));
    });

    public static void Chef(Sculptor clay) => clay.Jaunty(11, 6, () =>
    {
        var puffs = clay.Steps(3, 4, 6);
        clay.Lathe(at => new Paint(Color.White, Red, -0.1f - at.Y), new(0, -0.28f), new(0.7f, -0.28f), new(0.66f, 0.1f),
            new(0.68f, 0.6f));
        for (var puff = 0; puff < puffs; puff++)
        {
            // At the coarsest, three puffs of width 0.9 stand 0.87 apart, so even they overlap.
            clay.Ball(Sculptor.Direction(360f * puff / puffs, 0) * 0.5f + Vector3.Up * 0.72f, 0.45f, Color.White);
        }

        if (!clay.IsFar) clay.Ball(new(0, 0.9f, 0), 0.46f, Color.White);
    });

    public static void Propeller(Sculptor clay) => clay.Jaunty(13, 0, () =>
    {
        Color[] panels = [Red, Gold, Blue, Color.Hex(0x3FD14F)];
        var (sides, rings) = (clay.Steps(2, 2, 6), clay.Steps(2, 3, 7));
        foreach (var (panel, colour) in panels.Index())
        {
            // Each quarter is a grid of its own, to keep its colour sharp. Its last column repeats
            // the next one's first, normal included, so the dome still shades smoothly.
            clay.Surface(sides + 1, rings + 1, wraps: false, (column, row) =>
            {
                var way = Sculptor.Direction(90 * (panel + (float)column / sides), 90f * row / rings);
                return new Dab(way * new Vector3(0.84f, 0.74f, 0.84f) + Vector3.Down * 0.34f, colour, clay.Skin, way);
            });
        }

        clay.Band(0.89f, -0.42f, -0.26f, Cream);
        clay.Horn(new(0, 0.35f, 0), new(0, 0.85f, 0), 0.08f, Cream);
        clay.Ball(new(0, 0.78f, 0), 0.12f, Gold);
        clay.Leaf(new(0, 0.76f, 0), new(0.95f, 0.82f, 0.2f), 0.22f, new(0, 1, 0.6f), Red, Red);
        // The first blade turned half round the y axis, face included, so the two pitch opposite
        // ways.
        clay.Leaf(new(0, 0.76f, 0), new(-0.95f, 0.82f, -0.2f), 0.22f, new(0, 1, -0.6f), Blue, Blue);
    });
}
