/*
 * Turns rows of vertices into triangles and fills in missing normals. Stitch first calls
 * FindNormals, which writes into the caller's vertices and tells which way the grid winds, and
 * then adds two triangles for each cell. A zero normal means missing; a given one is kept and
 * helps to decide which side is out. The vertices must make up whole rows.
 */
namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>Rows of vertices that are given their normals and triangles.</summary>
readonly ref struct Grid(Span<Vertex> vertices, int columns, bool wraps)
{
    /// <summary>
    /// A squared distance, so points within 0.00001 of each other count as one.
    /// </summary>
    const float SamePoint = 1e-10f;

    readonly Span<Vertex> vertices = vertices;
    readonly int rows = vertices.Length / columns;

    /// <summary>
    /// The indices are shifted by first, the place of this grid's first vertex in the whole mesh.
    /// </summary>
    public void Stitch(List<int> indices, int first)
    {
        var isInsideOut = FindNormals();
        for (var row = 0; row < rows - 1; row++)
        {
            // A grid that wraps has one more cell in each row, which joins the last column to the
            // first.
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var (a, b) = (Index(column, row), Index(column + 1, row));
                var (c, d) = (a + columns, b + columns);
                // Swapping these two corners reverses both triangles.
                if (isInsideOut) (b, c) = (c, b);
                // Where a row has shrunk to a point, one triangle of each cell collapses and is
                // left out.
                if (HasArea(a, b, d)) indices.AddRange(first + a, first + b, first + d);
                if (HasArea(a, d, c)) indices.AddRange(first + a, first + d, first + c);
            }
        }
    }

    /// <summary>Fills in the normals that are missing, and tells whether the grid runs the wrong way round.</summary>
    bool FindNormals()
    {
        var middle = Vector3.Zero;
        foreach (ref var vertex in vertices) middle += vertex.Position / vertices.Length;

        var slopes = new Vector3[vertices.Length];
        var outwardness = 0f;
        for (var i = 0; i < slopes.Length; i++)
        {
            slopes[i] = Slope(i % columns, i / columns);
            var outward = vertices[i].Normal == Vector3.Zero ? vertices[i].Position - middle : vertices[i].Normal;
            // The slopes are not normalised, so large cells weigh more, and one sum decides for
            // the whole grid.
            outwardness += Vector3.Dot(slopes[i], outward);
        }

        for (var i = 0; i < slopes.Length; i++)
        {
            if (vertices[i].Normal != Vector3.Zero) continue;

            var slope = slopes[i].LengthSquared() > 1e-18f ? slopes[i] : SlopeBeside(slopes, i / columns);
            vertices[i].Normal = slope.LengthSquared() > 0 ? Vector3.Normalize(outwardness < 0 ? -slope : slope) : Vector3.Up;
        }

        return outwardness < 0;
    }

    Vector3 Slope(int column, int row) => Vector3.Cross(
        At(column + 1, row) - At(column - 1, row), At(column, row + 1) - At(column, row - 1));

    // Where a row has shrunk to a point, the ring next to it knows which way that point faces.
    Vector3 SlopeBeside(Vector3[] slopes, int row)
    {
        var sum = Vector3.Zero;
        // Takes the second row for the first and otherwise the row before, so a grid of a single
        // row must bring its own normals.
        foreach (var slope in slopes.AsSpan((row == 0 ? 1 : row - 1) * columns, columns)) sum += slope;
        return sum;
    }

    bool HasArea(int a, int b, int c) => AreApart(a, b) && AreApart(b, c) && AreApart(c, a);

    bool AreApart(int a, int b) => Vector3.DistanceSquared(vertices[a].Position, vertices[b].Position) > SamePoint;

    Vector3 At(int column, int row) => vertices[Index(column, row)].Position;

    /// <summary>
    /// Rows stop at the edges, which makes Slope one-sided there. On a grid that wraps, column -1
    /// is the last one.
    /// </summary>
    int Index(int column, int row) =>
        Math.Clamp(row, 0, rows - 1) * columns + (wraps ? (column + columns) % columns : Math.Clamp(column, 0, columns - 1));
}
