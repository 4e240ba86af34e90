/*
 * Plays fights on the maps through a running TestGame: caged bosses, lost and revived fights,
 * single groups, wandering formations and allies. WithMap saves the map index that the next load
 * reads, SetOut puts an army on the board and presses Fight, and MarchInto walks it until combat
 * starts. The outcome is read from the manager singletons and the groups, which are fetched again
 * after a reload. LeaveResult carries a finished fight through its popup into the next level.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Fight.Results;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.OpenWorld.Maps;

public class MapPlayTests
{
    [Fact]
    public void TheBossLeavesItsCageWhenTheOthersHaveFallenAndItsDefeatOpensTheNextMap()
    {
        using var game = new TestGame().WithMap(1).InLevel(2).SetOut(Melee(15), Melee(14));
        // The boss is the last group. A refused fight must raise the map's event as well as return
        // false.
        var (boss, refusals) = (game.Groups[^1], 0);
        game.Maps.CurrentOpenWorldMap.OnAnyEnemyGroupFailedToEngaged += () => refusals++;
        Assert.False(boss.TryEngageFight());
        Assert.Equal((1, true), (refusals, boss.BossCage.Object.Active));

        foreach (var group in game.Groups[..^1])
        {
            game.MarchInto(group);
            // A group refuses a second start while it is fighting, and again once it is defeated.
            Assert.False(group.TryEngageFight());
            game.RunUntil(() => group.GroupIsDefeated);
            Assert.False(group.TryEngageFight());
        }

        var leader = Gameplay.instance.leaderInstance;
        // The cage still blocks the way just after the last defeat. After 2.5 seconds it is
        // opening, with the boss near the screen's centre and the leader held still, and control
        // returns at most 2.2 seconds later.
        Assert.False(WalkableSurface.Current!.CanReach(leader.Object.Position, boss.Object.Position));
        game.Run(2.5f);
        Assert.True(boss.BossCage.animator.IsIn("OpenCage") && !leader.Enabled);
        Assert.InRange(Vector2.Distance(PixelAt(boss.Object.Position + Vector3.Up), Screen.Center), 0, 150);
        game.RunUntil(() => leader.Enabled, atMostSeconds: 2.2f);

        game.MarchInto(boss);
        LeaveResult(game);
        Assert.Equal((2, 3), (game.Maps.OpenWorldCurrentMapIndex, Gameplay.ShownLevel));

        // The map moves on before the level hears of the victory, which therefore names the map that comes next.
        var victory = Assert.Single(game.DesignEvents("Fight_World_Complete"));
        Assert.Equal(("Fight_World_Complete:World-003", 2f), (victory.Id, victory.Value));
        Assert.DoesNotContain(game.Groups, group => group.GroupIsDefeated);
    }

    [Fact]
    public void WithoutACameraMarkerTheCageStillOpensAndABossLeftAloneIsFreeFromTheStart()
    {
        using var game = new TestGame().WithMap(1).InLevel(2).SetOut(Melee(1));
        // Without the marker the camera must stay where it is, so its position is compared before
        // and after the cage opens.
        game.Running<BossCameraPosition>().Single().Remove();
        game.Run(2);
        var (eye, boss) = (Camera.Main!.Object.Position, game.Groups[^1]);
        foreach (var dino in game.Groups[..^1].SelectMany(group => group.AllActiveDinosInGroup).ToList())
        {
            dino.fightComponent.TakeDamage(float.MaxValue);
        }

        game.Run(2.5f);
        Assert.True(boss.BossCage.animator.IsIn("OpenCage"));
        Assert.InRange(Vector3.Distance(eye, Camera.Main.Object.Position), 0, 0.01f);

        // This record holds only the boss alive, so the reloaded map must start with the cage gone
        // and a clear way from the board.
        game.Maps.CurrentOpenWorldEnemyGroupSaveData = game.Maps.CurrentOpenWorldMap.GetCurrentMapSaveData();
        game.Restart();
        boss = game.WaitForLevel().Groups[^1];
        Assert.False(boss.BossCage.Object.Active);
        Assert.True(WalkableSurface.Current!.CanReach(game.Board.Object.Position, boss.Object.Position));
    }

    [Fact]
    public void ALostFightLeavesItsMarkForTheNextLevelButAnAbandonedOneDoesNot()
    {
        using var game = new TestGame { Outages = Outage.AdFill }.WithMap(4).InLevel(2).SetOut(Melee(7));
        var fresh = Dinos(game);
        game.MarchInto(game.Groups[0]);
        // Any change in count, level or hit points shows that the fight has left a mark. The
        // restart comes before a result, so that mark must be gone.
        game.RunUntil(() => !Dinos(game).SequenceEqual(fresh));
        game.Restart();
        Assert.Equal(fresh, Dinos(game.WaitForLevel()));

        var size = game.Groups[0].AllActiveDinosInGroup.Count;
        game.SetOut(Melee(7)).MarchInto(game.Groups[0]);
        // One enemy is killed outright, so that the lost fight surely leaves a gap to be
        // remembered.
        game.Groups[0].AllActiveDinosInGroup[^1].fightComponent.TakeDamage(float.MaxValue);
        game.RunUntil(() => Gameplay.instance.IsFightOver);
        var survivors = Dinos(game);
        LeaveResult(game);

        Assert.NotEqual(fresh, survivors);
        Assert.Equal(survivors, Dinos(game));
        Assert.Equal($"{game.Groups[0].AllActiveDinosInGroup.Count}/{size}", game.Groups[0].groupEnemiesCountLabel!.Text);

        // Rounding to two decimals keeps tiny float differences from failing the comparison across
        // a reload.
        static List<(int, double)> Dinos(TestGame game) =>
        [
            .. game.Groups.SelectMany(group => group.AllActiveDinosInGroup)
                .Select(dino => (dino.Level, Math.Round(dino.fightComponent.currentHp, 2))),
        ];
    }

    [Theory]
    [InlineData(RemoteKeys.NonOpenWorldHardFights)]
    [InlineData(RemoteKeys.SlowerFeaturesPerLevel)]
    public void ASingleGroupIsFoughtWithoutSteering(string mode)
    {
        using var game = new TestGame();
        game.SetRemote(mode, true);
        game.InLevel(2);
        // Neither branch marches into the group: the fight has to start and be won without a
        // steered leader, and under the slower mode without pressing Fight.
        if (mode == RemoteKeys.SlowerFeaturesPerLevel) game.ReachBoard(Melee(9), Flier(9));
        else game.SetOut(Melee(9), Flier(9));

        game.RunUntil(() => Gameplay.instance.HasWon);
        Assert.Equal(1, game.Maps.OpenWorldCurrentMapIndex);
    }

    [Fact]
    public void GroupsStandInFormationAndWanderWithTheirDinos()
    {
        using var game = new TestGame().InLevel(1);
        AssertPlaces([new(1.1f, 0), new(-1.1f, 0)], game.Groups[0]);
        AssertPlaces([new(-2.2f, 1.1f), new(0, -1.1f), new(2.2f, 1.1f)], game.Groups[1]);

        game.WithMap(1).Maps.LoadCurrentMap();
        var (group, start) = (game.Groups[0], game.Groups[0].Object.Position);
        var dino = group.AllActiveDinosInGroup[0].Object;
        var offset = dino.Position - start;
        // The group must drift more than 1.39 along X within 5 seconds, and its dino must keep its
        // offset from the centre to within 0.6, which shows that they move together.
        game.RunUntil(() => group.Object.Position.X > start.X + 1.39f, atMostSeconds: 5);
        Assert.InRange(Vector3.Distance(dino.Position, group.Object.Position + offset), 0, 0.6f);

        static void AssertPlaces(Vector2[] places, OpenWorldEnemyGroup group) => Assert.Equal(
            places,
            group.AllActiveDinosInGroup.Select(dino => group.Object.ToLocal(dino.Object.Position).XZ),
            (expected, actual) => Vector2.Distance(expected, actual) < 0.01f);
    }

    [Fact]
    public void AfterAReviveTheGroupShowsItsCountAndWandersAgain()
    {
        using var game = new TestGame().WithMap(1).AtFight(2, Melee(1));
        var group = game.EngageNextGroup();
        var (size, place) = (group.AllActiveDinosInGroup.Count, group.Object.Position);
        // One enemy dies with the whole army, so the fight is lost with a gap in the group. The
        // group then stands still until the revive, and a group of n shows "n-1/n" afterwards.
        Slay([group.AllActiveDinosInGroup[0].fightComponent, .. game.Army]);
        game.Run(3.5f);
        Assert.Equal(place, group.Object.Position);

        game.Click("Revive");

        game.RunUntil(() => group.Object.Position != place, atMostSeconds: 8);
        var label = group.groupEnemiesCountLabel!;
        Assert.Equal((true, $"{size - 1}/{size}"), (label.Object.Active, label.Text));
    }

    [Theory]
    [InlineData("ticket", true)]
    [InlineData("video", true)]
    [InlineData("video closed", false)]
    public void AlliesJoinOnceTheyArePaidFor(string way, bool join)
    {
        using var game = new TestGame();
        Preferences.SetInt(SkipitsManager.Key, way == "ticket" ? 1 : 0);
        game.WithMap(2).InLevel(7).SetOut(Melee(12), Melee(20));
        var allies = game.Running<OpenWorldAllyGroup>().Single();
        // Place and offered dinos are noted before the march, since joining ends the ally group.
        var (place, offered) = (allies.Object.Position, allies.zevoContainer.AllInChildren<Zevo>());
        Assert.All(offered, ally => Assert.InRange(ally.Level, 18, 20));

        game.MarchInto(game.Groups[0]);
        game.RunUntil(() => !game.Maps.InCombat);
        // A ticket adds the allies on arrival, while the other two ways stop at an open video.
        game.March(() => place, until: () => allies.OnGroupAdded || game.Video is not null);
        if (way == "video") game.WatchVideo();
        if (way == "video closed") game.CloseVideoEarly();
        game.Step();

        // The first two player dinos are the army from SetOut, so what follows them must be the
        // offered allies, or nothing.
        Assert.Equal(join ? offered : [], FightManager.instance.playerDinos.Skip(2).Select(dino => dino.zevoComponent));
        Assert.Equal((!join, 0), (allies.IsAlive, SkipitsManager.Instance.CurrentSkipits));
        Assert.Equal(way == "video" ? 1 : 0, OpenWorldAllyGroup.AlliesConversionToken.ConversionCount);
    }

    [Theory]
    [InlineData("too early")]
    [InlineData("no video")]
    [InlineData("no composition")]
    [InlineData("empty board")]
    public void AlliesWithNothingToOfferLeave(string reason)
    {
        using var game = new TestGame { Outages = reason == "no video" ? Outage.AdFill : default };
        var allies = game.WithMap(2).InLevel(reason == "too early" ? 6 : 7).Running<OpenWorldAllyGroup>().Single();
        if (reason == "no composition") allies.posibleDinos = [];
        // Only the golden slot stays, which does not count as a board to match allies against.
        if (reason == "empty board") game.Board.slotsPositions.RemoveAll(slot => slot != game.Board.goldenSlot);

        game.ReachBoard(Melee(3)).Step();
        Assert.False(allies.IsAlive);
    }

    static void LeaveResult(TestGame game)
    {
        game.RunUntil(() => Gameplay.instance.IsFightOver);
        game.RunUntil(() => UIService.Instance.CurrentActivePopup is WinZevoPopup popup && game.CanClick(popup.continueButton));
        game.Click(((WinZevoPopup)UIService.Instance.CurrentActivePopup!).continueButton);
        // Waiting for the reload to begin keeps WaitForLevel from being satisfied by the level
        // that is about to go.
        game.RunUntil(() => GameManager.Instance.IsReloading);
        game.WaitForLevel();
    }
}
