/*
 * Builds the ground mesh of one square tile, so that an island can be made and culled in pieces.
 * `TilesOver` lists the tiles to make, and each gets an instance of its own whose `Build` is meant
 * to run once, as everything gathers in one mesh. `Build` first collects the shadows, then raises
 * the turf and the high rocks, whose top vertices pass through `Paint`, and lastly adds
 * footprints. `Paint` reads those shadows, so they must be set before anything is raised.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>Makes one tile of an island: turf with its paths, cliffs down to a beach and the surf, and the high rocks.</summary>
sealed class IslandGround(IslandLayout layout, IslandShape shape, Biome biome, Motif motif, Vector2 tile)
{
    const int Cells = 10;
    const float TileSize = Cells * Landform.Cell;

    // Just under the board's floor, which the landing is tucked beneath.
    const float Turf = -0.015f;

    /// <summary>
    /// How far the sea lies below the turf; the ledges measure their depth from the top of their
    /// land.
    /// </summary>
    const float ToSea = Turf - Land.SeaLevel;
    const float Stride = 1.5f;
    const float RimShade = 0.55f;

    // One patch serves for both the paths and the blotches, so a cell's width of plain ground must lie between them.
    const float PathZone = 0.9f;

    static readonly Color Shadow = new(0.66f, 0.68f, 0.82f);

    readonly MeshBuilder mesh = new();
    readonly Color low = biome.Ground.Low, high = biome.Ground.High;
    readonly Color rock = biome.Track.Wall, path = biome.Track.Color;

    (Vector3 At, float Radius)[] shadows = [];

    Vector2 Middle => (tile + new Vector2(0.5f)) * TileSize;

    public static IEnumerable<Vector2> TilesOver(IslandShape shape)
    {
        var (first, last) = (TileAt(shape.Min), TileAt(shape.Max));
        for (var z = first.Y; z <= last.Y; z++)
        {
            for (var x = first.X; x <= last.X; x++) yield return new Vector2(x, z);
        }
    }

    /// <summary>
    /// Props are given relative to the island's origin, the space that the shape and the mesh use.
    /// </summary>
    public Mesh Build(IEnumerable<(Vector3 At, float Radius)> props)
    {
        // Rocks cast shadows too, from their `From` end. A tile's corner is about 0.71 tile sizes
        // from its middle, so this limit leaves room for a shadow's shift and soft edge and
        // neighbouring tiles agree along their border.
        shadows = [.. props.Concat(layout.Heights.Select(cliff => (At: cliff.From.OnGround, Radius: cliff.Radius * 0.8f)))
            .Where(prop => Vector2.Distance(prop.At.XZ, Middle) < TileSize + 2 * prop.Radius)];

        Raise(new Landform(shape.ToShore, Turf, Coast()));
        foreach (var cliff in layout.Heights.Where(cliff => cliff.DistanceTo(Middle) < TileSize))
        {
            var height = IslandShape.HeightOf(cliff);
            Raise(new Landform(at => IslandShape.ToCliff(cliff, at), height, Crag(height)));
        }

        // A leg without length has no direction for the feet to face.
        foreach (var leg in shape.Paths.Where(leg => leg.From != leg.To)) Footprints(leg);
        return mesh.Build();
    }

    /// <summary>
    /// Rounds down even below zero, so a point just under 0 belongs to tile -1 and tile 0 is no
    /// wider than the rest.
    /// </summary>
    static Vector2 TileAt(Vector2 point) => Vector2.Round(point / TileSize, MidpointRounding.ToNegativeInfinity);

    void Raise(Landform land) => land.Build(mesh, tile * Cells, Cells, top => top.Reshape(Paint));

    /// <summary>
    /// The last three ledges end 0.08, 0.06 and 0.04 above the sea, so the beach and surf step down
    /// outwards without meeting its surface.
    /// </summary>
    Ledge[] Coast() =>
    [
        new(0.14f, 0.1f, low), new(0.14f, 0.34f, low.Darker(0.12f), 0.08f),
        new(0.1f, 0.95f, rock.Darker(0.08f), 0.2f), new(0.34f, 1.15f, rock.Lighter(0.15f), 0.2f),
        new(0.42f, ToSea - 0.2f, rock, 0.14f),
        new(0.95f, ToSea - 0.08f, biome.Ground.Shore, Glow: 0.7f),
        new(1.2f, ToSea - 0.06f, biome.Ground.Wave, Glow: 1),
        new(2.1f, ToSea - 0.04f, Color.Lerp(biome.Ground.Sea, biome.Ground.Wave, 0.3f), Glow: 1),
    ];

    /// <summary>
    /// Depths grow with the rock's height, but the last two pass its foot: one ends 0.3 below
    /// ground level 0, the other about half a unit under the sea, so no gap shows where rock meets
    /// turf or water.
    /// </summary>
    Ledge[] Crag(float height) =>
    [
        new(0.14f, 0.1f, low), new(0.14f, 0.32f, low.Darker(0.12f), 0.08f),
        new(0.08f, height * 0.55f, rock, 0.18f), new(0.32f, height * 0.68f, rock.Lighter(0.22f), 0.2f),
        new(0.45f, height + 0.3f, rock.Lighter(0.08f), 0.16f), new(0.5f, height + ToSea + 0.5f, rock, 0.1f),
    ];

    Vertex Paint(Vertex vertex)
    {
        var at = vertex.Position.XZ;
        var turf = Color.Lerp(low, high, 0.35f + 0.25f * Landform.Bumps(at, 0.3f) - RimShade * RimAt(vertex.Position));
        var toPath = shape.ToPath(at);
        // Rises above 0 only where the bumps exceed 0.1 and the path is over 1.7 away. At 2.1 away
        // it can reach 0.2 at most.
        var blotch = Math.Min(Landform.Bumps(at, 1.3f) - 0.1f, (toPath - 1.7f) / 2);
        // A vertex holds one patch colour, so it switches from path to blotch at 0.9, where both
        // values are negative and neither patch shows.
        var (patch, inside) = toPath < PathZone ? (path, -toPath) : (Color.Lerp(high, motif.Wash, 0.16f), blotch);
        var shade = Color.Lerp(Color.White, Shadow, ShadeAt(vertex.Position));
        // Darkens turf beside a path, from nothing at 0.9 away to 0.3 of the shadow tint at its
        // edge. The patch colour goes without it.
        var trodden = Color.Lerp(Color.White, Shadow, 0.3f * Maths.InverseLerp(PathZone, 0, toPath));
        var (color, patchColor) = (turf * shade * trodden, patch * shade);
        return vertex with { Color = color.Packed, PatchColor = patchColor.Packed, Patch = inside, Glow = 0 };
    }

    // The turf darkens past the edge of the walked ground, into a rough lip that the hedge stands on.
    float RimAt(Vector3 point) => point.Y > Turf + 0.01f ? 0 : Maths.SmoothStep(-0.3f, 0.5f, shape.ToWalked(point.XZ));

    /// <summary>
    /// Takes the deepest shadow rather than a sum, so overlapping ones do not turn black. Distance
    /// includes height, so a rock's top is spared the shadows of low props on the ground beneath
    /// it.
    /// </summary>
    float ShadeAt(Vector3 point)
    {
        var deepest = 0f;
        foreach (var (at, radius) in shadows)
        {
            var middle = at + Atmosphere.Day.LightDirection.Flat * radius * 0.6f;
            // Full within 0.6 of the radius and gone 0.5 beyond it: for radius 1, full up to 0.6
            // and none from 1.5.
            deepest = Math.Max(deepest, Maths.SmoothStep(radius + 0.5f, radius * 0.6f, Vector3.Distance(point, middle)));
        }

        return deepest;
    }

    // They all point away from the board, and so show the way to the next camp.
    void Footprints(Stretch leg)
    {
        var (way, steps) = ((leg.To - leg.From).Normalized, (int)MathF.Round(Vector2.Distance(leg.From, leg.To) / Stride));
        for (var step = 0; step < steps; step++)
        {
            var aside = new Vector2(way.Y, -way.X) * (step % 2 == 0 ? 0.25f : -0.25f);
            // Steps sit at the middle of equal shares, so a leg of 6 has 4 prints, at 0.75, 2.25,
            // 3.75 and 5.25.
            var at = Vector2.Lerp(leg.From, leg.To, (step + 0.5f) / steps) + aside;
            // Each tile walks the whole leg and keeps its own prints, so one near a border is made
            // exactly once. Prints off land or within 1.2 of the shore are left out, which also
            // keeps them off bridges over water.
            if (TileAt(at) != tile || shape.ToShore(at) > -1.2f) continue;
            if (layout.Camps.Any(camp => Vector2.Distance(camp.At, at) < 2.8f)) continue;

            mesh.Paint(Color.Lerp(path, rock, 0.4f))
                .Placed(at.OnGround, Quaternion.Facing(way.OnGround), foot => foot.Footprint(), 0.62f);
        }
    }
}
