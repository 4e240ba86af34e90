/*
 * Operates the debug menu the way a tester would, by opening it, finding rows by their label and
 * clicking, and then reads the effect from the game's managers and preferences. A plain TestGame
 * has the debug switch off; the Debugging helper turns it on for the tests that need the menu to
 * open. Most tests start from a different scene, because the pages must work with or without a
 * level.
 */
using Zevo.Content.Scenes;
using Zevo.Desktop.StandIns;
using Zevo.Game.Framework.DebugMenu;
using Zevo.Game.Framework.DebugMenu.Widgets;

namespace Zevo.Tests.Game.Services;

public sealed class DebugPageTests
{
    [Fact]
    public void WithoutTheDebugSwitchTheMenuStaysShutButItsSettingsApply()
    {
        using var game = new TestGame();
        // Stored before the level is loaded, so that the setting has to be picked up at start-up.
        // It is what makes the time scale 3 below.
        Preferences.SetFlag("DebugToggleSpeed Up Game");
        game.InLevel(1).OpenDebugMenu();

        Assert.Equal(
            ["Generic Settings", "Gameplay Settings", "AB Test Bool Settings", "AB Test Float Settings"],
            DebugMenu.Instance.Pages.Select(page => page.pageDescriptionLabel.Text));
        // The pages exist and can be read, but none of the menu's canvases may be running.
        Assert.DoesNotContain(game.Running<Canvas>(), canvas => canvas.Object.IsWithin(DebugMenu.Instance.Object));
        Assert.Equal((3, true), (Time.Scale, DebugTerravox.Instance.WaterDisable));
    }

    [Fact]
    public void OverridesAndCameraOffsetsApplyAtOnceAndAfterARestart()
    {
        using var game = Debugging().InLevel(1);
        // The camera gets three seconds to settle before its angle is read. The same wait follows
        // the restart, so both readings can be compared with this one.
        game.Run(3);
        var lens = Camera.Main!.FieldOfView;
        game.OpenDebugMenu();
        game.FindDebugRow("Main Camera").Get<EasyDebugCamera>().UpdateValue(Vector3.Zero, Vector3.Zero, 10);
        var flag = game.FindDebugRow(RemoteKeys.UseFlatLevels).Get<DebugABTest>();
        // The override is switched on before its value is changed, and the number below follows
        // the same order.
        game.Click(flag.overrideSwitchToggle);
        game.Click(flag.modifiedSwitchToggle);
        var number = game.FindDebugRow(RemoteKeys.IncomeMultiplier).Get<DebugABTestFloat>();
        game.Click(number.overrideSwitchToggle);
        game.Enter(number.modifiedDebugInputField, "2.5");
        Assert.Equal((true, 2.5f, lens + 10), Seen());

        // After this the values can only come from what was saved, not from the open menu.
        game.Restart();
        game.WaitForLevel().Run(3);
        Assert.Equal((true, 2.5f, lens + 10), Seen());

        static (bool, float, float) Seen() => (Gameplay.UseFlatLevels, Gameplay.IncomeMultiplier, Camera.Main!.FieldOfView);
    }

    /// <summary>
    /// Levels and maps are counted from 0 here. Going back from the first level or map must stay at
    /// 0 and not reach -1.
    /// </summary>
    [Theory]
    [InlineData("Load Level", 0, 0)]
    [InlineData("Load Prev Level", 0, 0)]
    [InlineData("Load Next Level", 1, 0)]
    [InlineData("Case test 2", 4, 2)]
    [InlineData("Load Prev OW Map Level", 0, 0)]
    [InlineData("Load Next OW Map Level", 0, 1)]
    public void ThePagesWorkWhereNoLevelHasEverBeen(string jump, int level, int map)
    {
        using var game = Debugging();
        // The start has to be decided before the empty scene replaces it. From then on there is no
        // Gameplay, which is the state the pages must cope with.
        game.RunUntil(() => GameManager.Existing?.startStrategy is not null);
        game.World.Stage.Load(new Scene("Nowhere", _ => { }));
        game.OpenDebugMenu();
        game.ClickInDebugMenu("Speed Up Game");
        game.ClickInDebugMenu("+100000 coins");
        game.Enter(game.FindDebugRow("Level").GetInChildren<InputField>(), "0");
        game.ClickInDebugMenu(jump);
        // A jump has to bring up a level even though it was made from a scene without one.
        game.RunUntil(() => Gameplay.Existing is not null);

        Assert.Equal((level, map), (Preferences.GetInt("CurrentLevel"), OpenWorldManager.Instance.OpenWorldCurrentMapIndex));
        Assert.Equal(100000, CoinsManager.Instance.Balance);
    }

    [Fact]
    public void ThePagesWorkInTheCity()
    {
        using var game = Debugging().InLevel(7);
        game.World.Stage.Load(CityScene.Scene);
        game.OpenDebugMenu();
        game.ClickInDebugMenu("+100000 gems");
        game.ClickInDebugMenu("Load Next Level");
        game.RunUntil(() => Gameplay.Existing is not null);
        // ShownLevel counts from 1, so the next level after 7 is 8, although the city has taken
        // the level's place.
        Assert.Equal((8, 100000), (Gameplay.ShownLevel, GemsManager.Instance.Balance));
    }

    [Fact]
    public void AReloadTakesTheOldLevelsPopupsAway()
    {
        using var game = Debugging().OnEmptyTrack();
        game.Run(2);
        game.Player.CurrentZevo.Fall();
        game.RunUntil(() => game.Shows("Revive?"));
        game.OpenDebugMenu();
        game.ClickInDebugMenu("Reload Current Scene");
        // Waiting for the reload to begin makes sure that the level awaited next is the new one
        // and not the old one still standing.
        game.RunUntil(() => GameManager.Instance.IsReloading);
        game.WaitForLevel().Run(1);

        Assert.False(game.Shows("Revive?"));
        Assert.Null(UIService.Instance.CurrentActivePopup);
    }

    static TestGame Debugging() => new(new DesktopServices(), host => host with { IsDebug = true });
}
