/*
 * Loads the cities from their data file, checks them and makes one plan for each, in the same
 * order. Check looks at what must be unique across the cities, then sends each city through
 * CheckCity and each of its buildings through CheckPlot. Several rules guard code elsewhere that
 * would throw or divide by zero on such data, so a rule may be loosened only together with the
 * code that relies on it.
 */
using System.Text.RegularExpressions;
using Zevo.Content.Art.Buildings;
using Zevo.Content.Art.Scenery;
using Zevo.Content.Data;

namespace Zevo.Content.OpenWorld.City;

/// <summary>The cities, in the order that they are built.</summary>
public static partial class CityTables
{
    // A coin's key runs its own number and its row's together, which is unambiguous only while the row's is one digit.
    const int MostCoinRows = 10;

    public static readonly IReadOnlyList<CityLayout> Layouts =
        DataFile.Load("OpenWorld/cities.json", Shapes.Of.CityLayoutArray, Check);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Layouts, which
    /// would otherwise still be null here.
    /// </summary>
    internal static readonly IReadOnlyList<CityPlan> Plans = [.. Layouts.Select(layout => new CityPlan(layout))];

    /// <summary>No other key of the game has this shape, and neither has such a name with "Gems" run on to it.</summary>
    [GeneratedRegex("^[A-Z][a-z]+( [A-Z][a-z]+)+$")]
    static partial Regex CapitalisedWords { get; }

    public static void Check(IReadOnlyList<CityLayout> cities, Checks checks)
    {
        checks.AtLeast(1, "cities", cities);
        checks.Unique("the id", cities.Select(city => city.Id));
        checks.Unique("the name", cities.Select(city => city.Name));
        // Building names are compared across all the cities together, since a name is a save key
        // by itself.
        checks.Unique("the building", cities.SelectMany(city => city.Buildings).Select(plot => plot.Name));
        checks.Unique("the spot", cities.SelectMany(city => city.Spots).Select(spot => spot.Id));
        checks.Each("cities", cities, CheckCity);
    }

    static void CheckCity(CityLayout city, Checks rules)
    {
        // The length is tested as well, because All is true for an empty string.
        rules.That(city.Id.Length > 0 && city.Id.All(char.IsAsciiLetter),
            "needs an id of letters, as keys put numbers before it");
        rules.That(Themes.Exists(city.Theme), $"there is no theme \"{city.Theme}\"");
        rules.That(city.Reward > 0, "needs a reward above 0");
        rules.AtLeast(1, "buildings", city.Buildings);
        rules.Each("buildings", city.Buildings, CheckPlot);
        // CityPlan leads a lane from the nearest street to every slot and cannot do so without a
        // street.
        rules.AtLeast(1, "streets", city.Streets);
        rules.Each("streets", city.Streets, (street, row) => row.AtLeast(2, "a street", street));
        rules.That(city.Coins.Length <= MostCoinRows, $"may have {MostCoinRows} rows of coins at most");
        // CoinRow divides by Count - 1, so a single coin would land at 0 / 0. Three coins lie at
        // 0, 0.5 and 1 of the line.
        rules.Each("coins", city.Coins, (coins, row) => row.That(coins.Count >= 2, "needs 2 coins or more"));
        rules.Each("spots", city.Spots, (spot, row) => row.That(spot.Amount > 0, "needs an amount above 0"));
        // The pattern also turns down a missing tour or path. CityTemplate divides each path's
        // length by Seconds, which must therefore be above 0.
        rules.That(city.Tour is { Seconds: > 0, Camera.Length: >= 2, LookAt.Length: >= 2 },
            "needs a tour with a time and two paths");
    }

    static void CheckPlot(Plot plot, Checks rules)
    {
        // "Town Hall" passes; "Hall" and "Town hall" do not.
        rules.That(CapitalisedWords.IsMatch(plot.Name),
            "needs a name of two or more capitalised words, to clash with no other key");
        rules.That(BuildingLook.ByName.ContainsKey(plot.Model), $"there is no model \"{plot.Model}\"");
        // No price at all is allowed and means a video; a price must have both amounts.
        rules.That(plot.Price is null or { Coins: > 0, Gems: > 0 }, "needs prices above 0");
        rules.That(plot.Size > 0, "needs a size above 0");
    }
}
