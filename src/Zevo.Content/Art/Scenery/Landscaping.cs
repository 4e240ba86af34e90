namespace Zevo.Content.Art.Scenery;

/// <summary>Strokes that plants, rocks and buildings share.</summary>
public static class Landscaping
{
    /// <summary>Stands a level shape up, to face a camera that looks along +z.</summary>
    public static readonly Quaternion Upright = Quaternion.Euler(-90, 0, 0);

    /// <summary>Smooth noise in -1..1, with about one bump to a unit.</summary>
    public static float Noise(float x, float z)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (across, along) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, z - row));
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            along);
    }

    /// <summary>A number in -1..1 that is always the same for the same cell.</summary>
    public static float Hash(int column, int row)
    {
        var bits = (uint)(column * 374761393 + row * 668265263 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>A point on the ground, so many degrees round from straight ahead.</summary>
    public static Vector3 Bearing(float degrees, float distance = 1) => Vector2.Bearing(degrees, distance).OnGround;

    extension(MeshBuilder mesh)
    {
        /// <summary>Colours the last shape from one height up to another.</summary>
        public MeshBuilder Rising(Color low, Color high, float from, float to) =>
            mesh.Shade(vertex => Color.Lerp(low, high, Maths.InverseLerp(from, to, vertex.Position.Y)));

        /// <summary>A ball of leaves, lighter on top.</summary>
        public MeshBuilder Foliage(Vector3 center, float radius, Color low, Color high, int sides = 8) =>
            mesh.Paint(low).Ball(center, new Vector3(1, 0.88f, 1) * radius, sides: sides)
                .Rising(low, high, center.Y - radius * 0.5f, center.Y + radius * 0.8f);

        /// <summary>Knocks the last shape about and gives it flat faces.</summary>
        public MeshBuilder Chipped(float amount) => mesh.Warp(point =>
        {
            var (a, b) = ((int)MathF.Round(point.X * 37 + point.Y * 91), (int)MathF.Round(point.Z * 53));
            return point + new Vector3(Hash(a, b), Hash(b, a) * 0.6f, Hash(a + 7, b)) * amount;
        }).Faceted();

        /// <summary>Repeats shapes round the upright axis.</summary>
        public MeshBuilder Around(int count, Action<MeshBuilder, int> shapes) => mesh.Group(_ =>
        {
            for (var i = 0; i < count; i++)
            {
                mesh.Placed(Vector3.Zero, Quaternion.Euler(0, 360f * i / count, 0), _ => shapes(mesh, i));
            }
        });

        /// <summary>A leaf with a ridge, which arches along +z and droops at its tip.</summary>
        public MeshBuilder Frond(Vector3 root, float length, float width, float rise, float droop) =>
            mesh.Surface(3, 4, (column, row) =>
            {
                var (t, across) = (row / 3f, column - 1);
                var breadth = width * float.SinPi(t);
                var height = rise * 4 * t * (1 - t) - droop * t * t - Math.Abs(across) * breadth * 0.4f;
                return root + new Vector3(across * breadth, height, t * length);
            });

        /// <summary>A level oval that faces up.</summary>
        public MeshBuilder Spot(Vector3 center, float halfWidth, float halfLength, int corners = 8) =>
            mesh.Face([.. Enumerable.Range(0, corners)
                .Select(i => center + Bearing(360f * i / corners) * new Vector3(halfWidth, 0, halfLength))]);

        /// <summary>The track of a three-toed foot, about one unit long, that points along +z.</summary>
        public MeshBuilder Footprint(int corners = 6) => mesh.Group(_ =>
        {
            mesh.Spot(new(0, 0, -0.2f), 0.25f, 0.27f, corners);
            foreach (var angle in (float[])[-36, 0, 36])
            {
                mesh.Placed(new(0, 0, -0.2f), Quaternion.Euler(0, angle, 0), toe =>
                    toe.Spot(new(0, 0, 0.48f), 0.11f, 0.24f, corners));
            }
        });
    }
}
