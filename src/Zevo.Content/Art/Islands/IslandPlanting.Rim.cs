using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Props;
using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

// The strip between the walked ground and the shore, furnished so that it reads as the edge that it is.
sealed partial class IslandPlanting
{
    // How far beyond a camp's clearing its ring may stand, and in what steps a place for it is sought.
    const float RingReach = 3.5f, RingStep = 0.1f;

    // A plant on the rim may lean out over the lip of the land.
    const float RimFooting = 0.25f;

    const float HedgeSpacing = 0.85f, TreeShare = 0.5f;

    // Round the far side of the clearing, wherever no trail leaves it, on the first footing that is out of the dinos' way.
    void Fortify(Camp camp)
    {
        PropChoice[] ring = camp.IsLair ? [Torch, Ribs] : [Torch, Stakes, Tent, Stakes, Stakes];
        var built = 0;
        for (var bearing = -115f; bearing <= 115; bearing += 4)
        {
            var choice = ring[built % ring.Length];
            var radius = Prop.ByName[choice.Prop].Radius * choice.Size;
            if (RingSpot(camp, bearing, radius) is not { } foot) continue;

            Place(choice, foot, choice == Tent ? FacingCamera + bearing / 2 : FacingCamera + bearing, 1, FarSight);
            built++;
        }
    }

    Vector3? RingSpot(Camp camp, float bearing, float radius)
    {
        for (var reach = camp.Clearing + 0.3f + radius * 0.8f; reach < camp.Clearing + RingReach; reach += RingStep)
        {
            var at = camp.At + Vector2.Bearing(bearing, reach);
            if (IsTaken(at, radius * 1.3f)) return null;
            if (IsAside(at, radius)) return FootingAt(at, Math.Min(radius * 0.8f, RimFooting)) is { Y: 0 } foot ? foot : null;
        }

        return null;
    }

    // Along every edge of the walked ground: a tree where it hides nobody, else a shrub, each just out of the dinos' way.
    void Hedge(Biome biome)
    {
        var (trees, shrubs) = (PropChoice.Lots(biome.Trees), PropChoice.Lots(biome.Shrubs));
        var (land, holes) = shape.TraceWalkable();
        foreach (var edge in land.Concat(holes))
        {
            var (from, toNext) = (edge.Corners[^1], 0f);
            foreach (var corner in edge.Corners)
            {
                toNext -= Vector2.Distance(from, corner);
                from = corner;
                if (toNext > 0) continue;

                toNext = HedgeSpacing * dice.Range(0.8f, 1.2f);
                if (dice.Range(0f, 1) >= TreeShare || !TryRim(trees, corner, 0.82f, isTree: true)) TryRim(shrubs, corner, 0.85f, isTree: false);
            }
        }
    }

    bool TryRim(PropChoice[] lots, Vector2 edge, float size, bool isTree)
    {
        var (choice, scale) = (dice.Pick(lots), size * dice.Range(0.8f, 1.2f));
        var radius = Prop.ByName[choice.Prop].Radius * choice.Size * scale;
        var body = isTree ? radius * 0.5f : radius;
        var at = OutFrom(edge, body * 0.7f + 0.25f);
        if (!IsAside(at, body) || IsTaken(at, radius * 0.8f) || (isTree && !HidesNobody(at))) return false;
        if (FootingAt(at, Math.Min(radius * 0.7f, isTree ? 0.5f : RimFooting)) is not { } foot) return false;

        Place(choice, foot, FacingCamera + dice.Range(-60f, 60), scale, isTree ? FarSight : ShrubSight);
        return true;
    }

    // Where the walked ground is that far away, on the way out from a point of its edge.
    Vector2 OutFrom(Vector2 edge, float distance)
    {
        const float Step = 0.2f;

        var at = edge;
        for (var i = 0; i < 3; i++)
        {
            var outwards = new Vector2(
                shape.ToWalked(at + Vector2.UnitX * Step) - shape.ToWalked(at - Vector2.UnitX * Step),
                shape.ToWalked(at + Vector2.UnitY * Step) - shape.ToWalked(at - Vector2.UnitY * Step)).Normalized;
            at += outwards * (distance - shape.ToWalked(at));
        }

        return at;
    }
}
