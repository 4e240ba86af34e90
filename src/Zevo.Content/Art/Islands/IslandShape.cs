using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>A layout as distances, negative inside: to the shore, the cliffs, the paths and where dinos walk.</summary>
sealed class IslandShape
{
    // The land reaches past where dinos walk, to bear trees, but stops short at a bridge, to leave it some water to cross.
    const float Verge = 2.4f, VergeAtBridge = 0.9f;

    const float PathRadius = 0.85f;
    const float Offshore = 6;

    readonly Stretch[] land, walked, waters, straits;

    public IslandShape(IslandLayout layout)
    {
        land =
        [
            .. layout.Clearings,
            .. layout.Monuments.Select(monument => monument with { Radius = 0.9f }),
            .. layout.Heights.Select(cliff => cliff with { Radius = cliff.Radius - 1.6f }),
        ];
        walked = [.. layout.Clearings, .. layout.Spans];
        straits = [.. layout.Spans.Select(span => Stretch.Circle((span.From + span.To) / 2, 0))];
        (waters, Heights) = ([.. layout.Waters], [.. layout.Heights]);
        Paths =
        [
            .. layout.Trails.Concat(layout.Bridges ?? []).SelectMany(line => Stretch.Along(Rounded(Rounded(line)), PathRadius)),
            .. layout.Camps.Select(camp => Stretch.Circle(camp.At, camp.Clearing * 0.86f)),
        ];
        Min = land.Select(each => each.Outline.Min).Aggregate(Vector2.Min) - new Vector2(Offshore);
        Max = land.Select(each => each.Outline.Max).Aggregate(Vector2.Max) + new Vector2(Offshore);
    }

    public Stretch[] Heights { get; }

    public Stretch[] Paths { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public float ToShore(Vector2 at)
    {
        var verge = float.Lerp(VergeAtBridge, Verge, Maths.SmoothStep(4, 9.5f, Nearest(straits, at)));
        var coast = Nearest(land, at, blend: 0.8f) - verge * (1 + 0.3f * Landform.Bumps(at, 0.8f));
        var lagoon = 0.25f * Landform.Bumps(at, 1.5f) - 0.1f - Nearest(waters, at);
        return Math.Max(Math.Max(coast, lagoon), IslandLayout.NearShore - 0.3f - at.Y);
    }

    public float ToPath(Vector2 at) => Nearest(Paths, at) + 0.16f * Landform.Bumps(at, 2);

    public float ToWalked(Vector2 at) => Nearest(walked, at);

    public static float HeightOf(Stretch cliff) => 0.2f + 0.65f * cliff.Radius;

    public static float ToCliff(Stretch cliff, Vector2 at) => cliff.DistanceTo(at) + 0.45f + 0.3f * Landform.Bumps(at, 1.7f);

    /// <param name="blend">Within this distance of each other, two shapes flow together.</param>
    static float Nearest(Stretch[] shapes, Vector2 at, float blend = 1e-3f)
    {
        var nearest = 1e3f;
        foreach (var shape in shapes)
        {
            var distance = shape.DistanceTo(at);
            var overlap = Math.Max(blend - MathF.Abs(distance - nearest), 0);
            nearest = Math.Min(nearest, distance) - overlap * overlap / (4 * blend);
        }

        return nearest;
    }

    static Vector2[] Rounded(Vector2[] line) => line.Length < 3 ? line :
    [
        line[0],
        .. line.Zip(line.Skip(1))
            .SelectMany(leg => (Vector2[])[(3 * leg.First + leg.Second) / 4, (leg.First + 3 * leg.Second) / 4]),
        line[^1],
    ];
}
