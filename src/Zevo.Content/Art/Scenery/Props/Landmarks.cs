/*
 * Holds the recipes for the biggest scenery props, from a skeleton to a volcano. Fields pass their
 * recipes to Prop, and static helpers build what several props share: Steps makes both Pyramid and
 * Temple, Hut is placed twice by Huts, and Cone also serves Rocks.Vent. A modifier such as Rising
 * works on the shape or Group just before it, so grouping decides how far a gradient reaches.
 * Bevel ties the rounding of boxes to the mesh's level of detail.
 */
namespace Zevo.Content.Art.Scenery.Props;

/// <summary>The large things that a level is remembered by.</summary>
public static class Landmarks
{
    static readonly Color Granite = Color.Hex(0xB9B6D6), Straw = Color.Hex(0xE0A04A);
    static readonly Color Lava = Color.Hex(0xFF7A1A), Cinder = Color.Hex(0x54405E);

    public static readonly Prop Skeleton = new(3.4f, mesh =>
    {
        SweepKey[] spine =
            [new(new(0, 0, -4.4f), 0.12f), new(new(0, 2.6f, -1.6f), 0.24f), new(new(0, 2.9f, 0.6f), 0.26f),
            new(new(0, 1.2f, 2.4f), 0.24f)];
        mesh.Paint(Palette.Bone, glow: 0.2f).Sweep(spine, sides: 6).Mirrored((side, _) =>
        {
            for (var rib = 0; rib < 4; rib++)
            {
                // Reading the position off the spine keeps the ribs attached if its keys are
                // moved. The four ribs start at 0.3, 0.435, 0.57 and 0.705 along it.
                var top = MeshBuilder.KeyAt(spine, 0.3f + 0.135f * rib).Position;
                side.Sweep([new(top, 0.17f), new(top + new Vector3(1.4f, -0.7f, 0), 0.19f),
                    new(top with { X = 1.5f, Y = -0.3f }, 0.1f)], sides: 5);
            }
        });
        // The skull has no Paint of its own and relies on the bone colour set before the spine, so
        // keep it ahead of the teeth and eyes.
        mesh.Ball(new(0, 0.9f, 2.9f), new Vector3(0.95f, 0.9f, 0.95f), squareness: 0.3f, sides: 10);
        mesh.Ball(new(0, 0.65f, 3.9f), new Vector3(0.68f, 0.45f, 0.85f), squareness: 0.4f, sides: 8);
        mesh.Mirrored((side, _) =>
        {
            for (var tooth = 0; tooth < 3; tooth++)
            {
                var root = new Vector3(0.55f, 0.4f, 3.7f + 0.35f * tooth);
                side.Paint(Color.White).Rod(root, root + Vector3.Down / 2, 0.13f, 0, 4);
            }

            side.Paint(Palette.Night).Ball(new(0.55f, 1.3f, 3.52f), 0.28f, sides: 7)
                .Ball(new(0.25f, 0.95f, 4.5f), 0.1f, sides: 4);
        });
    });

    public static readonly Prop StoneCircle = new(3.4f, mesh => mesh.Around(4, (gate, _) => gate.Paint(Granite).Group(_ =>
    {
        // Posts reach up to 2.4 and the lintel starts at 2.325, so they overlap. Being in one
        // Group, they share a single gradient from 0 to 3.
        gate.Mirrored((side, _) => side.Box(new(0.8f, 1, 2.5f), new(0.8f, 2.8f, 0.7f), Bevel(mesh)));
        gate.Box(new(0, 2.65f, 2.5f), new(2.8f, 0.65f, 0.9f), Bevel(mesh));
    }).Rising(Granite.Darker(0.15f), Granite.Lighter(0.35f), 0, 3)));

    public static readonly Prop Nest = new(2.6f, mesh =>
    {
        mesh.Paint(Straw).Ring(new(0, 0.35f, 0), 1.9f, 0.62f, sides: 14, tubeSides: 5).Chipped(0.13f)
            .Rising(Palette.Wood, Straw.Lighter(0.3f), 0, 0.9f);
        Color[] spots = [Palette.Teal, Palette.Pink, Palette.Orange];
        // An egg is one unit tall, so the scale is its height: 2.5, 2.25 and 2. The count must not
        // exceed the number of colours in spots.
        mesh.Around(3, (nest, i) =>
            nest.Placed(new(0, 0.1f, 0.8f), Quaternion.Euler(12, 0, 0), egg => Egg(egg, spots[i]), 2.5f - 0.25f * i));
    });

