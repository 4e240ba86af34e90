/*
 * Builds the showier hats in the same space as the everyday ones, with the front towards +z. Each
 * recipe lays down its main form inside Jaunty's tilt, then places trimmings by numbers that match
 * that form, so a changed radius or height must be carried through to them. Badges, stars and
 * jewels are left out at the far detail; rivets and the crown's beads come only at the close one.
 */
using Zevo.Content.Art.Dinos.Sculpting;
using static Zevo.Content.Art.Hats.Millinery;

namespace Zevo.Content.Art.Hats;

/// <summary>The hats for dressing up.</summary>
static class FancyHats
{
    public static void Toadstool(Sculptor clay) => clay.Jaunty(16, 5, () =>
    {
        var (center, radii) = (new Vector3(0, -0.1f, 0), new Vector3(1.15f, 0.82f, 1.15f));
        clay.Blob(center + Vector3.Down * 0.06f, new(1.04f, 0.18f, 1.04f), Cream);
        var (sides, rings) = (clay.Steps(8, 12, 26), clay.Steps(2, 4, 9));
        // Starts 6 degrees below the widest ring, so that the rim tucks under towards the cream
        // underside.
        clay.Surface(sides, rings + 1, wraps: true, (column, row) =>
            new Dab(center + Sculptor.Direction(360f * column / sides, float.Lerp(-6, 90, (float)row / rings)) * radii, Red,
                clay.Skin));

        for (var spot = 0; spot < 7; spot++)
        {
            var way = Sculptor.Direction(spot * 60 + 10, spot == 6 ? 85 : 22 + spot % 2 * 20);
            // Dividing by the radii gives the normal of the squashed ellipsoid; the bare direction
            // would tilt the spots against its surface.
            clay.Stud(center + way * radii, way / radii, 0.24f + spot % 2 * 0.05f, Cream, 0.22f);
        }
    });

