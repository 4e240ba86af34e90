/*
 * Checks which map and enemies a player gets, and how progress on them is saved, restored and
 * moved on. Most tests write preferences or remote switches first, because InLevel reads them
 * while it loads, and then compare the manager's index, the groups' living dinos or the stored
 * text. Two records are in play: a committed one that a load restores, and a temporary one that
 * hits write to and that can later be committed.
 */
using System.Text.Json.Nodes;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.OpenWorld.Maps;

public class MapProgressTests
{
    /// <summary>
    /// Holds the committed record, which must be set before the level loads to have any effect.
    /// </summary>
    const string CommittedKey = "OpenWorldCurrentMapSaveDataPref";

    // The first map with one dino dead and one hurt.
    const string Fought = """
        {"aliveGroupEnemiesIndexes":[
        {"BannerPosition":{"x":1,"y":0,"z":20},"aliveEnemiesIndexes":[false,true],
        "setupPositions":[{"x":1,"y":0,"z":0},{"x":-1,"y":0,"z":0}],"positionSetupDone":true,"dinosHp":[0,4]},
        {"BannerPosition":{"x":3,"y":0,"z":32},"aliveEnemiesIndexes":[false,false,false],
        "setupPositions":[{"x":0,"y":0,"z":0},{"x":0,"y":0,"z":1},{"x":0,"y":0,"z":2}],
        "positionSetupDone":true,"dinosHp":[0,0,0]}]}
        """;

    /// <summary>
    /// Where two switches are on, one wins: the old gameplay overrides the alternative list, and
    /// the easy single fights override the old gameplay. First Shore goes with the open world lists
    /// and Hut Arena with the single groups.
    /// </summary>
    [Theory]
    [InlineData("", "", "First Shore", "enemyGroupData")]
    [InlineData(RemoteKeys.AlternativeFightingList, "", "First Shore", "easierEnemyGroupData")]
    [InlineData(RemoteKeys.OGGameplay, RemoteKeys.AlternativeFightingList, "Hut Arena", "nonOpenWorldHardFightEnemyGroupData")]
    [InlineData(RemoteKeys.OpenWorldPostNonOpenWorld, "", "Hut Arena", "nonOpenWorldHardFightEnemyGroupData")]
    [InlineData(RemoteKeys.NonOpenWorldEasyFights, RemoteKeys.OGGameplay, "Hut Arena", "nonOpenWorldEasyFightEnemyGroupData")]
    [InlineData(RemoteKeys.SlowerFeaturesPerLevel, "", "Hut Arena", "hardcodedLevelOneSlowerProgression")]
    public void TheSwitchesChooseTheIslandAndItsEnemies(string first, string second, string island, string list)
    {
        using var game = new TestGame();
        foreach (var key in ((string[])[first, second]).Except([""])) game.SetRemote(key, true);
        game.InLevel(3);

        Assert.Equal(island, game.Maps.CurrentOpenWorldMap.Object.Name);
        Assert.Same(typeof(OpenWorldManager).GetField(list)!.GetValue(game.Maps), game.Maps.SelectedEnemyGroupData);
    }

