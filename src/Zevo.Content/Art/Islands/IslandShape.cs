using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>A layout as distances, negative inside: to the shore, the cliffs, the paths and where dinos walk.</summary>
public sealed class IslandShape
{
    /// <summary>Dinos walk this far in from the drawn shore, so that none stands over the water.</summary>
    public const float WalkMargin = 1.2f;

    /// <summary>A pond has no cliff to fall down, so dinos walk round it closer, a body's width from its water.</summary>
    public const float PondMargin = 0.6f;

    // Where a cliff or a landmark comes near the shore or another, the gap between fills in a round, so that no walker is
    // caught in a crevice or a narrow strip.
    const float Fillet = 1.5f;

    // The land reaches past where dinos walk, to bear trees, but stops short at a bridge, to leave it some water to cross.
    const float Verge = 2.4f, VergeAtBridge = 0.9f;

    const float PathRadius = 0.85f;
    const float Offshore = 6;

    // The walked ground reaches no farther from the land's shapes than the widest verge less the margin, so it is traced over
    // less than the land is drawn on.
    const float WalkedInset = Offshore - 3;

    readonly Stretch[] land, links, obstacles, waters, straits;

    public IslandShape(IslandLayout layout)
    {
        land =
        [
            .. layout.Clearings,
            .. layout.Monuments.Select(monument => monument with { Radius = 0.9f }),
            .. layout.Heights.Select(cliff => cliff with { Radius = cliff.Radius - 1.6f }),
        ];
        (links, obstacles) = ([.. layout.Links], [.. layout.Obstacles]);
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

    internal Stretch[] Heights { get; }

    internal Stretch[] Paths { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public float ToShore(Vector2 at) => Math.Max(ToCoast(at), ToPond(at));

    /// <summary>To the sea's shore, and to where the land begins beyond the board.</summary>
    float ToCoast(Vector2 at)
    {
        var verge = float.Lerp(VergeAtBridge, Verge, Maths.SmoothStep(4, 9.5f, Nearest(straits, at)));
        var coast = Nearest(land, at, blend: 0.8f) - verge * (1 + 0.3f * Landform.Bumps(at, 0.8f));
        return Math.Max(coast, IslandLayout.NearShore - 0.3f - at.Y);
    }

    float ToPond(Vector2 at) => 0.25f * Landform.Bumps(at, 1.5f) - 0.1f - Nearest(waters, at);

    public float ToPath(Vector2 at) => Nearest(Paths, at) + 0.16f * Landform.Bumps(at, 2);

    /// <summary>The walkable ground, from the same field as the drawn land, less the cliffs and landmarks. What is left of the
    /// field inside the land is a hole in it: a pond, or something that stands up out of it.</summary>
    public (Outline[] Land, Outline[] Holes) TraceWalkable()
    {
        var from = Vector2.Max(Min + new Vector2(WalkedInset), new(Min.X, IslandLayout.NearShore));
        var to = Max - new Vector2(WalkedInset);
        var firstCell = Vector2.Round(from / Landform.Cell, MidpointRounding.ToNegativeInfinity);
        var cells = Vector2.Round((to - from) / Landform.Cell, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var loops = new Contour(ToFooting, firstCell, (int)cells.X, (int)cells.Y, Landform.Cell).Loops();
        var outlines = loops.Select(loop => (Outline: Outline.Polygon(loop), IsHole: SignedArea(loop) > 0)).ToList();
        return ([.. outlines.Where(each => !each.IsHole).Select(each => each.Outline)],
            [.. outlines.Where(each => each.IsHole).Select(each => each.Outline)]);
    }

    /// <summary>From the edge of the walkable ground, which the landing and the bridges join and the cliffs and landmarks stand
    /// out of.</summary>
    public float ToWalked(Vector2 at) => Math.Min(ToFooting(at), Nearest(links, at));

    float ToFooting(Vector2 at)
    {
        var inland = Math.Max(ToCoast(at) + WalkMargin, ToPond(at) + PondMargin);
        var aside = -Nearest(obstacles, at, Fillet);
        var overlap = Math.Max(Fillet - MathF.Abs(inland - aside), 0);
        return Math.Max(inland, aside) + overlap * overlap / (4 * Fillet);
    }

    internal static float HeightOf(Stretch cliff) => 0.2f + 0.65f * cliff.Radius;

    internal static float ToCliff(Stretch cliff, Vector2 at) => cliff.DistanceTo(at) + 0.45f + 0.3f * Landform.Bumps(at, 1.7f);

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

    static float SignedArea(Vector2[] loop) =>
        loop.Zip([.. loop[1..], loop[0]], (from, to) => Vector2.Cross(from, to)).Sum() / 2;

    static Vector2[] Rounded(Vector2[] line) => line.Length < 3 ? line :
    [
        line[0],
        .. line.Zip(line.Skip(1))
            .SelectMany(leg => (Vector2[])[(3 * leg.First + leg.Second) / 4, (leg.First + 3 * leg.Second) / 4]),
        line[^1],
    ];
}
