namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>
/// Makes the mesh of a strip of land: fine beside the track, coarse far from it, with the shadows of its props.
/// </summary>
sealed class Terrain(Land land, GroundLook look)
{
    public const float StripLength = 16, HalfWidth = 80;

    const int Rows = 11;
    const float ShoreWidth = 0.75f;

    // One patch serves for both the shore and the blotches, so a cell's width of plain ground must lie between them.
    const float ShoreZone = 3, BlotchZone = 5.2f;

    static readonly float[] Offsets = [2.2f, 3.4f, 4.6f, 5.8f, 7, 8.5f, 10, 12, 14.5f, 18, 23, 30, 45, HalfWidth];
    static readonly float[] Columns = [.. Offsets.Reverse().Select(offset => -offset), .. Offsets];
    static readonly Color Shadow = new(0.74f, 0.76f, 0.86f);

    public Mesh Build(float near, IEnumerable<PlacedProp> props)
    {
        var mesh = new MeshBuilder().Paint(look.Low)
            .Surface(Columns.Length, Rows, (column, row) => land.PointAt(Columns[column], RowAt(near, row)));
        mesh.Reshape(Paint);
        foreach (var prop in props.Where(prop => prop.ShadowRadius > 0)) CastShadow(mesh, prop);
        return mesh.Build();
    }

    static float RowAt(float near, int row) => near + row * StripLength / (Rows - 1);

    Vertex Paint(Vertex vertex)
    {
        var point = vertex.Position;
        var aside = point.X - land.TrackAt(point.Z).X;
        var toWater = land.ToWater(aside, point.Z);
        var underRoad = Maths.InverseLerp(3.6f, 2.2f, MathF.Abs(aside)) * Maths.InverseLerp(land.End + 1, land.End - 1, point.Z);
        var shade = Color.Lerp(Color.White, Shadow, underRoad);
        var (patch, inside) = toWater < ShoreZone ? (look.Shore, ShoreWidth - toWater) : (look.Blotch, BlotchAt(point, toWater));
        return vertex with
        {
            Normal = NormalAt(aside, point),
            Color = (GroundAt(point) * shade).Packed,
            PatchColor = (patch * shade).Packed,
            Patch = inside,
            Glow = (byte)(toWater < ShoreWidth ? 170 : 0),
        };
    }

    float BlotchAt(Vector3 point, float toWater) =>
        Math.Min(Landscaping.Noise(point.X / 3.1f + land.Seed, point.Z / 4.2f) - 0.3f, (toWater - BlotchZone) / 3);

    Color GroundAt(Vector3 point) => Color.Lerp(look.Low, look.High, Maths.InverseLerp(-1, look.Hills * 0.7f, point.Y));

    // Taken from the land itself, so that the light does not jump from one strip to the next.
    Vector3 NormalAt(float aside, Vector3 point) =>
        Vector3.Cross(land.PointAt(aside, point.Z + 1) - point, land.PointAt(aside + 1, point.Z) - point).Normalized;

    void CastShadow(MeshBuilder mesh, PlacedProp prop)
    {
        var middle = prop.Position + Atmosphere.Day.LightDirection.Flat * prop.ShadowRadius * 0.5f;
        mesh.Paint(GroundAt(prop.Position) * Shadow).Spot(middle, prop.ShadowRadius, prop.ShadowRadius, 9)
            .Warp(point => land.PointAt(point.X - land.TrackAt(point.Z).X, point.Z) + Vector3.Up * 0.07f);
    }
}
