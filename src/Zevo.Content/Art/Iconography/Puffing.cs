namespace Zevo.Content.Art.Iconography;

/// <summary>Blows flat figures up into cushions with round, glossy edges.</summary>
public static class Puffing
{
    const int Cells = 52;
    const float Reach = 1.1f, Step = 2 * Reach / Cells;

    extension(MeshBuilder mesh)
    {
        /// <summary>The front half of a cushion that faces +z, lighter towards its top.</summary>
        public MeshBuilder Puff(Figure figure, Color color, float z = 0, float height = 0.2f)
        {
            var cushion = Cushion(figure, height);
            var (foot, crown) = (color * Color.Lerp(Color.White, color, 0.35f), color.Lighter(0.22f));
            return mesh.Append(cushion, Matrix4x4.CreateTranslation(0, 0, z))
                .Shade(vertex => Color.Lerp(foot, crown, Maths.InverseLerp(cushion.Min.Y, cushion.Max.Y, vertex.Position.Y)));
        }

        /// <summary>A thin marking on top of a cushion.</summary>
        public MeshBuilder Decal(Figure figure, Color color, float z = 0.2f) => mesh.Puff(figure, color, z, height: 0.06f);
    }

    static Mesh Cushion(Figure figure, float height)
    {
        var gaps = new float[Cells + 1, Cells + 1];
        for (var y = 0; y <= Cells; y++)
        {
            for (var x = 0; x <= Cells; x++) gaps[x, y] = figure.DistanceTo(PointAt(x, y));
        }

        var (vertices, indices, made) = (new List<Vertex>(), new List<int>(), new int?[Cells + 1, Cells + 1]);
        for (var y = 0; y < Cells; y++)
        {
            for (var x = 0; x < Cells; x++)
            {
                if (gaps[x, y] > 0 && gaps[x + 1, y] > 0 && gaps[x, y + 1] > 0 && gaps[x + 1, y + 1] > 0) continue;

                indices.AddRange(Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1));
                indices.AddRange(Corner(x, y), Corner(x + 1, y + 1), Corner(x, y + 1));
            }
        }

        return new Mesh([.. vertices], [.. indices]);

        int Corner(int x, int y)
        {
            if (made[x, y] is { } index) return index;

            vertices.Add(Raise(figure, PointAt(x, y), gaps[x, y], height));
            return (made[x, y] = vertices.Count - 1).Value;
        }
    }

    // A corner of the grid that falls outside is pulled onto the edge, which keeps the outline smooth on a coarse grid.
    static Vertex Raise(Figure figure, Vector2 point, float gap, float height)
    {
        const float SteepestRim = 0.9f;

        // Deep inside, the slope is taken over a wider stretch, which irons out the creases where two edges are equally near.
        var probe = 0.02f + 0.5f * Math.Clamp(-gap, 0, height);
        var slope = new Vector2(Change(new(probe, 0)), Change(new(0, probe))) / (2 * probe);
        var rim = 1 - Maths.Clamp01(-gap / height);
        var tilt = slope.LimitedTo(1) * rim * SteepestRim;
        return new Vertex
        {
            Position = new(gap > 0 ? point - slope.Normalized * gap : point, height * MathF.Sqrt(1 - rim * rim)),
            Normal = new(tilt, MathF.Sqrt(1 - tilt.LengthSquared())),
            Patch = -1,
            Glow = 60,
        };

        float Change(Vector2 along) => figure.DistanceTo(point + along) - figure.DistanceTo(point - along);
    }

    static Vector2 PointAt(int x, int y) => new(x * Step - Reach, y * Step - Reach);
}