    public static readonly Prop Huts = new(3.2f, mesh =>
    {
        mesh.Placed(new(-1.2f, 0, -0.6f), Quaternion.Identity, Hut, 1.15f);
        mesh.Placed(new(1.8f, 0, 0.9f), Quaternion.Euler(0, -20, 0), Hut, 0.8f);
    });

    public static readonly Prop Pyramid = new(3.6f, mesh => Steps(mesh, Color.Hex(0xF7C873), Palette.Gold));

    public static readonly Prop Temple = new(3.6f, mesh => Steps(mesh, Color.Hex(0x7E9AB0), Color.Hex(0x5CFFD9)));

    public static readonly Prop RockArch = new(3.2f, mesh => mesh.Paint(Color.White)
        .Sweep([new(new(-2.3f, -0.5f, 0), 1.15f), new(new(-1.7f, 2.8f, 0), 0.75f), new(new(0.9f, 3.7f, 0), 0.65f),
            new(new(2.3f, -0.5f, 0), 1.05f)], sides: 6)
        .Chipped(0.14f).Rising(new(0.85f, 0.78f, 0.8f), Color.White, 0, 4));

    public static readonly Prop Igloo = new(2.8f, mesh =>
    {
        var ice = Color.Hex(0xB5DDFA);
        for (var course = 0; course < 4; course++)
        {
            // Courses share their edge through Dome, while the extra 15 degrees for each one
            // staggers the joints as in brickwork.
            mesh.Paint(Color.Lerp(ice, Color.White, course % 2 * 0.7f))
                .Lathe(Vector3.Zero, [Dome(course), Dome(course + 1)], Quaternion.Euler(0, 15 * course, 0)).Faceted();
        }

        mesh.Paint(ice.Lighter(0.5f)).Rod(new(0, 0.2f, 1), new(0, 0.2f, 2.9f), 1.1f, 1.05f);
        // The doorway ends at z = 2.93, just 0.03 beyond the tunnel, so that it shows in front of
        // the tunnel's end.
        mesh.Paint(Palette.Orange, glow: 1).Rod(new(0, 0.2f, 2.8f), new(0, 0.2f, 2.93f), 0.72f, 0.72f)
            .Rising(Palette.Gold, Palette.Wood, 0, 0.9f);

        // Steps of 22.5 degrees run from the foot, (2.4, -0.2) at course 0, to the top, (0, 2.5)
        // at course 4, which closes the dome.
        static Vector2 Dome(int course) => new(2.4f * Maths.Cos(course * 22.5f), 2.7f * Maths.Sin(course * 22.5f) - 0.2f);
    });

    public static readonly Prop Snowman = new(1.8f, mesh =>
    {
        mesh.Paint(Color.White, glow: 0.2f).Ball(new(0, 0.9f, 0), 1.4f).Ball(new(0, 2.7f, 0), 1);
        // The scarf hides the seam where the body, up to 2.3, and the head, down from 1.7, run
        // into each other. The hat below keeps its red.
        mesh.Paint(Palette.Red).Ring(new(0, 2.05f, 0), 0.82f, 0.22f, sides: 12, tubeSides: 5);
        mesh.Rod(new(0, 3.4f, 0), new(0.25f, 4.6f, 0), 0.72f, 0.05f).Paint(Color.White)
            .Ball(new(0.25f, 4.6f, 0), 0.22f, sides: 6);
        mesh.Paint(Palette.Orange, glow: 0.4f).Rod(new(0, 2.7f, 0.9f), new(0, 2.6f, 1.8f), 0.18f, 0, 6);
        mesh.Mirrored((side, _) => side.Paint(Palette.Ink).Ball(new(0.36f, 3, 0.88f), 0.12f, sides: 5)
            .Paint(Palette.Wood).Rod(new(1.1f, 1.5f, 0), new(2.2f, 2.4f, 0.2f), 0.1f, 0.06f, 4));
    });

    public static readonly Prop Volcano = new(3.7f, mesh => Cone(mesh, radius: 3.9f, height: 4.2f, sides: 14).Group(_ =>
    {
        for (var puff = 0; puff < 3; puff++)
        {
            // Puffs grow from 0.45 to 0.85 as they climb and drift towards +x.
            mesh.Foliage(new(0.3f * puff, 4.8f + 0.85f * puff, 0), 0.45f + 0.2f * puff, Palette.Orange, Color.Hex(0xB58CA5));
        }
    }));

