namespace Zevo.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth grid of points. Seen from outside, columns go right and rows go up (so, from above: +x and +z).
    /// A row whose points all coincide is a tip.
    /// </summary>
    /// <param name="wraps">Whether the last column joins the first.</param>
    public MeshBuilder Surface(int columns, int rows, Func<int, int, Vector3> pointAt, bool wraps = false)
    {
        lastShape = End;
        var grid = new int[rows, columns];
        var points = new Vector3[columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++) points[column] = pointAt(column, row);

            var isTip = AllCoincide(points);
            for (var column = 0; column < columns; column++)
            {
                grid[row, column] = isTip && column > 0 ? grid[row, 0] : AddVertex(points[column]);
            }
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddTriangle(grid[row, column], grid[row + 1, column], grid[row + 1, next]);
                AddTriangle(grid[row, column], grid[row + 1, next], grid[row, next]);
            }
        }

        SmoothNormals();
        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from outside.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        lastShape = End;
        foreach (var corner in corners) AddVertex(corner);
        for (var i = 2; i < corners.Length; i++) AddTriangle(lastShape.Vertex, lastShape.Vertex + i - 1, lastShape.Vertex + i);
        SmoothNormals();
        return this;
    }

    /// <summary>
    /// A slab whose outline, in x and y, may be concave and run either way. A bevel rounds its edge off outwards.
    /// </summary>
    public MeshBuilder Extrude(
        Vector3 center, IReadOnlyList<Vector2> outline, float depth, float bevel = 0, Quaternion? turn = null)
    {
        var corners = Polygons.Anticlockwise(outline);
        var rim = Polygons.Grown(corners, bevel);
        var (face, shoulder) = (depth / 2, Math.Max(depth / 2 - bevel, 0));
        return Placed(center, turn ?? Quaternion.Identity, _ =>
        {
            foreach (var (a, b, c) in Polygons.Triangulate(corners))
            {
                Face(new(a, face), new(b, face), new(c, face));
                Face(new(c, -face), new(b, -face), new(a, -face));
            }

            if (shoulder > 0) Wall(rim, -shoulder, rim, shoulder);
            if (bevel <= 0) return;

            Wall(corners, -face, rim, -shoulder);
            Wall(rim, shoulder, corners, face);
        });
    }

    void Wall(Vector2[] near, float nearZ, Vector2[] far, float farZ)
    {
        for (var i = 0; i < near.Length; i++)
        {
            var next = (i + 1) % near.Length;
            Face(new(near[i], nearZ), new(near[next], nearZ), new(far[next], farZ), new(far[i], farZ));
        }
    }

    int AddVertex(Vector3 position)
    {
        vertices.Add(brush with { Position = position });
        return vertices.Count - 1;
    }

    void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && a != c) indices.AddRange(a, b, c);
    }

    static bool AllCoincide(Vector3[] points)
    {
        foreach (var point in points)
        {
            if (Vector3.DistanceSquared(point, points[0]) > 1e-10f) return false;
        }

        return true;
    }
}
