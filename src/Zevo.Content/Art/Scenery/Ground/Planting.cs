/*
 * Chooses what stands on one strip of land and where. Plant reserves the landmark's ground first,
 * then scatters trees, shrubs and verge props into what is left, so earlier passes win the space.
 * All passes share the dice and the list of taken circles; reordering them, or adding a draw,
 * changes the layout. An instance serves for one call of Plant, since its lists are not cleared.
 */
using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>Scatters a biome's props over one strip of land, the same way every time.</summary>
public sealed class Planting(Land land, float near)
{
    static readonly Belt Grove = new(Tries: 12, Inner: 4.6f, Outer: 11, Sight: float.MaxValue);
    static readonly Belt Forest = new(Tries: 16, Inner: 11, Outer: 42, Sight: float.MaxValue, Size: 1.2f);
    static readonly Belt Thicket = new(Tries: 16, Inner: 3.5f, Outer: 10, Sight: 60);
    static readonly Belt Verge = new(Tries: 34, Inner: 3.2f, Outer: 7.5f, Sight: 42);

    readonly Dice dice = new(land.Seed * 1000 + (int)near);
    readonly List<PlacedProp> placed = [];
    readonly List<(Vector2 Center, float Radius)> taken = [];

    public PlacedProp[] Plant(Biome biome)
    {
        PlaceLandmark(biome.Landmarks);
        Scatter(Grove, biome.Trees);
        Scatter(Forest, biome.Trees);
        Scatter(Thicket, biome.Shrubs);
        Scatter(Verge, biome.Verge);
        return [.. placed];
    }

    // A landmark of the next strip may reach into this one, and the view of it from the track is kept open.
    void PlaceLandmark(PropChoice[] choices)
    {
        var (aside, z, number) = land.LandmarkNear(near + Terrain.StripLength / 2);
        var choice = choices[(number + land.Seed / 2) % choices.Length];
        var (radius, spot) = (Prop.ByName[choice.Prop].Radius * choice.Size, land.PointAt(aside, z));
        if (!land.HasRoom(aside, z, radius)) return;

        taken.Add((spot.XZ, radius));
        taken.Add((land.PointAt(aside * 0.75f, z - 6).XZ, 1.5f));
        // The ground is reserved before this test, so neighbouring strips keep clear too, but only
        // the strip that holds z places the landmark. For z = 27 that is the strip from 16 to 32.
        if (z < near || z >= near + Terrain.StripLength) return;

        placed.Add(new PlacedProp(choice, spot, heading: 180 + MathF.Sign(aside) * 25, size: 1, sight: float.MaxValue));
    }

    void Scatter(Belt belt, PropChoice[] choices)
    {
        var lots = PropChoice.Lots(choices);
        for (var i = 0; i < belt.Tries; i++)
        {
            var (choice, size, outwards) = (dice.Pick(lots), belt.Size * dice.Range(0.8f, 1.2f), dice.Value());
            // The curve crowds props towards the track: a draw of 0.5 gives 0.375, which puts a
            // Grove tree 7 out instead of 7.8.
            var aside = float.Lerp(belt.Inner, belt.Outer, outwards * (1 + outwards) / 2) * (i % 2 == 0 ? 1 : -1);
            // Each try has its own slice of the strip, so props spread along it. A try that fails
            // is not repeated.
            var z = near + (i + dice.Value()) / belt.Tries * Terrain.StripLength;
            // The radius includes the choice's own size, but PlacedProp is given only the other
            // factor, as it multiplies by choice.Size itself.
            var (radius, spot) = (Prop.ByName[choice.Prop].Radius * choice.Size * size, land.PointAt(aside, z));
            if (!land.HasRoom(aside, z, radius) || IsTaken(spot.XZ, radius)) continue;

            taken.Add((spot.XZ, radius * 0.6f));
            placed.Add(new PlacedProp(choice, spot, dice.Range(0f, 360), size, belt.Sight));
        }
    }

    /// <summary>
    /// Circles may overlap: scattered props of radius 1 can stand 1.4 apart, 0.6 stored plus 0.8
    /// tested.
    /// </summary>
    bool IsTaken(Vector2 spot, float radius) =>
        taken.Exists(other => Vector2.Distance(other.Center, spot) < other.Radius + radius * 0.8f);

    /// <param name="Sight">How far off its props are still drawn.</param>
    sealed record Belt(int Tries, float Inner, float Outer, float Sight, float Size = 1);
}
