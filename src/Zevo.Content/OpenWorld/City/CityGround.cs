/*
 * Paints a city's island into one mesh: cobbles, streets, tree shade, land, cliff, beach, surf and
 * campfire. Lay sets the order and the heights, and the helpers add the shapes. Band makes the
 * rings that follow the shore, Streets the paved ways and the square, and Cobbles the loose
 * stones. Colour is state on the mesh, so a Paint call must come just before the shapes meant to
 * have it.
 */
using Zevo.Content.Art.Buildings;
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;

namespace Zevo.Content.OpenWorld.City;

/// <summary>A city's island, with its streets and the shade of its trees painted on: one mesh, drawn once.</summary>
static class CityGround
{
    /// <summary>
    /// Columns around the island, 5 degrees apart.
    /// </summary>
    const int Sides = 72;

    // Each coat of paint lies a hair above the last, and all of them below the blob shadows.
    const float Coat = 0.003f;

    public static void Lay(MeshBuilder mesh, CityPlan plan)
    {
        var (look, street) = (plan.Biome.Ground, plan.Layout.Street);
        var land = Color.Lerp(look.Low, look.High, 0.45f);

        // From the top coat down, so that a renderer which tests depth first shades each pixel once.
        Cobbles(mesh, plan, street);
        // The same ways are laid twice, and the lower, wider and darker coat shows as a border of
        // 0.13 along the streets.
        Streets(mesh.Paint(street), plan, widening: 0, height: 4 * Coat);
        Streets(mesh.Paint(street.Darker(0.13f)), plan, widening: 0.13f, height: 3 * Coat);
        mesh.Paint(land * Color.Hex(0xC9CCE3));
        foreach (var plant in plan.Plants.Where(plant => plant.ShadowRadius > 0))
        {
            mesh.Spot(plant.Position + new Vector3(0.15f, 2 * Coat, 0.1f), 0.85f * plant.ShadowRadius,
                0.85f * plant.ShadowRadius, 12);
        }

        // Thirteen rings run from the shore, share 1, to share 0 in steps of a twelfth. The land
        // is flat, so the inner rings serve the shading, which works on vertices and would have
        // none between shore and centre without them.
        Band(mesh.Paint(land), plan, [.. Enumerable.Range(0, 13).Select(i => (1 - i / 12f, 0f))])
            .Shade(vertex => Color.Lerp(look.Low, look.High,
                0.5f + 0.4f * Landscaping.Noise(vertex.Position.X / 4, vertex.Position.Z / 4)));
        // The rim ends at share 1 and height 0, where the land begins. The cliff below rises to
        // -0.35, past the rim's lower edge at -0.4, so no gap opens between them.
        Band(mesh.Paint(look.Low.Darker(0.1f)), plan, (1.02f, -0.4f), (1.02f, -0.12f), (1, 0));
        Band(mesh.Paint(plan.Biome.Track.Wall), plan, (1.03f, Land.SeaLevel), (1.01f, -0.35f)).Faceted();
        Band(mesh.Paint(look.Shore), plan, (1.13f, Land.SeaLevel), (1.02f, Land.SeaLevel + 0.5f));
        // The beach has climbed about 0.14 above the sea at share 1.1, so the inner edge of the
        // wave, at 0.06, lies under the sand and the waterline has no gap.
        Band(mesh.Paint(look.Wave, glow: 1), plan, (1.16f, Land.SeaLevel + 0.06f), (1.1f, Land.SeaLevel + 0.06f));

        // The five logs run from 0.52 out, near the ground, to 0.1 from the middle at a height of
        // 0.4, and so lean together.
        mesh.Placed(plan.Layout.Campfire.OnGround, Quaternion.Identity, _ => mesh
            .StoneRing(CityPlan.CampfireRadius - 0.2f, 0.1f, 9, 0.2f, Masonry.Granite)
            .Paint(Masonry.Gloom).Spot(Vector3.Up * 0.04f, 0.65f, 0.65f)
            .Around(5, (log, _) => log.Log(new(0, 0.08f, 0.52f), new(0, 0.4f, 0.1f), 0.09f, Masonry.DarkTimber)));
    }

    /// <summary>A surface right round the island, through rings that run from the outermost inwards.</summary>
    static MeshBuilder Band(MeshBuilder mesh, CityPlan plan, params (float Share, float Height)[] rings) =>
        mesh.Surface(Sides, rings.Length, wraps: true, pointAt: (column, row) =>
            plan.Shore(-360f * column / Sides, rings[row].Share).OnGround with { Y = rings[row].Height });

    static void Streets(MeshBuilder mesh, CityPlan plan, float widening, float height)
    {
        var (radius, lift) = (CityPlan.StreetRadius + widening, Vector3.Up * height);
        Disc(plan.Layout.Campfire, CityPlan.SquareRadius + widening);
        foreach (var way in plan.Ways)
        {
            mesh.Surface(2, way.Length, (column, row) =>
            {
                // The direction at a point runs from its previous to its next neighbour, clamped
                // at the ends, which smooths the bends. The side vector is at right angles to it,
                // and 2 * column - 1 gives -1 or 1 for the two edges.
                var along = (way[Math.Min(row + 1, way.Length - 1)] - way[Math.Max(row - 1, 0)]).Normalized;
                return (way[row] + new Vector2(along.Y, -along.X) * radius * (2 * column - 1)).OnGround + lift;
            });
            // Round off the ends, which the strip leaves square.
            Disc(way[0], radius);
            Disc(way[^1], radius);
        }

        void Disc(Vector2 center, float size) => mesh.Spot(center.OnGround + lift, size, size, 24);
    }

    static void Cobbles(MeshBuilder mesh, CityPlan plan, Color street)
    {
        // Eighteen points, 20 degrees apart, make a full circle around the campfire.
        var ring = Enumerable.Range(0, 18).Select(i => plan.Layout.Campfire + Vector2.Bearing(20 * i, 1.7f));
        // The index runs on from the ways into the ring and feeds Hash, so adding a point to a way
        // changes the stones after it.
        foreach (var (i, point) in plan.Ways.SelectMany(way => way).Concat(ring).Index())
        {
            var place = point + 0.42f * new Vector2(Landscaping.Hash(i, 1), 0.5f * Landscaping.Hash(i, 2));
            var size = 0.17f + 0.07f * Landscaping.Hash(i, 3);
            // Neighbouring stones alternate between coats 5 and 6, at 0.015 and 0.018, so two that
            // overlap do not share a height and flicker.
            mesh.Paint(i % 3 == 0 ? street.Lighter(0.4f) : street.Darker(0.07f))
                .Spot(place.OnGround + Vector3.Up * (5 + i % 2) * Coat, 1.3f * size, size, 7);
        }
    }
}
