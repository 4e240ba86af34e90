using Zevo.Content.Art.Scenery.Ground;

namespace Zevo.Content.Art.Scenery.Roads;

/// <summary>The shapes of a road between two distances. They are modelled straight, with z as the distance, and then bent.</summary>
/// <param name="OpensStretch">Whether its near end shows, after a gap or at the start.</param>
sealed record RibbonPiece(Road Road, float From, float To, bool OpensStretch)
{
    const float KerbWidth = 0.32f, KerbHeight = 0.16f, Thickness = 0.95f;
    const int StripeLength = 6, KerbStripeLength = 2, PierGap = 6;

    // The deck is modelled in white, for the theme to colour.
    static readonly Color Stripe = new(0.955f, 0.92f, 0.885f), Mark = new(0.9f, 0.84f, 0.79f);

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

    public void Deck(MeshBuilder mesh) => mesh.Group(_ =>
    {
        mesh.Paint(Color.White).Surface(3, Rows, (column, row) => new((column - 1) * Edge, 0, DistanceAt(row)))
            .Patch(Stripe, vertex => Wave(vertex.Position.Z + MathF.Abs(vertex.Position.X) / Edge, StripeLength));
        for (var at = (int)MathF.Ceiling(From) + 1; at < To - 1; at += 2) Scuff(mesh, at);
    }).Warp(Bend);

    public void Structure(MeshBuilder mesh, TrackLook look)
    {
        mesh.Mirrored((side, _) => Flank(side, look));
        mesh.Warp(Bend);
        if (OpensStretch) mesh.Paint(look.Wall).Face([.. Outline(1).Concat(Outline(-1).Reverse()).Select(corner => Bend(new(corner, From)))]);

        for (var at = MathF.Ceiling((From + 1) / PierGap) * PierGap; at < To + 1 && at < Road.Spline.Length - 1; at += PierGap)
        {
            if (at < To - 0.6f) Pier(mesh, Road.FrameAt(at), look.Wall);
        }
    }

    float DistanceAt(int row) => Math.Clamp(MathF.Floor(From) + row, From, To);

    Vector3 Bend(Vector3 straight) => Road.FrameAt(straight.Z).At(straight with { Z = 0 });

    Vector2[] Outline(int side) => [new(side * (Edge + KerbWidth), 0), new(side * Edge, -Thickness)];

    void Flank(MeshBuilder mesh, TrackLook look)
    {
        Vector2[] kerb = [new(Edge - 0.02f, -0.01f), new(Edge + 0.06f, KerbHeight), new(Edge + KerbWidth - 0.06f, KerbHeight), new(Edge + KerbWidth, 0)];
        Strip(mesh.Paint(look.Kerb, glow: 0.25f), kerb).Patch(look.KerbStripe, vertex => Wave(vertex.Position.Z, KerbStripeLength));
        Strip(mesh.Paint(look.Wall), Outline(1)).Patch(look.Wall.Darker(0.12f), vertex => Wave(vertex.Position.Z, KerbStripeLength));
        if (OpensStretch) mesh.Paint(look.Kerb).Face([.. kerb.Select(corner => new Vector3(corner, From))]);
    }

    MeshBuilder Strip(MeshBuilder mesh, Vector2[] profile) => mesh.Surface(profile.Length, Rows, (column, row) => new(profile[column], DistanceAt(row)));

    /// <summary>Grit, or now and then a footprint.</summary>
    void Scuff(MeshBuilder mesh, int distance)
    {
        var (across, luck) = (Landscaping.Hash(distance, 1), Landscaping.Hash(distance, 2));
        var place = new Vector3(across * (Edge - 0.5f), 0.005f, distance);
        mesh.Paint(Mark).Placed(place, Quaternion.Euler(0, across * 25, 0), mark =>
        {
            if (luck > 0.5f) mark.Footprint();
            else mark.Spot(Vector3.Zero, 0.17f, 0.14f, 6).Spot(new(0.3f, 0, 0.4f * luck), 0.09f, 0.08f, 5);
        }, scale: 0.6f);
    }

    void Pier(MeshBuilder mesh, PathFrame frame, Color stone)
    {
        var height = frame.Point.Y - Thickness / 2 - Land.Seabed;
        Vector2[] profile = [new(0.8f, 0), new(0.62f, height - 1.1f), new(1, height - 0.6f), new(1, height)];
        var pose = Matrix4x4.Pose(frame.Point with { Y = Land.Seabed }, Quaternion.Facing(frame.Forward.Flat), new(Edge, 1, 0.7f));
        mesh.Paint(stone.Lighter(0.15f)).Lathe(Vector3.Zero, profile, sides: 6).Move(pose).Faceted();
    }

    /// <summary>A zigzag round 0, whose sign changes twice a period.</summary>
    static float Wave(float distance, int period) => Maths.PingPong(distance, period / 2f) - period / 4f;
}
