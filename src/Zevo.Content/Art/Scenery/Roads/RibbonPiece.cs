/*
 * Models one piece of road for Ribbon, which uses Deck and Structure as mesh recipes and Bounds to
 * skip pieces out of view. Both recipes lay out points with x across the road and z as distance,
 * then Warp sends them through Bend. Deck and Flank share Rows and DistanceAt, so their
 * cross-sections line up. Piers are the exception: they are posed directly in the world. IsCoarse
 * thins the shapes for distant meshes.
 */
using Zevo.Content.Art.Scenery.Ground;

namespace Zevo.Content.Art.Scenery.Roads;

/// <summary>
/// The shapes of a road between two distances. They are modelled straight, with z as the distance, and then bent.
/// </summary>
/// <param name="OpensStretch">Whether its near end shows, after a gap or at the start.</param>
sealed record RibbonPiece(Road Road, TrackLook Look, float From, float To, bool OpensStretch)
{
    const float KerbWidth = 0.32f, KerbHeight = 0.16f, Thickness = 0.95f, Gutter = 0.5f;
    const int StripeLength = 6, KerbStripeLength = 2, PierGap = 6;

    /// <summary>
    /// The sphere holds a box that reaches from the road down to the seabed, so that piers count as
    /// well, with 1 to spare. It uses only the frame halfway along and needs no mesh.
    /// </summary>
    public (Vector3 Center, float Radius) Bounds
    {
        get
        {
            var middle = Road.FrameAt((From + To) / 2).Point;
            var halfHeight = (middle.Y - Land.Seabed) / 2;
            return (middle + Vector3.Down * halfHeight, new Vector3(Edge + KerbWidth, halfHeight, (To - From) / 2).Length() + 1);
        }
    }

    float Edge => Road.Width / 2;

    // Rows lie at whole distances, where the stripes' waves turn.
    int Rows => (int)(MathF.Ceiling(To) - MathF.Floor(From)) + 1;

    /// <summary>In white, for its material to colour.</summary>
    public void Deck(MeshBuilder mesh) => mesh.Group(_ =>
    {
        float[] columns = IsCoarse(mesh) ? [-Edge, 0, Edge] : [-Edge, Gutter - Edge, 0, Edge - Gutter, Edge];
        // The shift by outwards, 0 in the middle and 1 at the edge, bends the stripes into
        // chevrons. Wave runs from -1.5 at 0 through zero at 1.5 to 1.5 at 3, and the stripe
        // colour shows where it is positive.
        mesh.Surface(columns.Length, Rows, (column, row) => new(columns[column], 0, DistanceAt(row))).Reshape(vertex =>
        {
            var outwards = MathF.Abs(vertex.Position.X) / Edge;
            var shade = outwards < 1 || IsCoarse(mesh) ? Color.White : Look.Stripe * Look.Stripe;
            var band = Wave(vertex.Position.Z + outwards, StripeLength);
            return vertex with { Color = shade.Packed, PatchColor = (shade * Look.Stripe).Packed, Patch = band };
        });
        if (IsCoarse(mesh)) return;

        // Marks keep at least 1 away from both ends: a piece from 0 to 12 gets them at 1, 3, 5, 7
        // and 9.
        for (var at = (int)MathF.Ceiling(From) + 1; at < To - 1; at += 2) Scuff(mesh, at);
    }).Warp(Bend);

    public void Structure(MeshBuilder mesh)
    {
        mesh.Mirrored((side, _) => Flank(side)).Warp(Bend);

        // Rounding up gives even a short piece one pier. A length of 12 gets two, at 3 and 9. They
        // follow the Warp because they already stand in world space.
        var piers = MathF.Ceiling((To - From) / PierGap);
        for (var i = 0; i < piers; i++) Pier(mesh, Road.FrameAt(float.Lerp(From, To, (i + 0.5f) / piers)));
    }

    static bool IsCoarse(MeshBuilder mesh) => mesh.Detail < 1;

    /// <summary>
    /// Clamping fits the outer rows to the piece's ends: 3.4 to 8.2 gives 3.4, 4, 5, 6, 7, 8 and
    /// 8.2.
    /// </summary>
    float DistanceAt(int row) => Math.Clamp(MathF.Floor(From) + row, From, To);

    Vector3 Bend(Vector3 straight) => Road.FrameAt(straight.Z).At(straight with { Z = 0 });

    void Flank(MeshBuilder mesh)
    {
        var outside = Edge + KerbWidth;
        // The kerb starts slightly inside and below the deck's edge to hide the joint. The wall
        // begins at the kerb's last point, whichever profile is used.
        Vector2[] kerb = IsCoarse(mesh)
            ? [new(Edge - 0.02f, -0.01f), new(outside, KerbHeight)]
            : [new(Edge - 0.02f, -0.01f), new(Edge + 0.06f, KerbHeight), new(outside - 0.06f, KerbHeight), new(outside, 0)];
        Strip(mesh.Paint(Look.Kerb, glow: 0.25f), kerb, Look.KerbStripe);
        Strip(mesh.Paint(Look.Wall), [kerb[^1], new(Edge, -Thickness)], Look.Wall.Darker(0.12f));
        if (!OpensStretch) return;

        mesh.Paint(Look.Kerb).Face([.. kerb.Select(corner => new Vector3(corner, From))]);
        mesh.Paint(Look.Wall)
            .Face(new(0, 0, From), new(outside, 0, From), new(Edge, -Thickness, From), new(0, -Thickness, From));
    }

    void Strip(MeshBuilder mesh, Vector2[] profile, Color stripe) => mesh
        .Surface(profile.Length, Rows, (column, row) => new(profile[column], DistanceAt(row)))
        .Patch(stripe, vertex => Wave(vertex.Position.Z, KerbStripeLength));

    /// <summary>Grit, or now and then a footprint.</summary>
    void Scuff(MeshBuilder mesh, int distance)
    {
        // Both values depend on the distance alone, so rebuilding the mesh puts the same mark in
        // the same place.
        var (across, luck) = (Landscaping.Hash(distance, 1), Landscaping.Hash(distance, 2));
        var place = new Vector3(across * (Edge - 0.5f), 0.005f, distance);
        mesh.Paint(Look.Stripe * Look.Stripe).Placed(place, Quaternion.Euler(0, across * 25, 0), mark =>
        {
            if (luck > 0.5f) mark.Footprint();
            else mark.Spot(Vector3.Zero, 0.17f, 0.14f, 6).Spot(new(0.3f, 0, 0.4f * luck), 0.09f, 0.08f, 5);
        }, scale: 0.6f);
    }

    void Pier(MeshBuilder mesh, PathFrame frame)
    {
        // The top ends halfway through the road's thickness, out of sight. The profile rises in
        // order as long as height is above 1.1.
        var height = frame.Point.Y - Thickness / 2 - Land.Seabed;
        Vector2[] profile = [new(0.8f, 0), new(0.62f, height - 1.1f), new(1, height - 0.6f), new(1, height)];
        var pose = Matrix4x4.Pose(frame.Point with { Y = Land.Seabed }, Quaternion.Facing(frame.Forward.Flat),
            new(Edge, 1, 0.7f));
        mesh.Paint(Look.Wall.Lighter(0.15f)).Lathe(Vector3.Zero, profile, sides: 6).Move(pose).Faceted();
    }

    /// <summary>A zigzag round 0, whose sign changes twice a period.</summary>
    static float Wave(float distance, int period) => Maths.PingPong(distance, period / 2f) - period / 4f;
}
