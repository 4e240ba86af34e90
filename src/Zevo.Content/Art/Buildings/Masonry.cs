/*
 * Supplies the shared colours and the basic shapes from which the meadow, oasis and snow buildings
 * are assembled. Each shape extends MeshBuilder and returns it, so a building reads as one chain
 * of steps. Most take the point they stand on, but StoneRing and Window measure from the y axis
 * and must be wrapped in Placed to go round another centre. Yaw and Arc serve as the common
 * helpers for turning pieces and for rounded outlines.
 */
using Zevo.Content.Art.Scenery;

namespace Zevo.Content.Art.Buildings;

/// <summary>The walls, roofs and openings that stone-age builders know.</summary>
static partial class Masonry
{
    public static readonly Color Timber = Palette.Wood, DarkTimber = Color.Hex(0x7F4A2E), Straw = Color.Hex(0xFFC94A);
    /// <summary>
    /// Gloom fills whatever should look hollow, such as doorways, pot mouths and eye sockets,
    /// because no real holes are cut.
    /// </summary>
    public static readonly Color Granite = Color.Hex(0xB9B7D6), Gloom = Color.Hex(0x3A2350), Water = Color.Hex(0x38CDF0);
    public static readonly Color Leaf = Color.Hex(0x35B84F);

    /// <summary>Turns something that lies flat to face +z.</summary>
    public static readonly Quaternion Upright = Quaternion.Euler(90, 0, 0);

    public static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    /// <summary>
    /// Seven points from angle 0 to the full angle, both ends included. Arc(90) runs from (1, 0) to
    /// (0, 1) in steps of 15 degrees, and Arc(180) ends at (-1, 0).
    /// </summary>
    static IEnumerable<Vector2> Arc(float degrees) =>
        Enumerable.Range(0, 7).Select(i => new Vector2(Maths.Cos(degrees * i / 6), Maths.Sin(degrees * i / 6)));

    /// <summary>
    /// Lathe profiles are pairs of radius and height, listed from the foot up. Drum ends its
    /// profile at radius 0, which closes the top with a flat lid, so anything laid on a drum must
    /// sit slightly higher to be seen.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>A round wall with a little belly.</summary>
        public MeshBuilder Drum(Vector3 at, float radius, float height, Color color, float taper = 0.9f) => mesh.Paint(color)
            .Lathe(at, [new(radius * 0.97f, 0), new(radius, height * 0.3f), new(radius * taper, height), new(0, height)],
                sides: 16);

        // The quarter circle is stretched to radius and height, so the profile starts at the full
        // radius on the foot and closes on the axis at the top.
        public MeshBuilder Dome(Vector3 at, float radius, float height, Color color, int sides = 16) => mesh.Paint(color)
            .Lathe(at, [.. Arc(90).Select(point => point * new Vector2(radius, height))], sides: sides);

