using Zevo.Content.OpenWorld;
using Zevo.Content.Runner;

namespace Zevo.Pilot.Benchmarks.Trials;

/// <summary>A late game: a large army on the last map, with the quests and achievements counting.</summary>
abstract class MapTrial(string name, string description) : SceneTrial(name, description)
{
    /// <summary>Every slot of the board, and the largest band of allies.</summary>
    protected const int LargestArmy = 21;

    const int Level = 42, FlierEvery = 4;

    protected static OpenWorldManager Maps => OpenWorldManager.Instance;

    protected static List<ZevoFighting> Army => FightManager.instance.playerDinos;

    protected static OpenWorldEnemyGroup LargestGroup => Maps.CurrentOpenWorldMap.OpenWorldEnemyGroups
        .Where(group => group is { GroupIsDefeated: false, Locked: false })
        .MaxBy(group => group.AllActiveDinosInGroup.Count)!;

    /// <summary>Plays up to the moment when the army has left the board, and makes it up to its size with allies.</summary>
    /// <param name="changeMap">Called when the level has loaded.</param>
    protected static BenchGame SetOut(int armySize, Action? changeMap = null)
    {
        var game = new BenchGame(Level);
        var last = MapTables.Enemies.OpenWorld.Length - 1;
        Preferences.SetInt("OpenWorldCurrentMapIndexPref", last);
        Preferences.SetInt("startingZevoLevel", Level / 2);
        SetFightQuests("Daily", "attack_250", "defeat_12");
        SetFightQuests("Weekly", "attack_1200", "defeat_60");
        game.AwaitLevel();
        changeMap?.Invoke();
        game.Pilot.PlayUntil(() => Maps.MergePhaseEnded);
        game.Rig.Run(1);

        // As strong as the enemy, so that the clash lasts.
        var match = LargestGroup.AllActiveDinosInGroup.Min(enemy => enemy.Level) - 2;
        FightManager.instance.AddToPlayerGroup([.. Enumerable.Range(0, armySize - Army.Count).Select(i => Ally(i, match))]);
        game.Rig.Run(1);
        return game;
    }

    /// <summary>Marches on the largest group, past any in the way, and measures that one clash to its end.</summary>
    protected void MeasureClash(BenchGame game, FrameMeter meter)
    {
        var group = LargestGroup;
        foreach (var other in Maps.CurrentOpenWorldMap.OpenWorldEnemyGroups.Where(other => other != group && !other.IsBoss))
        {
            other.Object.AllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        }

        game.Rig.March(() => group.Object.Position, until: () => Maps.InCombat);
        Record("army", Army.Count);
        Record("enemies", Maps.CurrentFightingGroup!.AllActiveDinosInGroup.Count);
        meter.Arrive();
        meter.Measure(game.Rig, () => game.Rig.RunUntil(() => !Maps.InCombat || Army.Count == 0, atMostSeconds: 120));
    }

    // A period whose quests a fight moves, so that every blow counts for both quest managers as well as the achievements.
    static void SetFightQuests(string cycle, params string[] ids)
    {
        var quests = ids.Select(id => $$$"""{"QuestID":"{{{id}}}","QuestProgressSerializableData":{"CurrentProgress":0}}""");
        var end = Preferences.FormatInstant(Time.UtcNow.AddDays(1));
        Preferences.SetString(
            cycle + "QuestManagerState",
            $$$"""{"ActiveQuestData":[{{{string.Join(',', quests)}}}],"ExpireDateTicks":"{{{end}}}","CurrentQuestsIndex":9}""");
    }

    /// <summary>A dino of the army that joins where the leader stands, as allies do.</summary>
    internal static ZevoFighting Ally(int number, int level)
    {
        var dino = (number % FlierEvery == 0 ? DinoTemplates.Flier : DinoTemplates.Walker).Instantiate();
        dino.Object.Position = Gameplay.instance.leaderInstance.Object.Position + Dice.Cosmetic.InDisc().OnGround * 2;
        dino.isOpenWorldAlly = true;
        dino.Setup(level - number % 3);
        dino.colorUpdateComponent.Setup(player: true);
        dino.fightComponent.agent.Enabled = true;
        return dino.fightComponent;
    }
}

sealed class MarchTrial() : MapTrial("march", "the largest army, roaming the last map")
{
    protected override void Play(FrameMeter meter)
    {
        using var game = SetOut(LargestArmy);
        meter.Arrive();
        meter.Measure(game.Rig, () => game.Rig.March(() => LargestGroup.Object.Position, until: () => Maps.InCombat));
    }
}

sealed class FightTrial() : MapTrial("fight", "the largest army against the largest group of the last map")
{
    protected override void Play(FrameMeter meter)
    {
        using var game = SetOut(LargestArmy);
        MeasureClash(game, meter);
    }
}

sealed class MeleeTrial() : MapTrial("melee", "20 against 20, which is more than any map holds")
{
    const int Side = 20;

    protected override void Play(FrameMeter meter)
    {
        using var game = SetOut(Side, SwellFirstGroup);
        meter.DrawsOneIn = 2;
        MeasureClash(game, meter);
    }

    static void SwellFirstGroup()
    {
        var maps = Maps.enemyGroupData.enemyGroupData.ToArray();
        var groups = maps[^1].mapLevelData.ToArray();
        var enemies = groups[0].groupEnemyLevels;
        groups[0] = new OpenWorldEnemyGroupData([.. Enumerable.Range(0, Side).Select(i => enemies[i % enemies.Count])]);
        maps[^1] = new MapOpenWorldEnemyData(groups);
        Maps.enemyGroupData = new OpenWorldEnemyGroupsDataListScriptable(maps);
        Maps.LoadCurrentMap();
    }
}
