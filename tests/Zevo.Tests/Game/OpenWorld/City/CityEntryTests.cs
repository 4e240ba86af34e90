/*
 * Checks the two ways into the city, the optional button on the menu and the forced route after a
 * win, and which city then opens. Remote settings and preferences are set before the level or city
 * loads, since they decide what is offered and shown. The visits also check what carries back: the
 * level, the menu's notification and the attribution token.
 */
using Zevo.Content.Meta.Hats;
using Zevo.Game.Fight.Results;
using Zevo.Game.Merge.Upgrades;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Tests.Game.OpenWorld.City;

public class CityEntryTests
{
    /// <summary>
    /// Level 6 is one too early and level 7 is enough, but only while the optional setting is on.
    /// </summary>
    [Theory]
    [InlineData(true, 6, false)]
    [InlineData(true, 7, true)]
    [InlineData(false, 7, false)]
    public void TheMenuOffersTheCityALevelAfterItOpensAndUntilPlayIsPressed(bool isOptional, int level, bool isOffered)
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.OpenWorldOptional, isOptional);
        game.InLevel(level).Run(2);
        Assert.Equal(isOffered, game.CanClick("City"));

        game.StartRun().Run(0.5f);
        Assert.False(game.CanClick("City"));
    }

    [Fact]
    public void AVisitFromTheMenuShowsThePlayersOwnDinoAndReturnsToTheSameLevel()
    {
        using var game = new TestGame();
        var hat = Wardrobe.Hats[2];
        // Level and hat are set before the menu loads, so the avatar in the city can be compared
        // with known values.
        UpgradeManager.CurrentStartingZevoLevel = 5;
        Preferences.SetString(SkinsManager.CURRENT_SKIN_PREF_KEY, hat.ID);
        game.InLevel(7).Run(2);
        Assert.True(Gameplay.instance.openWorldMainMenuButton.notificationIcon.Active);

        game.EnterCity();
        var avatar = game.Running<OpenWorldMapPlayer>().Single().zevoView;
        Assert.Equal((avatar.ZevoViewsList.ForLevel(5), hat), (avatar.currentDefinition, avatar.WornSkin));
        Assert.True(LevelFlag.PressedAnyFeature.IsSet);

        game.LeaveCity();
        game.Run(2);
        // A visit must not use up the level, and it clears the notification that was showing
        // before.
        Assert.Equal((7, false), (Gameplay.ShownLevel, Gameplay.instance.openWorldMainMenuButton.notificationIcon.Active));
    }

    [Theory]
    [InlineData(true, "Straw HutGems")]
    [InlineData(false, "Straw Hut")]
    public void TheForcedRouteLeadsFromTheResultThroughTheCityToTheNextLevel(bool inGems, string key)
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.OpenWorldForced, true);
        game.SetRemote(RemoteKeys.OpenWorldOptional, false);
        game.SetRemote(RemoteKeys.EnableOpenWorldGems, inGems);
        // The win is staged by ending the run and opening the result directly, so that the popup's
        // continue button is what leads into the city.
        game.InLevel(9).StartRun().Player.EndRun();
        Gameplay.instance.OpenResultPopup(victory: true);
        game.Run(5);
        game.Click(((WinZevoPopup)UIService.Instance.CurrentActivePopup!).continueButton);
        game.RunUntil(() => game.IsInCity);
        game.Run(1);
        Assert.Equal(["g2rw8a"], game.AttributionTokens);

        var scene = OpenWorldSceneGameplay.Instance;
        // Just one currency label shows, the one that the buildings take.
        Assert.Equal((!inGems, inGems),
            (game.IsVisible(scene.coinLabel.label.Object), game.IsVisible(scene.gemsLabel.label.Object)));

        var coin = game.Running<CoinPickableOpenWorldMap>().First();
        game.StrollTo(coin.Object);
        game.StrollTo(game.Building("Straw Hut").buyingSlot.Object);
        game.Run(4);
        // The default of -1 tells a missing record from a stored 0, which means that the hut is
        // fully paid.
        Assert.Equal(0, Preferences.GetInt(key, -1));
        // On this route the coin disappears when collected but leaves no save key.
        Assert.False(coin.Object.Active || Preferences.Has(CoinPickableOpenWorldMap.PICKED_UP_COIN_KEY + coin.CoinId));

        game.LeaveCity("NEXT LEVEL");
        // The level goes from 9 to 10, and leaving sends no second token.
        Assert.Equal((10, 1), (Gameplay.ShownLevel, game.AttributionTokens.Count));
    }

    /// <summary>
    /// An index below or above the list falls back to the nearest end, so -4 opens the first city
    /// and 7 the last.
    /// </summary>
    [Theory]
    [InlineData(-4, "FernHollow")]
    [InlineData(1, "SunstoneOasis")]
    [InlineData(7, "FrostfangBay")]
    public void TheSavedIndexPicksOneCityInWhichEverythingCanBeReached(int index, string id)
    {
        using var game = new TestGame();
        Preferences.SetInt("LastCompletedCityIndex", index);
        game.InCity(withPickups: true);

        Assert.Equal(id, game.City.ID);
        var ground = WalkableSurface.Current!;
        var places = game.Running<Component>()
            .Where(part => part is OpenWorldMapBuildingBuySlot or OpenWorldMapBuildingCurrencyRV or CoinPickableOpenWorldMap);
        // Being on walkable ground is not enough, as a place could lie on a patch cut off from the
        // centre; the message gives the position of one that fails.
        Assert.All(places, place =>
            Assert.True(ground.Contains(place.Object.Position) && ground.CanReach(Vector3.Zero, place.Object.Position),
                $"{place.Object.Position}"));
    }
}