        // Box is centred, so it is raised by half its height to stand on foot. A block at y 1.4
        // that is 1.1 high has its centre at 1.95 and its top at 2.5.
        public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float bevel = 0.1f) =>
            mesh.Paint(color).Box(foot + Vector3.Up * size.Y / 2, size, bevel);

        /// <summary>A pointed roof of three shaggy layers.</summary>
        public MeshBuilder Thatch(Vector3 at, float radius, float height, Color color) => mesh.Group(_ =>
        {
            for (var tier = 0; tier < 3; tier++)
            {
                // Layers start at 0, 0.27 and 0.54 of the height and reach 1, 0.71 and 0.42 of the
                // radius. Each rises by half the height, so the peak ends at 1.04 times the
                // height, a little above what was asked for.
                var (foot, reach) = (at + Vector3.Up * height * 0.27f * tier, radius * (1 - 0.29f * tier));
                // Twenty columns of 18 degrees close the circle. Odd columns dip at the eaves to
                // make the shaggy edge, and the column count must stay even or two equal columns
                // would meet at the seam.
                mesh.Paint(Color.Lerp(color.Darker(0.1f), color.Lighter(0.22f), tier / 2f))
                    .Surface(20, 3, (column, row) => foot + row switch
                    {
                        0 => Landscaping.Bearing(-18 * column, reach) + Vector3.Down * 0.11f * radius * (column % 2),
                        1 => Landscaping.Bearing(-18 * column, reach * 0.82f) + Vector3.Up * height * 0.14f,
                        _ => Vector3.Up * height * 0.5f,
                    }, wraps: true);
            }
        });

        /// <summary>Two slopes of overlapping boards, under a ridge that runs along z.</summary>
        public MeshBuilder Gable(Vector3 ridge, float halfWidth, float drop, float length, Color color) =>
            mesh.Placed(ridge, Quaternion.Identity, _ => mesh.Mirrored((slope, _) =>
            {
                // Boards lie 7 degrees flatter than the slope, so the outer edge of each rides
                // over the inner edge of the next one down, as shingles do.
                var pitch = Quaternion.Euler(0, 0, 7 - float.RadiansToDegrees(MathF.Atan2(drop, halfWidth)));
                // Each board spans 0.42 of the slope while their centres are a third apart, which
                // gives the overlap. The top board also passes the ridge slightly, so the two
                // slopes close there.
                var size = new Vector3(new Vector2(halfWidth, drop).Length() * 0.42f, 0.2f, length);
                for (var board = 0; board < 3; board++)
                {
                    slope.Paint(color.Darker(0.05f * board))
                        .Box(new Vector3(halfWidth, -drop, 0) * (board + 0.45f) / 3, size, 0.09f, pitch);
                }
            }));

        /// <summary>A dark arch in a frame.</summary>
        public MeshBuilder Door(Vector3 sill, Color frame, float size = 1) => mesh.Placed(sill, Quaternion.Identity, _ =>
        {
            // The outline goes up one side, round a half circle centred 0.55 above the sill, and
            // down the other, 0.89 high in all at size 1.
            Vector2[] arch = [new(0.34f, 0), .. Arc(180).Select(point => point * 0.34f + new Vector2(0, 0.55f)), new(-0.34f, 0)];
            mesh.Paint(Gloom).Extrude(new(0, 0, -0.15f), arch, 0.44f);
            // Stretching the same outline about the middle of the sill leaves its feet on the
            // ground and adds about 0.1 at the sides and top. The frame is as deep as the dark
            // arch but set 0.03 further back, so the arch shows in front of it.
            mesh.Paint(frame).Extrude(new(0, 0, -0.18f), [.. arch.Select(corner => corner * new Vector2(1.3f, 1.13f))], 0.44f,
                0.03f);
        }, size);

        /// <summary>A lit porthole, so many degrees round from the door.</summary>
        public MeshBuilder Window(float bearing, float distance, float height, Color frame, float radius = 0.19f) =>
            mesh.Placed(Landscaping.Bearing(bearing, distance) with { Y = height }, Yaw(bearing), _ => mesh
                .Paint(Palette.Lemon, glow: 1).Ball(Vector3.Zero, new Vector3(radius, radius, 0.07f), sides: 8)
                .Paint(frame).Ring(Vector3.Zero, radius, 0.06f, Upright, sides: 10, tubeSides: 4));

        // Bark is nullable because Timber is not a constant and cannot be a default value. The
        // patch colours the sawn ends: their normals lie along the log and score 0.5, while the
        // sides score about -0.5 and keep the bark. The two ends must differ, or there is no
        // direction to measure against.
        public MeshBuilder Log(Vector3 from, Vector3 to, float radius = 0.09f, Color? bark = null) =>
            mesh.Paint(bark ?? Timber).Rod(from, to, radius, radius, sides: 7)
                .Patch(Palette.Sand, vertex => MathF.Abs(Vector3.Dot(vertex.Normal, (to - from).Normalized)) - 0.5f);

        public MeshBuilder Stone(Vector3 at, Vector3 radii, Color color, int sides = 7) =>
            mesh.Paint(color).Ball(at, radii, squareness: 0.2f, sides: sides).Chipped(radii.Y * 0.1f);

        // Shades repeat every three stones, so with 13 stones the first and last are neighbours of
        // the same shade. Count and size have to suit the radius: the hut's 13 stones, each 0.55
        // wide, cover 7.15 of a circumference of 7.35.
        public MeshBuilder StoneRing(float radius, float height, int count, float size, Color color) =>
            mesh.Around(count, (stone, i) => stone.Paint(color.Darker(0.06f * (i % 3)))
                .Ball(new(0, height, radius), new Vector3(1.25f, 0.85f, 0.9f) * size, squareness: 0.35f, sides: 6));

        /// <summary>A striped cloth that slopes down to a scalloped front.</summary>
        public MeshBuilder Awning(Vector3 center, float width, float depth, Color color, int stripes = 7) => mesh.Group(_ =>
        {
            for (var i = 0; i < stripes; i++)
            {
                // Stripe centres are spread evenly about the middle: with 7 stripes the first is
                // at -3/7 of the width and the fourth at 0. The radius is a tenth over half a
                // stripe, so neighbours merge without gaps.
                var (middle, half) = (center + Vector3.Right * width * ((i + 0.5f) / stripes - 0.5f), width / stripes / 2);
                // Half the run of the cloth, so it falls by 0.34 of its depth from back to front.
                // The rounded capsule ends make the scallops.
                var slope = new Vector3(0, -0.17f, 0.5f) * depth;
                mesh.Paint(i % 2 == 0 ? color : Palette.Cream)
                    .Capsule(middle - slope, middle + slope, half * 1.1f, half * 1.1f, sides: 8);
            }
        });
    }
}