    [Fact]
    public void SingleGroupsGiveWayToTheOpenWorldOnce()
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.OpenWorldPostNonOpenWorld, true);
        game.SetRemote(RemoteKeys.ShowIslandXToShowOW, 2);
        var maps = game.WithMap(1).InLevel(1).Maps;

        // From map 1 the first step gives 2, still with single groups. The next reaches the limit
        // of 2, so the open world begins at index 1, and later steps count on to 2 and 3 without
        // switching back.
        Assert.Equal([(2, true), (1, false), (2, false), (3, false)], Enumerable.Range(0, 4).Select(_ =>
        {
            maps.LevelUpOpenWorld();
            return (maps.OpenWorldCurrentMapIndex, maps.NonOpenWorldFights);
        }).ToList());
    }

    [Fact]
    public void AnOpenWorldPlayerWhoseSwitchFlagWasLostKeepsTheirMap()
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.ShowIslandXToShowOW, 2);
        var maps = game.WithMap(7).InLevel(1).Maps;

        // Map 7 lies far past the switch at 2, so the step must go to 8 and set the missing flag,
        // not send the player back to index 1.
        maps.LevelUpOpenWorld();

        Assert.Equal((8, true), (maps.OpenWorldCurrentMapIndex, maps.DefeatedNonOpenWorldSwitchGroups));
    }

    [Fact]
    public void TheLastMapComesBackFreshAndStrongerEvenAfterARestart()
    {
        using var game = new TestGame().WithMap(11);
        Preferences.SetFlag("AlreadyDefeatedNonOpenWorldGroupsBeforeSwitchPref");
        Preferences.SetInt("OpenWorldCurrentExtraMapIndexPref", -3);
        game.InLevel(1);
        var (first, boss) = (game.Groups[0].AllActiveDinosInGroup[0].Level, game.Groups[^1].AllActiveDinosInGroup[0].Level);
        // A dead dino goes into the committed record, so finding it alive after the restart proves
        // that the record was not carried over to the repeated map.
        game.Groups[0].AllActiveDinosInGroup[0].fightComponent.TakeDamage(float.MaxValue);
        game.Maps.CurrentOpenWorldEnemyGroupSaveData = game.Maps.CurrentOpenWorldMap.GetCurrentMapSaveData();

        game.Maps.LevelUpOpenWorld();
        game.Restart();
        game.WaitForLevel();

        Assert.True(game.Maps.OpenWorldCurrentMapIndex == 11 && game.Groups[0].IsAliveByIndex(0));
        Assert.Equal(first + 2, game.Groups[0].AllActiveDinosInGroup[0].Level);
        Assert.Equal(boss + 15, game.Groups[^1].AllActiveDinosInGroup[0].Level);
    }

    [Fact]
    public void ASavedMapIsRestoredAndNoOlderTemporaryRecordIsCommittedOverIt()
    {
        using var game = new TestGame();
        Preferences.SetString(CommittedKey, Fought);
        // The temporary record differs from the committed one, as both dinos of the first group
        // are dead in it, so a wrong commit would show.
        Preferences.SetString("OpenWorldTempMapSaveDataPref", Fought.Replace("[false,true]", "[false,false]"));
        game.InLevel(1);
        var hurt = Assert.Single(game.Groups[0].AllActiveDinosInGroup).fightComponent;
        // The record's dinosHp holds damage taken, not hit points left: 4 means four below the
        // maximum.
        Assert.Equal(hurt.maxHp - 4, hurt.currentHp);
        Assert.True(game.Groups[1].banner.Active);

        game.Maps.OverrideCurrentOpenWorldEnemyGroupSaveDataWithTemp();
        // Parsing and writing again drops the line breaks of Fought, which gives the compact form
        // that the stored text is compared with.
        Assert.Equal(JsonNode.Parse(Fought)!.ToJsonString(), Preferences.GetString(CommittedKey));
    }

    [Fact]
    public void ADinoThatARecordLeavesOffTheIslandGoesBackToItsGroup()
    {
        using var game = new TestGame();
        // 1e38 still fits a float, so the record is accepted and only the place is mended: the
        // dino returns to walkable ground with its damage of 4 kept. The 1e99 in the next test
        // overflows and costs the whole record.
        Preferences.SetString(CommittedKey, Fought.Replace("{\"x\":-1,\"y\":0,\"z\":0}", "{\"x\":1e38,\"y\":0,\"z\":0}"));
        var map = game.InLevel(1).Maps.CurrentOpenWorldMap;

        var hurt = Assert.Single(game.Groups[0].AllActiveDinosInGroup);
        Assert.True(map.Ground.Contains(map.Object.ToLocal(hurt.Object.Position).XZ));
        Assert.Equal(hurt.fightComponent.maxHp - 4, hurt.fightComponent.currentHp);
    }

    /// <summary>
    /// Each row spoils the record in one way: cut short, nobody left alive, lists of unequal
    /// length, a list null or missing, a damage that is no number, a place out of range, a null
    /// group. The second row kills everybody because the second group is dead already.
    /// </summary>
    [Theory]
    [InlineData("]}]}", "")]
    [InlineData("[false,true]", "[false,false]")]
    [InlineData("[false,true]", "[false,true,true]")]
    [InlineData("[0,4]", "[0]")]
    [InlineData("[0,4]", "null")]
    [InlineData(",\"dinosHp\":[0,4]", "")]
    [InlineData("[0,4]", "[0,\"NaN\"]")]
    [InlineData("\"z\":20", "\"z\":1e99")]
    [InlineData("]}]}", "]},null]}")]
    public void ARecordThatDoesNotFitStartsTheMapAfresh(string sound, string damaged)
    {
        using var game = new TestGame();
        Preferences.SetString(CommittedKey, Fought.Replace(sound, damaged));
        Assert.Equal([2, 3], game.InLevel(1).Groups.Select(group => group.AllActiveDinosInGroup.Count));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void EveryHitIsSavedButNotItsDamageUnderTheOldRules(bool oldRules, float savedDamage)
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.OGGameplay, oldRules);
        game.InLevel(2).SetOut(Melee(1));
        var group = game.Maps.CurrentFightingGroup ?? game.EngageNextGroup();
        // Clearing the temporary record makes sure that what is read below was written by the
        // hits.
        game.Maps.TempOpenWorldEnemyGroupSaveData = null;

        var first = group.AllActiveDinosInGroup[0].fightComponent;
        first.TakeDamage(3);
        first.TakeDamage(1);
        game.Step();

        // Stored by the end of the frame, without anybody asking for it.
        Assert.NotEmpty(Preferences.GetString("OpenWorldTempMapSaveDataPref"));
        Assert.Equal(savedDamage, SavedDamage(), precision: 3);

        first.TakeDamage(1);
        // No step runs before this reading, so the record in memory must follow the hit at once: 3
        // + 1 + 1 gives 5, or 0 under the old rules.
        Assert.Equal(savedDamage + (oldRules ? 0 : 1), SavedDamage(), precision: 3);

        float SavedDamage() => game.Maps.TempOpenWorldEnemyGroupSaveData!.aliveGroupEnemiesIndexes[0].dinosHp[0];
    }

    [Fact]
    public void AJumpToAMapStartsItAfresh()
    {
        using var game = new TestGame();
        Preferences.SetString(CommittedKey, Fought);

        game.InLevel(1).Maps.SetLevelOpenWorld(-1);
        game.Restart();

        Assert.Equal([2, 3], game.WaitForLevel().Groups.Select(group => group.AllActiveDinosInGroup.Count));
    }

    /// <summary>
    /// A place in the sea is replaced as a whole, so x goes from 1 to 0 along with z from 200 to
    /// 21. A wrong height alone is set to 0, and x 1 and z 20 stay.
    /// </summary>
    [Theory]
    [InlineData("\"z\":20", "\"z\":200", 0, 21)]
    [InlineData("\"x\":1,\"y\":0,\"z\":20", "\"x\":1,\"y\":2147483647,\"z\":20", 1, 20)]
    public void AGroupSavedInTheSeaOrTheSkyComesBackToTheGround(string sound, string damaged, float x, float z)
    {
        using var game = new TestGame();
        Preferences.SetString(CommittedKey, Fought.Replace(sound, damaged));
        Assert.Equal(new Vector3(x, 0, z), game.InLevel(1).Groups[0].Object.LocalPosition);
    }
}
