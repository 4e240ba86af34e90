/*
 * Covers how city buildings are paid for, saved and finished. Most tests set preferences first,
 * because the city reads them as it is built, then walk the player to a buying slot and let time
 * run. What is stored for a building is the amount still owed, under its name for coins or its
 * name plus "Gems" for gems, and zero means built. The last test checks the layout tables' own
 * rules without starting a game.
 */
using Zevo.Content.Data;
using Zevo.Content.OpenWorld.City;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Tests.Game.OpenWorld.City;

public class CityBuildingTests
{
    [Fact]
    public void PaymentsSpeedUpWhileThePlayerStandsInTheSlot()
    {
        using var game = new TestGame();
        Preferences.SetInt(GemsManager.Key, 5000);
        var nursery = game.InCity().Building("Egg Nursery");
        List<double> times = [];
        GemsManager.Instance.Changed += () => times.Add(Time.Elapsed);

        game.StrollTo(nursery.buyingSlot.Object);
        game.RunUntil(() => nursery.building.Active);
        game.Run(1);

        // Each wait is 0.06 seconds shorter than the one before, down to a floor of 0.1. Nine
        // waits mean ten payments, and a missing or extra one fails too, since the lengths must
        // match.
        double[] waits = [0.4, 0.34, 0.28, 0.22, 0.16, 0.1, 0.1, 0.1, 0.1];
        Assert.Equal(waits, times.Zip(times.Skip(1), (from, to) => to - from), (wait, seen) => Math.Abs(seen - wait) < 0.04);
        // The building costs 560 gems, so 5000 leaves 4440.
        Assert.Equal((4440, Vector3.One), (GemsManager.Instance.Balance, nursery.building.LocalScale));
        Assert.False(nursery.placeholderBuilding.Active || nursery.buyingSlot.Object.Active);
        Assert.True(game.Shows("14%"));
    }

