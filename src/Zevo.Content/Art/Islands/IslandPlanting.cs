/*
 * Furnishes one island in passes, each of which proposes spots, tests them against the island's
 * distances and against what already stands, and hands the survivors to Place. Place records each
 * prop twice, in placed for the caller and in taken as ground that later passes must avoid, so the
 * order in Plant is an order of precedence: landmarks, camps, hedge, then the scattered rest. The
 * passes share one dice, so moving a pass also changes what the later ones draw. Both lists only
 * grow, so an instance is good for one call of Plant.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.Art.Scenery.Props;
using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>Furnishes an island the same way every time. Only what a dino can step over stands where dinos walk.</summary>
/// <param name="origin">Where the island is in the world.</param>
sealed partial class IslandPlanting(IslandLayout layout, IslandShape shape, Vector3 origin)
{
    const float FarSight = 90, ShrubSight = 46, TuftSight = 34;
    const float FacingCamera = 180;


    static readonly PropChoice Tent = new(nameof(Encampment.Tent)), Stakes = new(nameof(Encampment.Stakes));
    static readonly PropChoice Torch = new(nameof(Encampment.Torch)), Ribs = new(nameof(Encampment.Ribs), Size: 1.5f);

    /// <summary>
    /// Seeded from the camps alone, so the same layout gets the same plants. Camps at (2, 10) and
    /// (-1, 30) give 72 - 1 = 71.
    /// </summary>
    readonly Dice dice = new((int)layout.Camps.Sum(camp => 31 * camp.At.X + camp.At.Y));
    readonly List<PlacedProp> placed = [];
    /// <summary>
    /// In the island's own coordinates, whereas placed holds positions with the origin added.
    /// </summary>
    readonly List<Stretch> taken = [];

    public List<PlacedProp> Plant(Biome biome, Motif motif)
    {
        foreach (var monument in layout.Monuments)
        {
            // The landmark turns 5 degrees for each unit it stands off the middle, up to 25: at x
            // = 3 it heads 195, at x = 9 it heads 205.
            Place(motif.Landmark, monument.From.OnGround, FacingCamera + 5 * Math.Clamp(monument.From.X, -5, 5), 1, FarSight);
            // Besides the circle that Place reserves, a strip of 2.5 towards the camera is kept
            // free, or later plants could cover the landmark.
            taken.Add(monument with { To = monument.From - new Vector2(0, 2.5f), Radius = 1 });
        }

        foreach (var camp in layout.Camps) Fortify(camp);
        Hedge(biome);
        // Only half a tree's radius has to keep clear of the walked ground, so its crown may reach
        // over it.
        Scatter(biome.Trees, spacing: 1.3f, size: 0.82f, FarSight, (at, radius) => IsAside(at, radius * 0.5f) && HidesNobody(at));
        Scatter(motif.Relics, spacing: 2.6f, size: 1, ShrubSight, IsAside);
        Scatter(biome.Shrubs, spacing: 1.2f, size: 0.85f, ShrubSight, IsAside);
        // Tested against the paths and not the walked ground, so these may stand where dinos walk.
        Scatter(biome.Verge, spacing: 1.35f, size: 1, TuftSight, (at, radius) => shape.ToPath(at) > radius + 0.1f);
        StrewReefs(new PropChoice(nameof(Rocks.Boulder), Tint: biome.Track.Wall.Lighter(0.1f)));
        return placed;
    }

    void Scatter(PropChoice[] choices, float spacing, float size, float sight, Func<Vector2, float, bool> suits)
    {
        var lots = PropChoice.Lots(choices);
        foreach (var at in Spots(spacing))
        {
            var (choice, scale) = (dice.Pick(lots), size * dice.Range(0.8f, 1.2f));
            var radius = Prop.ByName[choice.Prop].Radius * choice.Size * scale;
            // Asks for 0.7 of the radius as level ground but never more than 0.5, so wide props
            // may overhang an edge.
            if (FootingAt(at, Math.Min(radius * 0.7f, 0.5f)) is not { } foot) continue;
            if (!suits(at, radius) || IsTaken(at, radius * 0.8f)) continue;

            Place(choice, foot, FacingCamera + dice.Range(-60f, 60), scale, sight);
        }
    }

    void StrewReefs(PropChoice reef)
    {
        // Positive distances lie outside the land, so this keeps a band of water from 1.2 to 4 off
        // the shore. Neither footing nor taken is consulted here.
        foreach (var at in Spots(spacing: 5).Where(at => shape.ToShore(at) is > 1.2f and < 4 && shape.ToWalked(at) > 2.5f))
        {
            Place(reef, at.OnGround with { Y = Land.SeaLevel }, dice.Range(0f, 360), dice.Range(0.6f, 1.5f), ShrubSight);
        }
    }

    /// <summary>
    /// Runs lazily: each spot's shift is drawn just before the caller handles that spot, between
    /// the caller's own draws. Collecting the spots first would change the island.
    /// </summary>
    IEnumerable<Vector2> Spots(float spacing)
    {
        for (var z = IslandLayout.NearShore + spacing; z < shape.Max.Y; z += spacing)
        {
            for (var x = shape.Min.X; x < shape.Max.X; x += spacing)
            {
                yield return new Vector2(x, z) + dice.InDisc() * spacing * 0.55f;
            }
        }
    }

    /// <summary>The level ground at a place, if there is that much of it: the turf, or the top of a cliff.</summary>
    Vector3? FootingAt(Vector2 at, float radius)
    {
        // The first cliff that is near enough decides. With a radius of 0.5, -0.6 is wholly on
        // top, anything from -0.5 up to 0.9 straddles the edge or crowds the foot and gives null,
        // and 1 passes on to the next cliff.
        foreach (var cliff in shape.Heights)
        {
            var toEdge = IslandShape.ToCliff(cliff, at);
            if (toEdge < -radius) return at.OnGround with { Y = IslandShape.HeightOf(cliff) };
            if (toEdge < radius + 0.4f) return null;
        }

        return shape.ToShore(at) < -radius ? at.OnGround : null;
    }

    bool IsAside(Vector2 at, float radius) => shape.ToWalked(at) > radius * 0.7f + 0.2f;

    // The camera looks down along +z, so a tree covers the ground just beyond it.
    bool HidesNobody(Vector2 at) =>
        shape.ToWalked(at + new Vector2(0, 2)) > 0.3f && shape.ToWalked(at + new Vector2(0, 3.5f)) > -0.6f;

    bool IsTaken(Vector2 at, float radius) => taken.Exists(other => other.DistanceTo(at) < radius);

    void Place(PropChoice choice, Vector3 foot, float heading, float size, float sight)
    {
        // Must be added before the next line, which reads the radius back from this entry.
        // Reserving 0.7 of it lets neighbours overlap a little.
        placed.Add(new PlacedProp(choice, origin + foot, heading, size, sight));
        taken.Add(Stretch.Circle(foot.XZ, placed[^1].Radius * 0.7f));
    }
}