    public static void Pirate(Sculptor clay) => clay.Jaunty(12, -4, () =>
    {
        clay.Dome(0.78f, -0.3f, 0.5f, _ => Red);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            // The sine in Hem and Crest brings z to zero at both ends, where the front and back
            // flaps meet.
            clay.Fin(clay.Steps(6, 8, 24), along => Hem(along, side), along => Crest(along, side), Vector3.Forward * 0.07f, Trim);
        }

        if (clay.IsFar) return;

        clay.BothSides(() =>
        {
            // Crosses x = 0, so that its mirror image makes an X with it.
            var bone = new Tube(new(-0.27f, -0.03f, 0.82f, 0.05f), new(0.27f, 0.33f, 0.76f, 0.05f)) { Across = Vector3.Forward };
            bone.Sculpt(clay, Cream);
            clay.Stud(new(0.075f, 0.27f, 0.9f), Vector3.Forward, 0.055f, Coal);
        });
        // Kept out of BothSides, which would lay this centred shape down twice.
        clay.Blob(new(0, 0.26f, 0.79f), new(0.2f, 0.2f, 0.12f), Cream);

        static Paint Trim(float along, float outward) => new(Coal, Gold, outward - 0.88f);

        static Vector3 Hem(float along, float side) =>
            new(float.Lerp(-1.2f, 1.2f, along), -0.26f, side * 0.8f * Maths.Sin(180 * along));

        // The cube gathers the height in the middle: 0.12 at the ends, about 0.37 a quarter of the
        // way along, 0.82 halfway.
        static Vector3 Crest(float along, float side) => new(
            float.Lerp(-1.4f, 1.4f, along), 0.12f + 0.7f * MathF.Pow(MathF.Abs(Maths.Sin(180 * along)), 3),
                side * 0.62f * Maths.Sin(180 * along));
    });

    public static void TopHat(Sculptor clay) => clay.Jaunty(10, 9, () =>
    {
        clay.Brim(new(1.02f, 1.02f), -0.16f, yaw => 0.16f * Maths.Sin(yaw) * Maths.Sin(yaw), _ => Coal);
        clay.Lathe(
            Coal, new(0.58f, -0.18f), new(0.6f, 0.5f), new(0.69f, 0.95f), new(0.7f, 1.08f), new(0.55f, 1.1f), new(0, 1.1f));
        clay.Band(0.65f, -0.12f, 0.22f, Red);
        if (!clay.IsFar) clay.Stud(new(0, 0.06f, 0.65f), Vector3.Forward, 0.15f, Gold);
    });

    public static void Viking(Sculptor clay) => clay.Jaunty(14, 0, () =>
    {
        clay.Dome(0.82f, -0.3f, 0.56f, _ => Color.Hex(0xB4C2DE));
        clay.Band(0.9f, -0.4f, -0.12f, Gold);
        clay.Horn(new(0, 0.48f, 0), new(0, 0.85f, 0), 0.15f, Gold);
        // The bend moves the horn's middle out by 0.25 and down by 0.2, so it leaves the helmet
        // sideways and then curves up.
        clay.BothSides(() => clay.Horn(new(0.62f, 0.08f, 0), new(1.25f, 1.05f, 0.05f), 0.27f, Cream, new(0.25f, -0.2f, 0)));
        for (var yaw = 0; yaw < 360 && clay.IsClose; yaw += 36)
        {
            clay.Stud(Sculptor.Direction(yaw, 0) * 0.9f + Vector3.Down * 0.26f, Sculptor.Direction(yaw, 0), 0.06f,
                Color.Hex(0xB06A1C), 0.7f);
        }
    });

    public static void Wizard(Sculptor clay) => clay.Jaunty(14, 0, () =>
    {
        var felt = Color.Hex(0x5B3FDB);
        var cone = new Tube(new(0, -0.15f, 0, 0.2f), new(0, -0.1f, 0, 0.68f), new(0, 0.55f, 0, 0.42f),
            new(0.12f, 1.15f, -0.08f, 0.21f), new(0.55f, 1.4f, -0.2f, 0.04f))
        {
            Across = Vector3.Forward,
        };
        clay.Brim(new(1.28f, 1.28f), -0.17f, yaw => 0.08f * Maths.Sin(2 * yaw + 40), _ => felt);
        cone.Sculpt(clay, felt);
        clay.Band(0.72f, -0.14f, 0.1f, Gold);
        clay.Ball(new(0.6f, 1.38f, -0.2f), 0.12f, Paint.Glowing(Gold));
        for (var star = 0; star < 4 && !clay.IsFar; star++)
        {
            var (along, angle) = (1.8f + star % 2 * 0.35f, 80 + 90 * star);
            // Outward is square to the cone's middle line and ignores its taper, so the added 0.35
            // tips the star back to follow the slope; 0.03 lifts it off the felt.
            clay.Star(cone.Point(along, angle) + cone.Outward(along, angle) * 0.03f,
                cone.Outward(along, angle) + Vector3.Up * 0.35f, 0.19f, Paint.Glowing(Gold));
        }
    });

    public static void Crown(Sculptor clay) => clay.Jaunty(9, -7, () =>
    {
        const int Points = 6;
        // An even number of columns per point gives each tip and each notch a column of its own.
        var columns = Points * clay.Steps(2, 2, 6);
        (float Radius, float Height)[] wall = [(0.66f, 0), (0.84f, 1), (0.76f, 1), (0.56f, 0)];
        clay.Surface(columns, wall.Length, wraps: true, (column, row) =>
        {
            // Falls from 1 at a tip to 0 at a notch; of 12 columns, the even ones are tips. The
            // top edge then rises by 1 or 0.55, to a height of 0.7 or about 0.3.
            var peak = 1 - 2 * Maths.PingPong((float)column * Points / columns, 0.5f);
            var (way, rise) = (Sculptor.Direction(360f * column / columns, 0), wall[row].Height * (0.55f + 0.45f * peak));
            var at = way * float.Lerp(row < 2 ? 0.66f : 0.56f, wall[row].Radius, rise) + Vector3.Up * (rise * 0.9f - 0.2f);
            return new Dab(
                at, Paint.Glowing(Gold, 0.3f), clay.Skin, (row < 2 ? way : -way) + Vector3.Up * wall[row].Height * 0.5f);
        });
        clay.Blob(new(0, 0.08f, 0), new(0.6f, 0.42f, 0.6f), Color.Hex(0xD1204F));
        clay.Band(0.76f, -0.3f, -0.08f, Cream);
        for (var point = 0; point < Points && !clay.IsFar; point++)
        {
            var way = Sculptor.Direction(360f * point / Points, 0);
            // These yaws are those of the tips, where the outer wall is about 0.73 out at this
            // height, so the jewels sit on it.
            clay.Stud(way * 0.74f + Vector3.Up * 0.16f, way, 0.12f, point % 2 == 0 ? Red : Blue, 0.7f);
            if (clay.IsClose) clay.Ball(way * 0.8f + Vector3.Up * 0.72f, 0.1f, Paint.Glowing(Gold, 0.4f));
        }
    });
}