    [Theory]
    [InlineData(true, "gems", "Egg NurseryGems", 465, "95/560")]
    [InlineData(false, "coins", "Egg Nursery", 165, "95/260")]
    public void APartPaymentEmptiesThePurseAndSurvivesARestartInMidFlight(bool inGems, string purse, string key, int owed,
        string paid)
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.EnableOpenWorldGems, inGems);
        Preferences.SetInt(purse, 95);
        game.StrollTo(game.InCity().Building("Egg Nursery").buyingSlot.Object);
        // Stops the moment the purse is empty, while the last payment may still be on its way, so
        // the restart shows whether the debt was saved when the money left and not when it
        // arrived.
        game.RunUntil(() => Preferences.GetInt(purse) <= 0);

        game.Restart();
        // The slot has to be looked up again, as the restart builds a new city.
        var slot = game.InCity().Building("Egg Nursery").buyingSlot;
        game.StrollTo(slot.Object);
        game.Run(2);

        // Of 560 gems, 95 are paid and 465 owed; of 260 coins, 165 are owed. Standing there again
        // with an empty purse changes neither figure.
        Assert.Equal((0, owed, paid), (Preferences.GetInt(purse), Preferences.GetInt(key), slot.coinLabel.Text));
    }

    /// <summary>
    /// The saved number is the debt: below zero it counts as paid off, and above the price as
    /// nothing paid yet.
    /// </summary>
    [Theory]
    [InlineData(-50, 1)]
    [InlineData(9999, 0)]
    public void ASavedPriceIsBroughtIntoRange(int saved, float progress)
    {
        using var game = new TestGame();
        Preferences.SetInt("Straw HutGems", saved);
        var hut = game.InCity().Building("Straw Hut");

        Assert.Equal((progress, progress == 1), (hut.CurrentBuildingProgress, hut.building.Active));
    }

    [Theory]
    [InlineData("ticket", true)]
    [InlineData("video", true)]
    [InlineData("video closed", false)]
    public void AVideoBuildingTakesNoCurrencyAndRisesOnlyWhenItsOfferIsPaid(string way, bool isBuilt)
    {
        using var game = new TestGame();
        Preferences.SetInt(GemsManager.Key, 100);
        Preferences.SetInt(SkipitsManager.Key, way == "ticket" ? 1 : 0);
        var well = game.InCity().Building("Wishing Well");

        game.StrollTo(well.buyingSlot.Object);
        game.TapBubble(well.buyingSlot.confirmAdPopup);
        if (way == "video") game.WatchVideo();
        if (way == "video closed") game.CloseVideoEarly();
        game.Run(1);

        // The save key must appear only with the building, so closing the video early leaves no
        // trace that a later visit could take for a purchase.
        Assert.Equal((isBuilt, isBuilt), (well.building.Active, Preferences.Has("Wishing WellGems")));
        Assert.Equal((100, 0), (GemsManager.Instance.Balance, SkipitsManager.Instance.Balance));
    }

    [Fact]
    public void AVideoBuildingKeepsItsSignWhileItsBubbleIsUp()
    {
        using var game = new TestGame();
        var well = game.InCity().Building("Wishing Well");

        game.StrollTo(well.buyingSlot.Object);
        game.Run(1);

        Assert.True(game.Shows("BUILD"));
        Assert.True(game.Shows("Wishing Well"));
    }

    /// <summary>
    /// The first case pays the last 100 gems inside the city; the second enters with every building
    /// already paid for, so the ending has to start without a purchase.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "SunstoneOasis")]
    [InlineData(2, 0, "FrostfangBay")]
    public void AFinishedCityIsTouredAndPaysItsCoinsOnce(int index, int owed, string next)
    {
        using var game = new TestGame();
        var layout = CityTables.Layouts[index];
        Preferences.SetInt("LastCompletedCityIndex", index);
        Preferences.SetInt(GemsManager.Key, owed);
        foreach (var plot in layout.Buildings) Preferences.SetInt(plot.Name + "Gems", plot == layout.Buildings[0] ? owed : 0);
        var tour = game.InCity().City.CameraCityTour;
        if (owed > 0) game.StrollTo(game.City.AllBuildings[0].buyingSlot.Object);

        game.RunUntil(() => game.Shows("CITY COMPLETE!"));
        // The reward is in the balance and the sequence marked as seen as soon as the title shows,
        // before the tour is over, while the way out is still closed.
        Assert.Equal((layout.Reward, false), (CoinsManager.Instance.Balance, game.CanClick("RETURN")));
        Assert.True(Preferences.GetFlag($"OPEN_WORLD_CITY_END_SEQUENCE_SEEN{layout.Name} (OpenWorldCity)"));

        game.RunUntil(() => game.Shows($"{layout.Reward}"));
        Assert.True(Vector3.Distance(layout.Tour.Camera[^1], tour.camera.Object.Position) < 1.5f);
        game.RunUntil(() => !tour.camera.cityTouring);
        // Walking to a reward spot shows that the player can move again once the tour has ended.
        game.StrollTo(game.Running<OpenWorldMapBuildingCurrencyRV>().First().Object);
        game.LeaveCity();
        game.EnterCity();

        Assert.Equal((next, index + 1), (game.City.ID, Preferences.GetInt("LastCompletedCityIndex")));
        // Leaving and entering again must not pay a second time.
        Assert.Equal(layout.Reward, CoinsManager.Instance.Balance);
        Assert.Equal([new($"City_Complete:{layout.Id}", 7), new("Finish_city:01", 7)],
            game.DesignEvents("City_Complete").Concat(game.DesignEvents("Finish_city")));
    }

    [Fact]
    public void NamesThatCouldClashAsSaveKeysAndFreeBuildingsAreRefused()
    {
        var city = CityTables.Layouts[0];
        var hut = city.Buildings[0];
        // Beside the valid hut stand one with a zero price and two whose names are already save
        // keys: "coins" is the coin purse, and "Straw HutGems" is where the hut keeps its gem
        // debt.
        Plot[] plots = [hut, hut with { Price = new(0, 5) }, hut with { Name = "coins" }, hut with { Name = "Straw HutGems" }];
        city = city with { Id = "1st", Buildings = plots };

        var refusal = Assert.Throws<DataException>(() => Checks.Run("cities", checks => CityTables.Check([city], checks)));

        string[] starts =
        [
            "the building \"Straw Hut\" is used 2", "cities[0]: needs an id", "cities[0]: buildings[1]: needs prices",
            "cities[0]: buildings[2]: needs a name", "cities[0]: buildings[3]: needs a name",
        ];
        // Each expected text need only begin the matching problem, but the number and order of
        // problems must agree.
        Assert.Equal(starts, refusal.Problems, (start, problem) => problem.StartsWith(start, StringComparison.Ordinal));
    }
}
