/*
 * Checks fights between dinos in a bare scene, from the stats that go into them to the way a crowd
 * stands round its target. Dino makes a fighter at a place on the ground, and Fight gives it its
 * enemies and its allies. The tests then run the game for a time, or until someone falls, and read
 * hit points, positions or events. Targets that must outlast a test are given a high level.
 */
using Zevo.Content.Fight;
using Zevo.Content.Runner;

namespace Zevo.Tests.Game.Fight;

public sealed class CombatTests : IDisposable
{
    readonly TestGame game = new TestGame().InBareScene();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, -3, 10, 1)]
    [InlineData(false, 2, 20, 2)]
    [InlineData(false, 5, 7520, 3002)]
    [InlineData(true, 5, 20, 2)]
    public void LevelsOutsideATableAreCarriedOnFromItsEnds(bool isBoss, int level, float hp, float damage)
    {
        // The table covers levels 1 and 2. Lower levels get the first row, and a boss above the
        // table keeps the last. Others gain 2500 hit points and 1000 damage per level, so level 5
        // has 20 + 3 * 2500 = 7520 and 2 + 3 * 1000 = 3002.
        var stats = new ZevoStatsDefinition([new(10, 1, 1), new(20, 2, 1)], isBoss).ForLevel(level);
        Assert.Equal(new ZevoStats(hp, damage, 1), stats);
    }

    [Theory]
    [InlineData(ZevoType.MELEE, 1)]
    [InlineData(ZevoType.MELEE, 45)]
    [InlineData(ZevoType.RANGE, 1)]
    [InlineData(ZevoType.RANGE, 45)]
    public void ADuelOfEqualsLastsAFewSecondsFaceToFace(ZevoType type, int level)
    {
        var (ours, theirs) = (Dino(0, 0, level, type), Dino(0, -3, level, type));
        var start = Time.Elapsed;
        Clash([ours], [theirs]);
        game.RunUntil(() => ours.isDead || theirs.isDead);

        Assert.InRange(Time.Elapsed - start, 3, 5);
        // The dot product of the facing and the direction to the opponent is 1 when one looks
        // straight at the other.
        Assert.InRange(Vector3.Dot(ours.Object.Forward, (theirs.Object.Position - ours.Object.Position).Normalized), 0.99, 1.01);
    }

    [Fact]
    public void TheNearestIsAttackedFirstAndTheNextWhenItFalls()
    {
        var (ours, far, left, right) = (Dino(0, 0, level: 10), Dino(0, 6), Dino(-3, 0), Dino(3, 0));
        List<ZevoFighting> fallen = [];
        foreach (var enemy in (ZevoFighting[])[far, left, right]) enemy.OnDie += fallen.Add;

        // Left and right are equally near, and right comes earlier in this list, so it is the
        // first to fall. Far is listed first but must still be last, which shows that distance
        // counts before order.
        ours.Fight([far, right, left], [], playerZevo: true);
        game.RunUntil(() => fallen.Count == 3);
        Assert.Equal([right, left, far], fallen);
    }

    [Fact]
    public void ASwingIsLostWithItsAttackerButAShotStillLands()
    {
        var (biter, flier, target) = (Dino(0, 0), Dino(3, 0, type: ZevoType.RANGE), Dino(0, 1, level: 5));
        foreach (var attacker in (ZevoFighting[])[biter, flier])
        {
            attacker.Fight([target], [], playerZevo: true);
            // Both attackers fall before a single frame has run, so the bite has not landed yet
            // and the shot is still on its way.
            attacker.TakeDamage(attacker.currentHp);
        }

        game.Run(3);
        // Just the flier's damage is missing, and no projectile may be left running once its shot
        // has landed.
        Assert.Equal(target.maxHp - flier.currentStats.damage, target.currentHp);
        Assert.Empty(game.Running<RangeProjectile>());
    }

    [Fact]
    public void AnEnemyRestoredWithNoHitPointsFallsToAShot()
    {
        var enemy = Dino(0, 4);
        // Restoring negative hit points does not itself count as dying. The enemy must still be
        // open to attack, so that the shot can bring it down.
        enemy.SetupCurrentHP(-5, 1);
        Dino(0, 0, type: ZevoType.RANGE).Fight([enemy], [], playerZevo: true);
        game.Run(1.1f);
        Assert.True(enemy.isDead);
    }

    [Fact]
    public void StartingAFightAgainDoesNotDoubleTheBlows()
    {
        var (ours, target) = (Dino(0, 0), Dino(0, 1, level: 20));
        // Read before the first Fight, because EndFight has to bring this very radius back even
        // after two starts.
        var roamingRadius = ours.agent.Radius;
        ours.Fight([target], [], playerZevo: true);
        ours.Fight([target], [], playerZevo: true);
        // Half a second moves the counting window away from the moments of the blows, so that a
        // blow does not fall on its edge.
        game.Run(0.5f);

        var blows = 0;
        target.OnTakeDamage += () => blows++;
        game.Run(3);
        ours.EndFight();
        game.Run(3);
        // One blow a second makes three in the window, and a doubled attack would make six. The
        // last three seconds, after EndFight, must add none.
        Assert.Equal((3, roamingRadius), (blows, ours.agent.Radius));
    }

    [Fact]
    public void AWalkerGoesRoundALakeToItsTarget()
    {
        // Walker and target stand at -4 and 4 on opposite sides of a lake with a radius of 3, so
        // the straight way leads through the water.
        var shore = new WalkableArea(ground: [Outline.Disc(Vector2.Zero, 8)], obstacles: [Outline.Disc(Vector2.Zero, 3)]);
        new SceneObject("Shore").With(new WalkableSurface { Area = shore }).SetParent(null);
        var target = Dino(0, 4);
        var walker = Dino(0, -4, level: 10);
        walker.Fight([target], [], playerZevo: true);
        // Checked after each step, since the end position alone would not show a short cut through
        // the lake.
        game.Stepped += () => Assert.True(shore.Contains(walker.Object.Position.XZ), "The walker is in the lake.");
        game.RunUntil(() => target.isDead, atMostSeconds: 8);
    }

    [Fact]
    public void APackFansOutRoundItsTargetInsteadOfPilingUp()
    {
        // The pack starts almost in single file, so without spreading out all six would arrive at
        // the same side.
        List<ZevoFighting> pack = [.. Enumerable.Range(0, 6).Select(i => Dino(0.1f * (i % 2), -3 - i))];
        var target = Dino(0, 0, level: 40);
        pack.ForEach(dino => dino.Fight([target], pack, playerZevo: true));
        game.Run(6);

        // The target stands at the origin, so the length of a position is the distance to the
        // target.
        Assert.All(pack, dino => Assert.InRange(dino.Object.Position.Length(), 1, 1.6));
        Assert.All(pack, dino => Assert.DoesNotContain(pack, other =>
            other != dino && Vector3.Distance(dino.Object.Position, other.Object.Position) < 0.8f));
    }

    [Fact]
    public void AnArmyTooLargeToSurroundItsTargetIsShownInRanksUntilTheFightEnds()
    {
        List<ZevoFighting> army = [.. Enumerable.Range(0, 16).Select(i => Dino(i % 4 - 1.4f, -3 - i / 4))];
        var target = Dino(0, 0, level: 45);
        army.ForEach(dino => dino.Fight([target], army, playerZevo: true));
        game.Run(6);

        // Compares the views, not the fighters' own positions: the ranks are a matter of where the
        // models are shown.
        Assert.All(army, dino => Assert.DoesNotContain(army, other =>
            other != dino
            && Vector3.Distance(dino.zevoComponent.view.Object.Position, other.zevoComponent.view.Object.Position) < 1));

        army.ForEach(dino => dino.EndFight());
        game.Run(1);
        // Once the fight is over, a view must be back on its own fighter within a second.
        Assert.All(army, dino =>
            Assert.InRange(Vector3.Distance(dino.zevoComponent.view.Object.Position, dino.Object.Position), 0, 0.01));
    }

    [Fact]
    public void ABossIsNotThrownOffByAHit()
    {
        var (boss, dino) = (BossTemplates.All[0].Instantiate(), Dino(5, 0).zevoComponent);
        boss.Setup(1);
        boss.fightComponent.SetupZevoStats(1);
        game.Step(3);

        // The same hit goes to a boss and to an ordinary dino, whose "Hit" animation proves that
        // the blow was strong enough to show.
        foreach (var victim in (Zevo[])[boss, dino]) victim.fightComponent.TakeDamage(1);
        game.Step(4);
        Assert.Equal((false, true), (boss.view.anim.IsIn("Hit"), dino.view.anim.IsIn("Hit")));
    }

    /// <summary>
    /// Returns the fighting part, through which the tests reach the rest of the dino as
    /// zevoComponent. The fighter has no enemies until a test calls Fight.
    /// </summary>
    static ZevoFighting Dino(float x, float z, int level = 1, ZevoType type = ZevoType.MELEE)
    {
        var dino = DinoTemplates.Walker.Instantiate(new Vector3(x, 0, z), Quaternion.Identity);
        dino.type = type;
        dino.Setup(level);
        dino.fightComponent.SetupZevoStats(1);
        return dino.fightComponent;
    }

    /// <summary>
    /// Sets both sides on each other. A side gets its own list as allies, and just the first counts
    /// as the player's.
    /// </summary>
    static void Clash(List<ZevoFighting> army, List<ZevoFighting> enemies)
    {
        army.ForEach(dino => dino.Fight(enemies, army, playerZevo: true));
        enemies.ForEach(dino => dino.Fight(army, enemies, playerZevo: false));
    }
}
