/*
 * Builds the arena's meshes in code: three bases for different track endings, the walls, the
 * gateway, the nest and the pad that lies in a slot. Each mesh is a function that chains shape
 * methods from the extension block, where Slab and Flat make the level surfaces. Side pieces are
 * described once, at positive x, and doubled by Mirrored. Court reads the slots from MergeTables,
 * so its sockets follow the board's data, and BoardTemplate and SlotTemplates place the finished
 * meshes.
 */
namespace Zevo.Content.Merge;

/// <summary>The stone arena that the board is. Its origin is the track's end, and its floor is at height 0.</summary>
static class ArenaModels
{
    public const float Length = 12, Width = 9.6f;
    public const float PadHeight = 0.12f;

    /// <summary>
    /// Smaller than the 1.8 by 2 collider in SlotTemplates, so pads in touching cells show gaps of
    /// 0.18 and 0.24. Court draws its sockets with the same two numbers, which keeps pad and socket
    /// matched.
    /// </summary>
    const float PadWidth = 1.62f, PadLength = 1.76f;
    const float WallX = Width / 2 - 0.42f;
    const int WallStones = 9, CornerSteps = 4;

    // The merge and fight views see the farthest pads at about 0.12 of their height, and must show them at their finest.
    const float PadShareScale = 0.75f;

    static readonly Color Floor = Color.Hex(0xF8DDA4), Marking = Color.Hex(0xF2B866);
    static readonly Color Rock = Color.Hex(0xC9956B), Stone = Color.Hex(0xEFE3D6);

    /// <summary>With arrows that point out to the map.</summary>
    public static readonly MeshLevels MapBase = new(mesh => mesh.Terrace().Court(Color.Hex(0x4C63D2)).Arrows());

    /// <summary>For a single fight right behind the board.</summary>
    public static readonly MeshLevels DuelBase = new(mesh => mesh.Terrace().Court(Color.Hex(0x9A4FC4)));

    /// <summary>For a crowd that walks straight through.</summary>
    public static readonly MeshLevels BareBase = new(mesh => mesh.Terrace().Arrows());

    public static readonly MeshLevels Walls = new(mesh => mesh.Mirrored((side, _) => side.Wall()));

    /// <summary>Tusks and banners at both sides of the way out.</summary>
    public static readonly MeshLevels Gateway = new(mesh => mesh.Mirrored((side, _) => side.Tusk().Banner()));

    /// <summary>Round the origin, for the leader to stand in at the end of a level without a board.</summary>
    public static readonly MeshLevels Nest = new(mesh =>
    {
        mesh.Paint(Palette.Lemon).Rod(Vector3.Zero, Vector3.Up * PadHeight, 1.9f, 1.9f, sides: 24);
        mesh.Paint(Palette.Wood).Ring(Vector3.Up * 0.1f, 2, 0.24f, sides: 24);
        (float, Color)[] eggs = [(-50, Palette.Sky), (-24, Palette.Pink), (30, Palette.Lime), (54, Palette.Bone)];
        foreach (var (angle, color) in eggs)
        {
            mesh.Paint(color)
                .Ball(Vector2.Bearing(angle, 2.7f).OnGround with { Y = 0.5f }, new Vector3(0.42f, 0.56f, 0.42f));
        }
    });

    /// <summary>Pale, to be coloured by its material. Its top is at the origin.</summary>
    public static readonly MeshLevels Pad = new(mesh =>
    {
        // The layers rise to the origin, with the rim at -0.02, the inner field at -0.005 and the
        // footprint around 0, so that no two faces share a plane and flicker. Raised by PadHeight,
        // the 0.3 thick rim still reaches 0.2 below the floor.
        mesh.Paint(Color.White).Slab(new Vector3(0, -0.02f, 0), new Vector2(PadWidth, PadLength), 0.34f, 0.3f);
        mesh.Paint(Color.Hex(0xE4ECFA))
            .Slab(Vector3.Down * 0.005f, new Vector2(PadWidth - 0.24f, PadLength - 0.24f), 0.24f, 0.1f);
        mesh.Paint(Color.Hex(0xC8D4F0)).Footprint();
    }, shareScale: PadShareScale);

    extension(MeshBuilder mesh)
    {
        /// <summary>A flat block with round corners, by the middle of its top.</summary>
        MeshBuilder Slab(Vector3 top, Vector2 size, float corner, float thickness)
        {
            // From the middle to the centres of the corner circles. A pad gets (0.81, 0.88) - 0.34
            // = (0.47, 0.54). A corner above half the shorter side would turn this negative and
            // make the outline cross itself.
            var reach = size / 2 - new Vector2(corner);
            // At Detail 1 a corner has 4 steps and the outline 20 points. At 0.1 the rounding
            // gives 0, and the floor of 1 prevents a division of zero by zero in the angle.
            var steps = Math.Max((int)MathF.Round(CornerSteps * mesh.Detail), 1);
            List<Vector2> outline = [];
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // Corners run counterclockwise from (+x, +y), and quarter 1 continues at (-x, +y)
                // from 90 degrees. Both ends of an arc are added, so the straight sides are simply
                // the joins between one arc and the next.
                var center = reach * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
                for (var step = 0; step <= steps; step++)
                {
                    var angle = 90f * quarter + 90f * step / steps;
                    outline.Add(center + corner * new Vector2(Maths.Cos(angle), Maths.Sin(angle)));
                }
            }
            return mesh.Flat(top, outline, thickness);
        }

