/*
 * Checks how a theme reaches the screen, both through a DrawList filled from a running level and
 * directly on the theme and prop tables. Tests that need a scene go through TestGame.InLevel,
 * which has to come before anything else is run on that game. The expected values are taken from
 * the same theme the level should use, so retuning a theme's colours does not break them.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Props;
using Zevo.Content.Data;
using Zevo.Game.Runner.Themes;

namespace Zevo.Tests.Game.Runner;

public sealed class ThemeTests
{
    [Theory]
    [InlineData(1, "Meadow")]
    [InlineData(17, "Jungle")]
    public void ALevelTakesItsThemesFogSkyAndTrackColour(int level, string name)
    {
        using var game = new TestGame().InLevel(level);
        var (theme, list) = (Themes.Named(name), new DrawList());
        list.Fill(game.World);

        var (view, air) = (list.Views[^1], list.Views[^1].Atmosphere);
        Assert.Equal((theme.topColor, theme.bottomColor, theme.fogDefinition.fogColor),
            (air.SkyTop, air.SkyBottom, air.FogColor));
        // Density is stored inversely: a density of 0.02 would have to give a fog end of 50, which
        // is why a density of 0 cannot be used.
        Assert.Equal(1 / theme.fogDefinition.density, air.FogEnd);
        Assert.Contains(view.Meshes, draw => draw.Material.Color == theme.levelColor);

        // Only the difference counts, as the sky may have turned while the level loaded. Two
        // seconds must add ten times the theme's speed, five per second.
        var before = Gameplay.instance.levelInstance.SkyRotation;
        game.Run(2);
        Assert.Equal(10 * theme.skyboxRotationSpeed, Gameplay.instance.levelInstance.SkyRotation - before, 0.01f);
    }

    [Fact]
    public void SceneryThatIsInViewIsDrawnWithoutAllocating()
    {
        using var game = new TestGame().InLevel(17);
        var list = new DrawList();
        // This first fill stays outside the measurement, so buffers that grow once do not count
        // against the second fill.
        list.Fill(game.World);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(game.World);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void EveryPropCanBeBuiltAtEveryDetail()
    {
        foreach (var (name, prop) in Prop.ByName)
        {
            // The name goes along as the assertion's message, so a failure tells which prop has an
            // empty or unbounded mesh.
            Mesh[] meshes = [prop.For(0), prop.For(0.1f), prop.For(1)];
            Assert.True(meshes.All(mesh => mesh.TriangleCount > 0 && float.IsFinite(mesh.Radius)), name);
        }
    }

    [Fact]
    public void ABrokenThemeIsRefusedWithEveryProblem()
    {
        var meadow = Themes.Biomes[0];
        // The untouched meadow goes first, which gives the broken copy index 1 in the reported
        // path. Three properties are spoilt at once, and all four problems must arrive in one
        // exception, so the check may not stop at the first.
        var broken = meadow with { Fog = meadow.Fog with { density = 0 }, Trees = [new("Lamppost")], Verge = [] };

        var refusal = Assert.Throws<DataException>(() => Checks.Run("themes", checks => Themes.Check([meadow, broken], checks)));

        Assert.Equal(4, refusal.Problems.Count);
        Assert.Contains("themes[1]: trees[0]: there is no prop \"Lamppost\"", refusal.Problems);
    }

    [Fact]
    public void TheExtraEnvironmentFollowsItsSettingAndTheWaterStaysHidden()
    {
        using var game = new TestGame().InLevel(1);
        var (settings, manager) = (DebugTerravox.Instance, game.Running<EnviromentManager>().Single());
        Assert.Null(manager.currentEnviroment);

        // The order matters: index 1 must also take away the balloons of index 0, and 7 and -1,
        // which select nothing, must clear the rainbows.
        foreach (var (index, shown) in new (int, string[])[] { (0, ["Balloons"]), (1, ["Rainbows"]), (7, []), (-1, []) })
        {
            settings.CurrentEnviroment = index;
            settings.OnEnviromentChange!();
            game.Step();
            var siblings = manager.Object.Parent!.Children.ToArray().Select(child => child.Name);
            Assert.Equal(shown, siblings.Intersect(["Balloons", "Rainbows"]));
        }

        var water = game.Running<DebugWater>().Single()._meshRenderer;
        Assert.False(water.Enabled);
        // Switched on by hand so that the callback has something to undo; otherwise the last
        // assertion would hold even if the callback did nothing.
        water.Enabled = true;
        settings.OnWaterChange!();
        Assert.False(water.Enabled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheEggshellLiesInTheFirstLevelOnly(int level, bool isThere)
    {
        using var game = new TestGame().InLevel(level);
        game.Step();
        Assert.Equal(isThere, game.Running<DestroyUnlockableLoopeableLevel>().Any());
    }
}
