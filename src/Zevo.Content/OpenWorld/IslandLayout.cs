using Zevo.Content.Art.Islands;
using Zevo.Content.Art.Scenery;
using Zevo.Content.Data;

namespace Zevo.Content.OpenWorld;

/// <summary>The place of one enemy group. With a boss camera it is a lair.</summary>
/// <param name="Curve">Evenly spaced depths of a custom line-up, from 0 at the front to 1 at the back.</param>
public sealed record Camp(
    Vector2 At, EnemyGroupFormationType Formation, float Clearing = 4, float Radius = 0, float[]? Curve = null,
    Vector2[]? Waypoints = null, Vector3? BossCamera = null)
{
    internal bool IsLair => BossCamera is not null;

    internal IEnumerable<Vector2> Rounds => (Waypoints ?? []).Select(waypoint => At + waypoint).Prepend(At);
}

/// <summary>An island as the designer draws it. Its walkable ground and its look both follow from this.</summary>
public sealed record IslandLayout(
    string Motif, Camp[] Camps, Vector2[][] Trails, Vector2[][]? Bridges = null, Vector2? Allies = null,
    Vector3[]? Cliffs = null, Vector3[]? Lagoons = null, Vector2[]? Landmarks = null)
{
    /// <summary>Where the board ends and the land begins.</summary>
    public const float NearShore = 12;

    public const float CageRadius = 2;

    const float TrailRadius = 2, BridgeRadius = 1.3f, AlliesRadius = 2.6f, LandmarkRadius = 1.5f;
    const float Elbowroom = 0.5f;

    static readonly Vector2 BoardMiddle = new(0, 6);
    static readonly Stretch Landing = Stretch.Circle(new Vector2(0, NearShore + 1), 3.4f);

    /// <summary>The shapes that the land grows from.</summary>
    internal IEnumerable<Stretch> Clearings =>
    [
        Landing,
        .. Camps.Select(camp => Stretch.Circle(camp.At, camp.Clearing)),
        .. Trails.SelectMany(trail => Stretch.Along(trail, TrailRadius)),
        .. Allies is { } allies ? [Stretch.Circle(allies, AlliesRadius)] : Array.Empty<Stretch>(),
    ];

    internal IEnumerable<Stretch> Spans => (Bridges ?? []).SelectMany(bridge => Stretch.Along(bridge, BridgeRadius));

    /// <summary>What <see cref="BuildGround"/> lays over the land's traced ground: the landing from the board, and the
    /// bridges.</summary>
    internal IEnumerable<Stretch> Links => Spans.Prepend(Landing);

    internal IEnumerable<Stretch> Heights => Circles(Cliffs);

    internal IEnumerable<Stretch> Waters => Circles(Lagoons);

    internal IEnumerable<Stretch> Monuments => (Landmarks ?? []).Select(at => Stretch.Circle(at, LandmarkRadius));

    /// <summary>What stands up out of the land, with room for a walker's body.</summary>
    internal IEnumerable<Stretch> Obstacles => Heights.Concat(Monuments).Select(each => each with { Radius = each.Radius + Elbowroom });

    /// <summary>The drawn land, in from its shore and round what stands on it, with the bridges, the board, and the landing
    /// that joins the board to the land.</summary>
    public WalkableArea BuildGround(bool isCaged)
    {
        var (board, trackEnd) = (Outline.Box(BoardMiddle, new(7, 10.4f)), Outline.Box(Vector2.Zero, new(4.2f, 10)));
        var (land, holes) = new IslandShape(this).TraceWalkable();
        var bars = Camps.Where(camp => isCaged && camp.IsLair).SelectMany(Bars);
        return new WalkableArea(
            [board, trackEnd, Landing.Outline, .. land, .. Outlines(Spans)], [.. holes, .. Outlines(bars)]);
    }

    public void Check(Checks checks)
    {
        checks.AtLeast(1, "camps", Camps);
        checks.Each("trails", Trails, (trail, line) => line.AtLeast(2, "a trail", trail));
        checks.Each("bridges", Bridges ?? [], (bridge, line) => line.AtLeast(2, "a bridge", bridge));
        checks.Each("camps", Camps, (camp, entry) => entry.That(
            camp.Formation != EnemyGroupFormationType.CUSTOM || camp.Curve is { Length: >= 2 },
            "needs a curve of at least 2 depths"));
    }

    public void CheckWays(WalkableArea ground, bool isCaged, Checks checks)
    {
        if (Allies is { } allies) checks.That(ground.CanReach(BoardMiddle, allies), "the allies cannot be reached");
        checks.Each("camps", Camps, (camp, entry) =>
        {
            if (isCaged && camp.IsLair) return;

            entry.That(ground.CanReach(BoardMiddle, camp.At), "cannot be reached from the board");
            entry.That(
                camp.Rounds.All(from => ground.Contains(from) && camp.Rounds.All(to => ground.IsClear(from, to))),
                "needs open ground between its waypoints");
        });
    }

    static IEnumerable<Stretch> Circles(Vector3[]? circles) =>
        (circles ?? []).Select(circle => Stretch.Circle(circle.XY, circle.Z));

    static IEnumerable<Outline> Outlines(IEnumerable<Stretch> stretches) => stretches.Select(stretch => stretch.Outline);

    static IEnumerable<Stretch> Bars(Camp lair) => Stretch.Along(
        [.. Enumerable.Range(0, 9).Select(i => lair.At + Vector2.Bearing(45 * i, CageRadius))], Elbowroom);
}
