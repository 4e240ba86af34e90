namespace Zevo.Content.Art.Islands;

/// <summary>A ring of a cliff face: how far it stands out from the edge, how far below it, and how much it wavers.</summary>
readonly record struct Ledge(float Out, float Down, Color Color, float Roughness = 0, float Glow = 0);

/// <summary>Flat land with cliffs all round, cut along the line where a distance field is 0. Inside is negative.</summary>
sealed record Landform(Func<Vector2, float> Field, float Height, Ledge[] Ledges)
{
    public const float Cell = 0.8f;

    /// <summary>The top and the cliffs within a square of cells. Squares that are built apart fit together.</summary>
    /// <param name="paintTop">Colours the top, which is the builder's last shape when it is called.</param>
    public void Build(MeshBuilder mesh, Vector2 firstCell, int cells, Action<MeshBuilder> paintTop)
    {
        var contour = new Contour(Field, firstCell, cells, cells, Cell);
        List<(Vector2 At, int Side, bool LeavesInside)> outline = [];
        List<(Vector2 From, Vector2 To)> edges = [];
        paintTop(mesh.Group(_ =>
        {
            for (var i = 0; i < cells * cells; i++) CutCell(i % cells, i / cells);
        }));
        foreach (var (from, to) in edges) Cliff(mesh, from, to);

        void CutCell(int column, int row)
        {
            contour.Cut(column, row, outline);
            if (outline.Count == 0) return;

            mesh.Face([.. outline.Select(corner => new Vector3(corner.At.X, Height, corner.At.Y))]);
            for (var i = 0; i < outline.Count; i++)
            {
                if (outline[i].LeavesInside) edges.Add((outline[i].At, outline[(i + 1) % outline.Count].At));
            }
        }
    }

    /// <summary>Smooth bumps in -1..1, three units across at a scale of 1.</summary>
    public static float Bumps(Vector2 at, float scale) => Scenery.Landscaping.Noise(at.X * scale / 3, at.Y * scale / 3);

    void Cliff(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        var (left, right) = (Profile(from), Profile(to));
        for (var i = 0; i < Ledges.Length; i++)
        {
            mesh.Paint(Ledges[i].Color, Ledges[i].Glow).Face(left[i], left[i + 1], right[i + 1], right[i]);
        }
    }

    Vector3[] Profile(Vector2 edge)
    {
        const float Step = 0.4f;

        var outwards = new Vector2(
            Field(edge + Vector2.UnitX * Step) - Field(edge - Vector2.UnitX * Step),
            Field(edge + Vector2.UnitY * Step) - Field(edge - Vector2.UnitY * Step)).Normalized;
        return [edge.OnGround with { Y = Height }, .. Ledges.Select(PointOf)];

        Vector3 PointOf(Ledge ledge)
        {
            var waver = Bumps(edge + new Vector2(ledge.Down * 3), 2.6f) * ledge.Roughness;
            return (edge + outwards * (ledge.Out + waver)).OnGround with { Y = Height - ledge.Down + waver * 0.6f };
        }
    }
}
