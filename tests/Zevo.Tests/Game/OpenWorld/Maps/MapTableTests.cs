/*
 * Checks the map and enemy tables, both as they stand and with faults put in. The faulty tables
 * are copies made by "with" expressions, so the shared MapTables stay intact for other tests.
 * Checks.Run gathers the problems and throws them together in one DataException, whose list is
 * compared in full and in order.
 */
using Zevo.Content.Data;
using Zevo.Content.OpenWorld;

namespace Zevo.Tests.Game.OpenWorld.Maps;

public class MapTableTests
{
    [Fact]
    public void EveryCampOfEveryIslandCanBeReached()
    {
        using var rig = new Rig();
        foreach (var map in MapTemplates.ByName.Values.Select(template => template.Build()))
        {
            // Each ground is checked as it is built. What is left to see is that the cage leaves the boss a place to stand.
            WalkableArea[] grounds = [map.openGround.Value, map.cagedGround.Value];
            Assert.All(map.allFormations, camp => Assert.True(grounds.All(ground => ground.Contains(camp.Object.Position.XZ))));
        }
    }

    [Fact]
    public void ACampBeyondTheLastBridgeIsRefused()
    {
        // Without its bridges the island keeps its second camp, but no way leads there from the
        // board.
        var island = MapTables.Islands["Plank Crossing"] with { Bridges = null };
        var refusal = Assert.Throws<DataException>(() =>
            Checks.Run("islands", checks => island.CheckWays(island.BuildGround(isCaged: true), isCaged: true, checks)));

        Assert.Equal(["camps[1]: cannot be reached from the board"], refusal.Problems);
    }

    [Fact]
    public void EveryFaultOfTheEnemyListsIsReportedAtOnce()
    {
        var (file, boss) = (MapTables.Enemies, new GroupEntry([5], Boss: 0));
        // First Shore has two camps, so three groups are one too many, and the first of them is
        // also empty. Dropping the last easier entry leaves 11 of the 12 needed. A single group
        // marked as boss breaks two rules and is reported twice.
        file = file with
        {
            OpenWorld = [[new([]), new([1]), new([1])], [new([1]), boss, boss], .. file.OpenWorld[2..]],
            EasierOpenWorld = file.EasierOpenWorld[..^1],
            HardSingleGroup = [[boss], .. file.HardSingleGroup[1..]],
        };

        Assert.Equal(
            [
                "openWorld[0]: has more groups than First Shore has camps",
                "openWorld[0]: group[0]: is empty",
                "openWorld[1]: has more than one boss",
                "openWorld[1]: group[1]: a boss and a camp with a boss camera need each other",
                "easierOpenWorld needs at least 12 entries, and has 11",
                "hardSingleGroup[0]: group[0]: a boss and a camp with a boss camera need each other",
                "hardSingleGroup[0]: needs one group, and no boss",
            ],
            Assert.Throws<DataException>(() => Checks.Run("enemies", checks => MapTables.Check(file, checks))).Problems);
    }
}
