/*
 * Adds the hard parts a species can wear: horns, brows, eggshells, carapaces, boulders and
 * crystals. The methods write into the shared sculptor and mostly take the bone from its current
 * skin, so a caller picks the bone first. Head parts work in the head's space, the others in the
 * space the sculptor is in. Far models drop cracks, spots and small spikes.
 */
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

// Shells, spikes and crystals.
sealed partial class DinoSculpt
{
    /// <summary>A spike that stands on the skull, in the head's space.</summary>
    public void HeadSpike(float yaw, float rise, float length, float radius, Paint paint)
    {
        // Unlike Brows, this does not enter the head's space itself, so it has to be called from
        // within OnHead or OnBothSidesOfHead. The root starts 0.1 below the skull's skin, which
        // leaves no gap under the horn.
        var (at, outward) = (Face.OnSkull(yaw, rise), Sculptor.Direction(yaw, rise));
        clay.Horn(at - outward * 0.1f, at + outward * length, radius, paint);
    }

    /// <summary>A horny ridge over each eye, swept up and back.</summary>
    public void Brows(float sweep, Paint paint) => OnBothSidesOfHead(() =>
    {
        // With the default eye at yaw 37 and rise 17, the ridge runs from yaw 10, rise 26 to yaw
        // 63, rise 37.
        var (inner, outer) = (
            Face.OnSkull(Face.EyeYaw - 27, Face.EyeRise + 9), Face.OnSkull(Face.EyeYaw + 26, Face.EyeRise + 20));
        // Scaling from the skull's middle lifts the tip off the skin; a sweep of 0 leaves it lying
        // there.
        var tip = outer * (1 + sweep);
        clay.Leaf(inner * 0.96f, tip, 0.17f, Vector3.Up + Vector3.Forward, paint, paint, (inner + outer).Normalized * 0.16f);
    });

    /// <summary>Half a speckled egg with a cracked edge; a negative height makes it a cup.</summary>
    public void Eggshell(Vector3 center, Vector3 radii, int cracks)
    {
        var (perCrack, rings) = (clay.Steps(2, 2, 4), clay.Steps(2, 3, 7));
        // Seven cracks give 5 * 2 = 10 sides from far away and 7 * 4 = 28 close by.
        var sides = (clay.IsFar ? cracks - 2 : cracks) * perCrack;
        clay.Surface(sides, rings + 1, wraps: true, (column, row) =>
        {
            // The edge zigzags between -17 and 8 degrees, once per crack. The rows above start
            // from 8, so they never cross it. An even perCrack puts a column right on the peak.
            var edge = -17 + 50 * Maths.PingPong((float)column / perCrack, 0.5f);
            var way = Sculptor.Direction(360f * column / sides, row == 0 ? edge : float.Lerp(8, 90, (float)row / rings));
            return new Dab(center + way * radii, Paint.Glowing(Color.Hex(0xF7FBFF), 0.55f), clay.Skin, way / radii);
        });
        if (clay.IsFar) return;

        // The inside, seen between the cracks.
        clay.Surface(sides, 2, wraps: true, (column, row) =>
        {
            // This must stay the same zigzag as the outer edge, or a gap opens between shell and
            // lining. The lining is a cone that closes halfway up the shell.
            var way = Sculptor.Direction(360f * column / sides, -17 + 50 * Maths.PingPong((float)column / perCrack, 0.5f));
            return new Dab(center + (row == 0 ? way : Vector3.Up * 0.5f) * radii, Paint.Glowing(Color.Hex(0xA897C9)), clay.Skin,
                -Vector3.Up * radii.Y);
        });

        for (var spot = 0; spot < clay.Steps(0, 5, 11); spot++)
        {
            // Steps of 137 degrees keep the spots from lining up in columns, while the rise cycles
            // through 20, 33 and 46.
            var way = Sculptor.Direction(25 + 137 * spot, 20 + spot % 3 * 13);
            clay.Stud(center + way * radii, way / radii, radii.X * (0.11f - spot % 2 * 0.035f), colours.Accent, 0.12f);
        }
    }

