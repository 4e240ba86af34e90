/*
 * Sculpts the shots out of blobs, horns, leaves and studs. Model picks one sculpting method by the
 * kind of shot and runs it, with the colours, on the clay it is given. Each method works around
 * the origin with the nose towards +z and its tail or fins trailing towards -z. The parts overlap,
 * so that no gap shows where they join.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos;

/// <summary>What the fliers shoot, in their own colours: about half a unit long, pointing along +z.</summary>
static class Projectiles
{
    public static SculptedModel Model(Shot shot, Colourway colours) => new(new Vector3(-0.3f), new Vector3(0.3f), clay =>
    {
        // A kind without a case of its own becomes a fireball, which ignores the dino's colours.
        Action<Sculptor, Colourway> sculpt = shot switch
        {
            Shot.Egg => Egg,
            Shot.Dart => Dart,
            Shot.Quill => Quill,
            Shot.Fish => Fish,
            _ => (fire, _) => Fireball(fire),
        };
        sculpt(clay, colours);
    });

    static void Egg(Sculptor clay, Colourway colours)
    {
        var radii = new Vector3(0.13f, 0.13f, 0.17f);
        clay.Blob(Vector3.Zero, radii, Paint.Glowing(Colourway.Ivory, 0.4f));
        for (var spot = 0; spot < 9; spot++)
        {
            // Steps of 137 degrees keep the spots from lining up, while the second angle goes down
            // from 62 to -42.
            var way = Sculptor.Direction(spot * 137, 62 - spot * 13);
            // On an ellipsoid a direction times the radii is a point of the surface, and the
            // direction divided by the radii points along the normal there. Using the bare
            // direction for both would tilt the spots and sink or float them.
            clay.Stud(way * radii, way / radii, 0.035f, colours.Accent, 0.25f);
        }
    }

    static void Dart(Sculptor clay, Colourway colours)
    {
        clay.Ball(new(0, 0, -0.05f), 0.095f, Paint.Glowing(colours.Accent, 0.5f));
        clay.Horn(new(0, 0, -0.03f), new(0, 0, 0.3f), 0.09f, Colourway.Ivory);
        // Three fins, at 90, 210 and 330 degrees. The cross product is square to the plane that
        // holds the fin and the line of flight.
        for (var roll = 90; roll < 450; roll += 120)
        {
            var outward = new Vector3(Maths.Cos(roll), Maths.Sin(roll), 0);
            clay.Leaf(new(0, 0, -0.06f), outward * 0.16f + Vector3.Back * 0.3f, 0.06f, Vector3.Cross(outward, Vector3.Forward),
                colours.Accent, colours.Tips);
        }
    }

    static void Quill(Sculptor clay, Colourway colours)
    {
        clay.Leaf(new(0, 0, 0.15f), new(0, 0, -0.33f), 0.12f, Vector3.Up, Paint.Glowing(colours.Accent, 0.6f),
            Paint.Glowing(colours.Tips));
        // Starts at 0.08, inside the leaf that reaches 0.15, so the point and the vane are joined.
        clay.Horn(new(0, 0, 0.08f), new(0, 0, 0.33f), 0.055f, Colourway.Ivory);
    }

    static void Fish(Sculptor clay, Colourway colours)
    {
        // The patch shows where the edge is above 0, so the belly is white wherever way.Y is below
        // -0.3: at -0.5 the edge is 0.2.
        clay.Blob(new(0, 0, 0.05f), new(0.09f, 0.13f, 0.2f), way => new Paint(colours.Accent, Color.White, -0.3f - way.Y, 0.3f));
        foreach (var rise in (ReadOnlySpan<float>)[-0.13f, 0.13f])
        {
            clay.Leaf(new(0, 0, -0.11f), new(0, rise, -0.31f), 0.06f, Vector3.Right, colours.Accent, colours.Tips);
        }

        clay.Leaf(new(0, 0.08f, 0.08f), new(0, 0.21f, -0.05f), 0.055f, Vector3.Right, colours.Accent, colours.Tips);
        clay.BothSides(() => clay.Stud(new(0.07f, 0.035f, 0.16f), new(1, 0.2f, 0.4f), 0.028f, Colourway.Ink));
    }

    static void Fireball(Sculptor clay)
    {
        var (flame, heart) = (Paint.Glowing(Color.Hex(0xFF4A1C)), Paint.Glowing(Color.Hex(0xFFE14D)));
        // The share of the heart's colour runs from 1 at the nose to 0.2 at the back.
        clay.Blob(new(0, 0, 0.12f), new Vector3(0.16f),
            way => Paint.Glowing(Color.Lerp(flame.Color, heart.Color, 0.6f + 0.4f * way.Z)));
        clay.Horn(new(0, 0, 0.08f), new(0, 0.02f, -0.4f), 0.14f, flame);
        // Five tongues, 72 degrees apart from 30 to 318, fading from heart to flame as they trail.
        for (var roll = 30; roll < 390; roll += 72)
        {
            var outward = new Vector3(Maths.Cos(roll), Maths.Sin(roll), 0);
            clay.Leaf(
                outward * 0.12f + Vector3.Forward * 0.14f, outward * 0.17f + Vector3.Back * 0.2f, 0.07f, outward, heart, flame);
        }
    }
}
