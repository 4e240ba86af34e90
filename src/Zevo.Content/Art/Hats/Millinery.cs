using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Hats;

/// <summary>The colours and pieces that hats share.</summary>
static class Millinery
{
    public static Color Red => Color.Hex(0xF5383F);
    public static Color Blue => Color.Hex(0x2E7BFF);
    public static Color Gold => Color.Hex(0xFFC526);
    public static Color Coal => Color.Hex(0x3A3357);
    public static Color Cream => Color.Hex(0xFFF7E8);

    extension(Sculptor clay)
    {
        /// <summary>Sculpts tipped back, clear of the eyes, and a little to one side.</summary>
        public void Jaunty(float back, float aside, Action sculpt) => clay.Within(
            Matrix4x4.CreateTranslation(Vector3.Up) * Matrix4x4.Pose(
                Vector3.Down, Quaternion.Euler(-back, 0, aside), Vector3.One), sculpt);

        /// <summary>A rounded band about the y axis.</summary>
        public void Band(float radius, float from, float to, Paint paint) => clay.Lathe(
            paint, new(radius - 0.14f, from), new(radius, from + 0.02f), new(radius, to - 0.02f), new(radius - 0.14f, to));

        /// <summary>A skullcap from its rim up to its top.</summary>
        public void Dome(float radius, float rim, float top, Func<Vector3, Paint> paint) => clay.Lathe(paint,
            new(0, rim), new(radius, rim), new(radius, float.Lerp(rim, top, 0.4f)),
                new(radius * 0.66f, float.Lerp(rim, top, 0.9f)), new(0, top));

        /// <summary>A brim whose edge rises by what <paramref name="curl"/> gives for each direction round it.</summary>
        public void Brim(Vector2 reach, float height, Func<float, float> curl, Func<float, Paint> paint)
        {
            var sides = clay.Steps(8, 12, 36);
            (float Out, float Up)[] section = clay.IsClose
                ? [(0.3f, -0.05f), (0.65f, -0.05f), (0.96f, -0.05f), (1, 0), (0.96f, 0.05f), (0.8f, 0.05f), (0.6f, 0.05f),
                    (0.3f, 0.05f)]
                : [(0.4f, -0.08f), (1, 0), (0.4f, 0.08f)];
            clay.Surface(sides, section.Length, wraps: true, (column, row) =>
            {
                var (yaw, (outward, up)) = (360f * column / sides, section[row]);
                var rise = curl(yaw) * MathF.Pow(Maths.InverseLerp(0.45f, 1, outward), 2);
                var at = new Vector3(Maths.Sin(yaw) * reach.X * outward, height + up + rise, Maths.Cos(yaw) * reach.Y * outward);
                return new Dab(at, paint(outward), clay.Skin);
            });
        }

        /// <summary>A five-pointed badge.</summary>
        public void Star(Vector3 at, Vector3 normal, float radius, Paint paint) =>
            clay.Surface(10, 2, wraps: true, (column, row) =>
        {
            var point = Vector2.Bearing(36 * column, column % 2 == 0 ? 1 : 0.5f).OnScreen;
            return new Dab(
                at + Quaternion.Facing(normal) * (row == 0 ? point : Vector3.Forward * 0.3f) * radius, paint, clay.Skin, normal);
        });
    }
}
