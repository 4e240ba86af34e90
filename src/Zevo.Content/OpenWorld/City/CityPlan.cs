/*
 * Derives a city's geometry from its layout and keeps each result after its first use. The results
 * build on one another: Area needs Plants for its obstacles, Plants needs Ways to keep off the
 * streets, and Ways needs the buildings' slots. Shore gives the island's outline, both for the
 * walkable edge and for scattering plants. Nothing is worked out again, so the layout must not
 * change once a plan is in use.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Content.OpenWorld.City;

/// <summary>What follows from a city's layout: shore, streets, plants and walkable area, each at its first use.</summary>
sealed class CityPlan(CityLayout layout)
{
    public const float StreetRadius = 0.85f, SquareRadius = 2.3f, CampfireRadius = 0.9f;

    /// <summary>How far out the player may go, where the shore is 1.</summary>
    const float WalkableShare = 0.84f;

    const float Step = 0.6f, TrunkRadius = 0.7f;

    // The camera looks north, so a tree hides about this much of the ground behind it.
    const float HiddenByTree = 2.6f;

    public CityLayout Layout => layout;

    /// <summary>
    /// Single throws unless exactly one biome has the name; CityTables checks beforehand that the
    /// theme exists.
    /// </summary>
    public Biome Biome => field ??= Themes.Biomes.Single(biome => biome.Name == layout.Theme);

    public SharedScenery Scenery => field ??= new SharedScenery(Biome);

    public Lazy<Mesh> Ground => field ??= MeshBuilder.Lazy(mesh => CityGround.Lay(mesh, this));

    /// <summary>The streets and a lane to each slot, as points a short step apart.</summary>
    public Vector2[][] Ways => field ??= LayWays();

    public PlacedProp[] Plants => field ??= Plant();

    /// <summary>
    /// The edge has 36 corners, one every 10 degrees. Plants without a shadow radius are no
    /// obstacle, and the others block by a trunk's width however wide their crown is.
    /// </summary>
    public WalkableArea Area => field ??= new WalkableArea(
        ground: [Outline.Polygon(Enumerable.Range(0, 36).Select(i => Shore(10 * i, WalkableShare)))],
        obstacles:
        [
            Outline.Disc(layout.Campfire, CampfireRadius + 0.2f),
            .. layout.Buildings.Select(plot => Outline.Disc(plot.At, plot.Radius + 0.3f)),
            .. Plants.Where(plant => plant.ShadowRadius > 0).Select(plant => Outline.Disc(plant.Position.XZ, TrunkRadius)),
        ]);

    /// <summary>A point so many degrees round the island, at a share of the way from its middle to its shore.</summary>
    public Vector2 Shore(float degrees, float share = 1)
    {
        var way = Vector2.Bearing(degrees);
        // Dividing by this cubic length turns the circle into a square with round corners. At 0
        // degrees it is 1; at 45 degrees it is about 0.89, which pushes the point out to about
        // 1.12.
        var squared = MathF.Cbrt(MathF.Pow(MathF.Abs(way.X), 3) + MathF.Pow(MathF.Abs(way.Y), 3));
        // The waves fit a whole number of times into 360 degrees, so the shore closes without a
        // step. They move it by 5 percent at most.
        var wobble = 1 + 0.03f * Maths.Sin(7 * degrees) + 0.02f * Maths.Sin(12 * degrees);
        return layout.Middle + way / squared * layout.Reach * share * wobble;
    }

    static Vector2[] Sample(params Vector2[] line)
    {
        var spline = Spline.Through([.. line.Select(point => point.OnGround)]);
        // Rounding up keeps the average gap within Step, and even a line of no length gets one
        // step, so the division below is never by zero. A length of 2 gives 4 steps of 0.5, and so
        // 5 points.
        var steps = (int)(spline.Length / Step) + 1;
        return [.. Enumerable.Range(0, steps + 1).Select(i => spline.PointAt((float)i / steps).XZ)];
    }

    Vector2[][] LayWays()
    {
        Vector2[][] streets = [.. layout.Streets.Select(Sample)];
        return [.. streets, .. layout.Buildings.Select(Lane), .. layout.Buildings.Select(plot => Sample(plot.Slot, plot.At))];

        // Starting a step south of the street point gives the lane a length even where the slot
        // lies right on the street.
        Vector2[] Lane(Plot plot) => Sample(Nearest(plot.Slot) - Vector2.UnitY * Step, plot.Slot);

        // MinBy throws if there are no points, so a city needs at least one street.
        Vector2 Nearest(Vector2 to) => streets.SelectMany(street => street).MinBy(point => Vector2.Distance(point, to));
    }

    PlacedProp[] Plant()
    {
        // The seed is the sum of the id's character codes, "ab" giving 97 + 98 = 195, so a city
        // grows the same plants every time. Changing the order or number of draws moves the plants
        // that come after.
        var dice = new Dice(layout.Id.Sum(letter => letter));
        List<PlacedProp> plants = [];
        List<(Vector2 Center, float Radius)> inUse =
        [
            (layout.Campfire, SquareRadius),
            .. Ways.SelectMany(way => way).Select(point => (point, StreetRadius)),
            .. layout.Buildings.SelectMany(plot => new[] { (plot.At, plot.Radius + 0.5f), (plot.Slot, 1.4f) }),
            .. layout.Spots.Select(spot => (spot.At, 1.3f)),
            .. layout.Coins.SelectMany(row => row.Places).Concat(layout.Chickens).Select(point => (point, 0.5f)),
        ];

        // Trees go first and take the outer ring; shrubs and verge must then fit around what
        // already stands.
        Scatter(Biome.Trees, tries: 170, from: 0.68f, hides: HiddenByTree);
        Scatter(Biome.Shrubs, tries: 90, from: 0.5f, hides: HiddenByTree / 2);
        Scatter(Biome.Verge, tries: 220, from: 0, hides: 0);
        return [.. plants];

        void Scatter(PropChoice[] choices, int tries, float from, float hides)
        {
            var lots = PropChoice.Lots(choices);
            for (var i = 0; i < tries; i++)
            {
                // The square root favours the outer part, where there is more ground to fill. For
                // trees, a draw of 0.25 gives a share of 0.68 + 0.26 * 0.5 = 0.81.
                var spot = Shore(dice.Range(0f, 360), float.Lerp(from, 0.94f, MathF.Sqrt(dice.Value())));
                var plant = new PlacedProp(dice.Pick(lots), spot.OnGround, dice.Range(0f, 360), dice.Range(0.8f, 1.1f),
                    float.MaxValue);
                // Plants may overlap by a quarter: two of radius 1 can stand 1.5 apart.
                var isCrowded = plants.Exists(other =>
                    Vector2.Distance(other.Position.XZ, spot) < 0.75f * (other.Radius + plant.Radius));
                // The second test looks north of the plant, at ground it would hide from the
                // camera. With hides at 0 it repeats the first.
                var isInTheWay = !IsFree(spot, plant.Radius) || !IsFree(spot + Vector2.UnitY * hides, plant.Radius);
                if (!isCrowded && !isInTheWay) plants.Add(plant);
            }
        }

        bool IsFree(Vector2 spot, float radius) =>
            !inUse.Exists(used => Vector2.Distance(used.Center, spot) < used.Radius + radius);
    }
}