        // The middle is lowered by half the thickness, which brings the upper face to top. The
        // turn lays the upright outline down, so that its y runs along z.
        MeshBuilder Flat(Vector3 top, IReadOnlyList<Vector2> outline, float thickness) =>
            mesh.Extrude(top + Vector3.Down * thickness / 2, outline, thickness, turn: Quaternion.Euler(90, 0, 0));

        MeshBuilder Terrace() => mesh
            .Paint(Floor).Slab(new Vector3(0, 0, Length / 2), new Vector2(Width, Length), 0.5f, 0.4f)
            .Paint(Rock).Slab(new Vector3(0, -0.4f, Length / 2), new Vector2(Width - 0.4f, Length - 0.3f), 0.8f, 6);

        /// <summary>A coloured field with a socket for each slot to sink into.</summary>
        MeshBuilder Court(Color color)
        {
            // Border, field and sockets lie at 0.012, 0.024 and 0.036, because faces at equal
            // height would flicker. The field covers z from 1 to 9.4, and the slots in the board's
            // data need to fall inside it.
            mesh.Paint(Palette.Bone).Slab(new Vector3(0, 0.012f, 5.2f), new Vector2(7.8f, 8.7f), 0.7f, 0.1f);
            mesh.Paint(color).Slab(new Vector3(0, 0.024f, 5.2f), new Vector2(7.5f, 8.4f), 0.56f, 0.1f);
            foreach (var slot in MergeTables.Board.Slots)
            {
                mesh.Paint(slot.IsGolden ? Marking : color.Darker(0.14f))
                    .Slab(slot.At.OnGround + Vector3.Up * 0.036f, new Vector2(PadWidth, PadLength), 0.34f, 0.1f);
            }
            return mesh;
        }

        MeshBuilder Arrows() => mesh.Paint(Marking).Mirrored((side, _) =>
        {
            Vector2[] chevron = [new(-0.6f, 0), new(0, 0.4f), new(0.6f, 0), new(0.6f, 0.34f), new(0, 0.74f), new(-0.6f, 0.34f)];
            side.Flat(new Vector3(2.4f, 0.012f, 10), chevron, 0.1f).Flat(new Vector3(2.4f, 0.012f, 10.7f), chevron, 0.1f);
        });

        MeshBuilder Footprint()
        {
            mesh.Ball(new Vector3(0, 0, -0.18f), new Vector3(0.25f, 0.008f, 0.24f), sides: 10);
            foreach (var angle in (ReadOnlySpan<float>)[-34, 0, 34])
            {
                var turn = Quaternion.Euler(0, angle, 0);
                var toe = new Vector3(0, 0, -0.22f) + turn * Vector3.Forward * 0.42f;
                mesh.Ball(toe, new Vector3(0.11f, 0.008f, 0.27f), turn, sides: 8);
            }
            return mesh;
        }

        MeshBuilder Wall()
        {
            // Stones 0 to 8 stand at z = 0.5 to 10.5. Even ones are posts, so an odd count puts a
            // post at both ends. Their balls are orange on 0, 4 and 8 and teal on 2 and 6.
            for (var i = 0; i < WallStones; i++)
            {
                var (isPost, z) = (i % 2 == 0, 0.5f + i * 1.25f);
                var size = isPost ? new Vector3(0.8f, 1.1f, 0.9f) : new Vector3(0.6f, 0.7f, 1.6f);
                mesh.Paint(isPost ? Stone : Stone.Darker(0.1f)).Box(new Vector3(WallX, 0.1f, z), size, 0.16f, steps: 2);
                if (isPost) mesh.Paint(i % 4 == 0 ? Palette.Orange : Palette.Teal).Ball(new Vector3(WallX, 0.7f, z), 0.28f);
            }
            return mesh.Paint(Stone.Darker(0.1f))
                .Box(new Vector3(3.4f, 0.1f, 0.35f), new Vector3(1.5f, 0.7f, 0.6f), 0.16f, steps: 2);
        }

        MeshBuilder Tusk()
        {
            var foot = new Vector3(WallX, 0, 11.45f);
            return mesh
                .Paint(Rock).Box(foot + Vector3.Up * 0.2f, new Vector3(1, 0.8f, 1), 0.2f, steps: 2)
                .Paint(Palette.Bone).Sweep(
                [
                    new(foot + new Vector3(0, 0.4f, 0), 0.36f),
                    new(foot + new Vector3(0.14f, 1.5f, 0), 0.32f),
                    new(foot + new Vector3(-0.25f, 2.5f, 0), 0.21f),
                    new(foot + new Vector3(-1.05f, 3.1f, 0), 0.03f),
                ])
                .Paint(Palette.Red).Ring(foot + new Vector3(0.08f, 0.95f, 0), 0.35f, 0.09f);
        }

        MeshBuilder Banner()
        {
            // Stone 7 of the wall is at the same z, 0.5 + 7 * 1.25 = 9.25, and the pole starts at
            // 0.3, within that low stone. Moving the stones means moving the banner too.
            var top = new Vector3(WallX, 2.1f, 9.25f);
            return mesh
                .Paint(Palette.Wood).Rod(top with { Y = 0.3f }, top, 0.07f, 0.06f)
                .Paint(Palette.Gold).Ball(top, 0.13f)
                .Paint(Palette.Red).Extrude(top + Vector3.Down * 0.15f, [new(0, 0), new(-0.95f, -0.36f), new(0, -0.72f)], 0.05f);
        }
    }
}