    /// <summary>One unit tall.</summary>
    internal static void Egg(MeshBuilder mesh, Color spots) => mesh.Paint(Palette.Cream, glow: 0.2f)
        .Lathe(Vector3.Zero,
            [new(0, 0), new(0.25f, 0.08f), new(0.37f, 0.3f), new(0.36f, 0.52f), new(0.28f, 0.76f), new(0.15f, 0.94f), new(0, 1)])
        .Patch(spots, vertex => Landscaping.Noise(vertex.Position.X * 7 + vertex.Position.Y * 11, vertex.Position.Z * 7) - 0.3f);

    /// <summary>A crater that runs over with lava.</summary>
    internal static MeshBuilder Cone(MeshBuilder mesh, float radius, float height, int sides)
    {
        // All but the buried foot scales with radius and height, so a volcano and a small vent
        // keep the same outline.
        Vector2[] slope =
            [new(radius, -0.3f), new(radius * 0.62f, height * 0.35f), new(radius * 0.4f, height * 0.72f),
            new(radius * 0.3f, height)];
        // Lava shows where the patch value is above zero. The sine makes five tongues round the
        // cone: at its peak lava runs down to 0.32 of the height, and at its trough the limit is
        // 1.12, above the rim, so the rock stays bare.
        mesh.Paint(Cinder, glow: 0.45f).Lathe(Vector3.Zero, slope, sides: sides).Chipped(radius * 0.035f)
            .Rising(Cinder.Darker(0.2f), Cinder.Lighter(0.1f), 0, height)
            .Patch(Lava, vertex =>
                vertex.Position.Y / height - 0.72f + 0.4f * MathF.Sin(5 * MathF.Atan2(vertex.Position.X, vertex.Position.Z)));
        // The pool is a flattened ball, slightly wider than the rim at 0.32 against 0.3 of the
        // radius, so it covers the opening. Whole-number division gives it 9 sides for 14 and 4
        // for 7.
        return mesh.Paint(Palette.Gold, glow: 1)
            .Ball(new(0, height * 0.97f, 0), new Vector3(0.32f, 0.1f, 0.32f) * radius, sides: sides * 2 / 3);
    }

    /// <summary>
    /// Coarse meshes get square edges, which spares them the triangles of a bevel.
    /// </summary>
    static float Bevel(MeshBuilder mesh) => mesh.Detail < 1 ? 0 : 0.12f;

    static void Hut(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Cream).Rod(new(0, -0.4f, 0), new(0, 1.5f, 0), 1.3f, 1.2f);
        // The roof starts 0.2 below the top of the wall, which closes the joint, and its eaves
        // reach out to 1.75 over a wall of about 1.2.
        mesh.Paint(Straw).Lathe(new(0, 1.3f, 0), [new(1.75f, 0), new(0.9f, 0.95f), new(0.15f, 1.6f), new(0.3f, 1.95f)]).Faceted()
            .Rising(Straw, Palette.Lemon, 1.3f, 3.2f);
        mesh.Paint(Palette.Wood.Darker(0.35f)).Capsule(new(0, 0, 0.98f), new(0, 0.65f, 0.98f), 0.42f, 0.42f, sides: 8);
    }

    static void Steps(MeshBuilder mesh, Color stone, Color jewel)
    {
        for (var step = 0; step < 4; step++)
        {
            // Sides shrink through 5.6, 4.4, 3.2 and 2. Blocks are 1.1 tall but only 0.9 apart, so
            // each sinks 0.2 into the one below, and the gradient covers just the part that shows.
            var side = 5.6f - 1.2f * step;
            mesh.Paint(stone).Box(new(0, 0.25f + 0.9f * step, 0), new(side, 1.1f, side), Bevel(mesh))
                .Rising(stone.Darker(0.14f), stone.Lighter(0.2f), 0.9f * step, 0.9f * step + 0.8f);
        }

        // Steps rise 0.9 for every 0.6 inwards, a slope of about 56 degrees, which the stairway's
        // tilt matches. Change the steps and this angle must follow.
        mesh.Paint(stone.Lighter(0.35f)).Box(new(0, 1.6f, 2.05f), new(1.2f, 0.4f, 4.4f), 0.05f, Quaternion.Euler(56, 0, 0));
        mesh.Paint(jewel, glow: 0.7f).Lathe(new(0, 3.5f, 0), [new(0.2f, 0), new(0.7f, 0.6f), new(0, 1.5f)], sides: 4).Faceted();
    }
}