    /// <summary>A studded dome with a spiked rim.</summary>
    public void Carapace(Vector3 center, Vector3 radii)
    {
        clay.Within(Matrix4x4.Pose(center, Quaternion.Identity, radii), () => clay.Lathe(
            at => new Paint(colours.Accent, colours.Tips, 0.14f - at.Y, colours.Glow),
            new(0.7f, -0.12f), new(1.06f, -0.04f), new(0.96f, 0.3f), new(0.66f, 0.8f), new(0, 1.04f)));

        clay.BothSides(() =>
        {
            // Yaws 55, 95 and 135, mirrored, make six rim spikes, which even the far model keeps.
            for (var yaw = 55; yaw < 150; yaw += 40) Spike(yaw, 6, 0.17f, Colourway.Ivory);
            if (clay.IsFar) return;

            for (var yaw = 30; yaw < 180; yaw += 60) Spike(yaw, 40, 0.085f, Tips);
            Spike(90, 70, 0.09f, Tips);
        });

        void Spike(float yaw, float rise, float length, Paint paint)
        {
            var way = Sculptor.Direction(yaw, rise);
            // The root is sunk to 0.92 of the shell. The length is added after scaling by the
            // radii, so spikes do not stretch with a wide shell.
            clay.Horn(center + way * radii * 0.92f, center + way * radii + way * length, 0.068f, paint);
        }
    }

    /// <summary>A lump of rock with flat faces.</summary>
    public void Boulder(Vector3 center, Vector3 radii, Color colour)
    {
        const int Sides = 6, Rings = 4;
        for (var facet = 0; facet < Sides * Rings; facet++)
        {
            var (side, ring) = (facet % Sides, facet / Sides);
            // One normal for all four corners makes the facet look flat. The shade runs through 0,
            // 0.15, 0.10 and 0.05, which sets neighbours on a ring apart.
            var (normal, shade) = (Way(side + 0.5f, ring + 0.5f), colour.Darker(facet * 7 % 4 * 0.05f));
            clay.Surface(2, 2, wraps: false,
                (column, row) => new Dab(center + Way(side + column, ring + row) * radii, shade, clay.Skin, normal));
        }

        // Neighbouring facets ask for the same corners and so meet without gaps. Each ring is
        // twisted 11 degrees against the one below, and the end rings close to a point.
        static Vector3 Way(float side, float ring) => Sculptor.Direction(360 * side / Sides + 11 * ring, 180 * ring / Rings - 90);
    }

    public void Crystals(int count, float from, float to, float length, float angle) => Row(count, from, to, angle,
        (at, outward, size) => Crystal(at - outward * 0.04f, (outward + Vector3.Up * 0.3f).Normalized, length * size));

    /// <summary>A five-sided shard with flat faces.</summary>
    public void Crystal(Vector3 root, Vector3 way, float length)
    {
        // The direction should have unit length, since it is added to a radius that does not grow
        // with it. The length scales the thickness too.
        const int Faces = 5;
        var turn = Quaternion.Facing(way);
        (float Along, float Radius)[] outline = [(0, 0.17f), (0.6f, 0.23f), (1, 0)];
        for (var facet = 0; facet < Faces; facet++)
        {
            var (first, shade) = (facet, facet % 2 * 0.25f);
            clay.Surface(2, outline.Length, wraps: false, (column, row) =>
            {
                var (along, radius) = outline[row];
                var at = Round(first + column) * radius + way * along;
                // At the tip the share is 0.75 on even faces and 1 on odd ones.
                var colour = Color.Lerp(colours.Accent, colours.Tips, along * along * 0.75f + shade);
                return new Dab(
                    root + at * length, Paint.Glowing(colour, colours.Glow), clay.Skin, Round(first + 0.5f) + way * along * 0.5f);
            });
        }

        Vector3 Round(float facet) => turn * new Vector3(Maths.Cos(360 * facet / Faces), Maths.Sin(360 * facet / Faces), 0);
    }
}
