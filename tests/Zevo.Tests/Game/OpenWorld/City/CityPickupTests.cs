/*
 * Checks who can collect in the city and how long it lasts: chickens and coins taken by the
 * player, chickens that must not trigger anything themselves, and spots that pay gems for a ticket
 * or a video. Most tests compare the gem balance with what was picked up or watched, starting from
 * a known purse.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Tests.Game.OpenWorld.City;

public class CityPickupTests
{
    [Fact]
    public void WhatWasCollectedStaysGoneUntilTheNextLevel()
    {
        using var game = new TestGame().InCity(withPickups: true);
        var (chickens, coins) = Count();
        game.StrollTo(game.Running<OpenWorldMapChicken>().First().Object);
        game.StrollTo(game.Running<CoinPickableOpenWorldMap>().First().Object);
        var left = Count();

        // Asks for fewer, not for exactly one less, because the walk may pass over others. The
        // balance follows the real difference at 10 gems a chicken and 1 a coin, so one chicken
        // and two coins give 12.
        Assert.True(left.Chickens < chickens && left.Coins < coins);
        Assert.Equal(10 * (chickens - left.Chickens) + coins - left.Coins, GemsManager.Instance.Balance);
        Assert.True(Preferences.GetFlag("chicken_ate_open_world_map0FernHollow"));
        Assert.True(Preferences.GetFlag("picked_up_coin_open_world_map00FernHollow"));

        game.LeaveCity();
        game.EnterCity();
        // The same level keeps the gaps, while the later visit on level 9 finds everything back.
        Assert.Equal(left, Count());

        game.Restart();
        game.InLevel(9).EnterCity();
        Assert.Equal((chickens, coins), Count());

        (int Chickens, int Coins) Count() =>
            (game.Running<OpenWorldMapChicken>().Count(), game.Running<CoinPickableOpenWorldMap>().Count());
    }

    [Fact]
    public void AChickenNeitherPaysNorCollects()
    {
        using var game = new TestGame();
        Preferences.SetInt(GemsManager.Key, 500);
        var chickens = game.InCity(withPickups: true).Running<OpenWorldMapChicken>().ToList();
        var spot = game.Running<OpenWorldMapBuildingCurrencyRV>().First();
        Component[] places = [game.Building("Straw Hut").buyingSlot, game.Running<CoinPickableOpenWorldMap>().First(), spot];
        // Puts one chicken on each of the three places. Zip stops at the shorter list, so the city
        // needs at least three chickens for the reward spot to be tried.
        foreach (var (chicken, place) in chickens.Zip(places))
        {
            chicken.Deactivate();
            chicken.agent.Warp(place.Object.Position);
        }

        game.Run(3);

        Assert.Equal((500, false), (GemsManager.Instance.Balance, spot.confirmAdPopup.Object.Active));
    }

    [Fact]
    public void ARewardSpotPaysForEachTicketAndVideoAndReportsTheVideosOnLeaving()
    {
        using var game = new TestGame();
        Preferences.SetInt(SkipitsManager.Key, 1);
        var spot = game.InCity().Running<OpenWorldMapBuildingCurrencyRV>().First();
        game.StrollTo(spot.Object);

        // The first tap spends the only ticket, the second plays a video to the end, and the third
        // is closed early and must pay nothing.
        game.TapBubble(spot.confirmAdPopup);
        game.TapBubble(spot.confirmAdPopup);
        game.WatchVideo();
        game.TapBubble(spot.confirmAdPopup);
        game.CloseVideoEarly();
        // A tap away from the bubble must not start another video.
        game.Tap(new Vector2(100, 400));
        game.Run(0.5f);
        Assert.Null(game.Video);
        game.LeaveCity();

        Assert.Equal(300, GemsManager.Instance.Balance);
        // The value is 1 because neither the ticket nor the abandoned video counts as a watched
        // one.
        Assert.Equal(1, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Open_World_Extra_Currency")).Value);
    }

    [Fact]
    public void WithoutAVideoOrATicketThereAreNoRewardSpots()
    {
        // The outage is set before the city is built, and no ticket is given, so nothing could pay
        // for a spot.
        using var game = new TestGame { Outages = Outage.AdFill };

        Assert.Empty(game.InCity().Running<OpenWorldMapBuildingCurrencyRV>());
    }
}
