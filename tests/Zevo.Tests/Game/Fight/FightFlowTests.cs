/*
 * Plays whole fights in a simulated game and checks how they start, how they look and how they
 * end. Each test sets remote switches first, since they shape the level, then brings an army to
 * the field with AtFight or stops at the merge board. From there it starts a clash with
 * EngageNextGroup or kills a side with Slay, and lets game time pass with Run before it looks.
 * Flow and Bars read global instances, so they mean the game that the test's own TestGame has set
 * up, and Dispose ends that game after each test.
 */
using Zevo.Content.Runner;
using Zevo.Desktop.StandIns;
using Zevo.Game.Fight.Results;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Fight;

public sealed class FightFlowTests : IDisposable
{
    readonly TestGame game = new();

    static Gameplay Flow => Gameplay.instance;

    static HpBarsFight Bars => FightManager.instance.fightingUI.hpbarsFight;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The walk is capped, not proportional to the drag: 75 pixels give 1.75 units in the second
    /// that the stick is held, while 400 pixels give 3.5 and not the 9.3 that the same ratio would.
    /// </summary>
    [Theory]
    [InlineData(75, 1.75f)]
    [InlineData(400, 3.5f)]
    public void TheStickWalksTheArmyAndSendsTheHintAway(float drag, float distance)
    {
        game.AtFight(2, Melee(3), Melee(2)).Run(0.5f);
        Assert.True(game.Shows("DRAG TO MOVE"));
        var (leader, dino) = (Flow.leaderInstance.Object, game.Army[0].Object);
        // Both are taken before the drag, because the leader and the dino move afterwards. The
        // army has to keep this offset while it walks.
        var (start, offset) = (leader.Position, dino.Position - leader.Position);

        game.Press(Screen.Center);
        game.MoveTo(Screen.Center + Vector2.UnitY * drag);
        game.Run(1);
        game.Release();
        game.Run(2);

        Assert.Equal(distance, leader.Position.Z - start.Z, tolerance: 0.15);
        Assert.InRange(Vector3.Distance(leader.Position + offset, dino.Position), 0, 0.2);
        var camera = Flow.fightingCameraFollow;
        Assert.InRange(Vector3.Distance(leader.Position + camera.offset, camera.Object.Position), 0, 0.05);
        Assert.False(game.Shows("DRAG TO MOVE"));
    }

    [Fact]
    public void TheCameraClosesInOnAClashWithEveryFighterInThePicture()
    {
        game.AtFight(2, Melee(1), Flier(1)).Run(1);
        var camera = Camera.Main!;
        // The view is noted before the clash, as the camera must come back to exactly this once
        // the group has fallen.
        var roamingView = (camera.FieldOfView, Flow.fightingCameraFollow.offset);
        var group = game.EngageNextGroup();
        var fighters = game.Army.Concat(ZevoFighting.Of(group.AllActiveDinosInGroup)).ToList();
        // Both sides get the same high stats so that the clash is still going on after the four
        // seconds, with each fighter there to be looked for in the picture.
        fighters.ForEach(dino => dino.SetupZevoStats(1000));
        game.Run(4);

        Assert.True(camera.FieldOfView < roamingView.FieldOfView);
        Assert.All(fighters, dino => Assert.True(Screen.Area.Contains(camera.WorldToScreen(dino.ShownPlace).XY)));

        TestGame.Slay(group);
        game.Run(4);
        Assert.Equal(roamingView.FieldOfView, camera.FieldOfView, tolerance: 0.01);
        Assert.InRange(Vector3.Distance(roamingView.offset, Flow.fightingCameraFollow.offset), 0, 0.01);
    }

    [Fact]
    public void AClashHoldsTheLeaderHalfwayUntilTheGroupFalls()
    {
        game.AtFight(2, Melee(25), Flier(25)).Run(1);
        var leader = Flow.leaderInstance.Object;
        // This has to be worked out before the clash starts, since engaging moves the leader. With
        // the leader at Z 0 and the group at Z 10 it would be Z 5.
        var midpoint = (leader.Position + game.Groups[0].Object.Position) / 2;
        var group = game.EngageNextGroup();

        // No time passes between engaging and these checks, so the leader must be hidden and
        // moved, and the bars shown, within the call itself.
        Assert.Equal((false, midpoint), (leader.Active, leader.Position));
        Assert.Equal(midpoint + Vector3.Back * 2, Flow.fightingCameraFollow.TargetPosition);
        Assert.Equal((true, true), (Bars.player.IsShown, Bars.enemy.IsShown));

        game.RunUntil(() => group.GroupIsDefeated);
        game.Run(1);
        Assert.True(leader.Active);
        Assert.Equal(midpoint, Flow.fightingCameraFollow.TargetPosition);
        Assert.Equal((false, 0), (Bars.enemy.IsShown, Bars.enemy.fillBar.FillAmount));
        // One group of the level has fallen, so the first node is clear and the second is not.
        Assert.Equal([true, false], game.Running<FightingProgressBar>().Single().totalNodes.Take(2).Select(node => node.isClear));
    }

    [Fact]
    public void TheBarsPutUpWithNoGroupAndWithAGroupThatHasNoHitPoints()
    {
        // A modifier of 0 leaves the enemies without hit points, so the bar's share would be 0 /
        // 0. The test expects an empty bar, not NaN.
        game.SetRemote(RemoteKeys.EnemiesHPModifier, 0);
        game.AtFight(2, Melee(3));
        FightManager.instance.fightingUI.Unbind();

        var group = game.EngageNextGroup();
        game.Run(0.3f);

        Assert.Equal((true, 0), (Bars.enemy.IsShown, Bars.enemy.fillBar.FillAmount));
        game.RunUntil(() => group.GroupIsDefeated);
        Assert.False(Bars.enemy.IsShown);
    }

    [Fact]
    public void AMarkerShowsTheWayWhileNoEnemyIsInView()
    {
        game.AtFight(2, Melee(3)).Run(1);
        var marker = game.Running<EnemyPointer>().Single().marker;
        Assert.False(marker.Active);

        // Forty units to the left puts the groups out of the picture, so the marker must appear
        // near the left edge, between pixels 50 and 200.
        game.Groups.ForEach(group => group.Object.Position += Vector3.Left * 40);
        game.Step(2);
        Assert.True(marker.Active);
        Assert.InRange(Ui.PixelOf(marker).X, 50, 200);
    }

    /// <summary>
    /// The row (false, true) is left out on purpose of the rule tested next: with a video to be
    /// had, the army's fall brings a revive offer and is not yet an ending.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheFirstEndingStandsWhenBothSidesFall(bool enemiesFallFirst, bool hasVideo)
    {
        game.SetRemote(RemoteKeys.NonOpenWorldEasyFights, true);
        if (!hasVideo) game.Outages = Outage.AdFill;
        game.AtFight(2, Melee(3));
        List<bool> gameOvers = [];
        Flow.GameOver += gameOvers.Add;

        // Under the easy fights no group has to be engaged first, so the blows count at once. The
        // last Slay makes the second side fall after the ending, which must change nothing.
        if (enemiesFallFirst) Slay(game.Groups[0]);
        Slay(game.Army);
        Slay(game.Groups[0]);
        game.Run(2);

        // The event comes once, and its true does not mean a win: the row in which the army falls
        // first expects it as well. HasWon tells the outcome, and a loss shows a WinZevoPopup too.
        Assert.Equal([true], gameOvers);
        Assert.Equal(enemiesFallFirst, Flow.HasWon);
        Assert.IsType<WinZevoPopup>(Assert.Single(game.Running<BasePopUp>()));
        Assert.Equal(enemiesFallFirst ? 1 : 0, game.DesignEvents("Fight_World_Complete").Count);
        Assert.Equal(enemiesFallFirst ? 0 : 1, game.DesignEvents("Fight_Fail").Count);
    }

    [Fact]
    public void ALateShotThatWinsTheLevelWithdrawsTheReviveOffer()
    {
        game.SetRemote(RemoteKeys.NonOpenWorldEasyFights, true);
        game.AtFight(2, Flier(3));
        // With a video available the army's fall only opens the offer, so the level can still be
        // won by a shot that lands later.
        Slay(game.Army);
        Assert.IsType<RewardVideoOnLose>(UIService.Instance.CurrentActivePopup);

        Slay(game.Groups[0]);
        game.Run(2);
        Assert.True(Flow.HasWon);
        Assert.IsType<WinZevoPopup>(Assert.Single(game.Running<BasePopUp>()));
    }

    [Fact]
    public void TheGentleSecondLevelIsFoughtAtOnceUnderTheRunnersCamera()
    {
        game.SetRemote(RemoteKeys.SlowerFeaturesPerLevel, true);
        game.InLevel(2).ReachBoard(Melee(6), Melee(5));
        // Combat is on as soon as the army leaves the board, without EngageNextGroup.
        Assert.True(game.Maps.InCombat);

        game.RunUntil(() => Flow.HasWon);
        Assert.Equal(game.Board.mergeCameraPosition.Position, Camera.Main!.Object.Position);
    }

    [Fact]
    public void AnEmptyBoardLosesTheLevelWithoutAnOfferToReviveTheRunner()
    {
        // With the revive switched on, the plain lose popup shows that the empty board itself
        // rules out the offer.
        game.SetRemote(RemoteKeys.ReviveInTrackRV, true);
        // The board is emptied only after it has been reached, so that play is pressed with no
        // dino to send.
        game.AtMergeBoard(2, Melee(3)).Board.allDinos.Clear();
        game.Click(game.MergeScreen.playButton);
        game.RunUntil(() => UIService.Instance.ArePopupsOpen);
        Assert.Equal(Flow.losePopup.Name, UIService.Instance.CurrentActivePopup!.Object.Name);
    }

    [Fact]
    public void AlliesJoinAnArmyWhoseFirstDinoIsGone()
    {
        game.AtFight(2, Melee(3));
        // Newcomers can't take their place from a first dino here. The ally starts 4 units ahead
        // and must come within 1.5 of the leader.
        game.Army.Clear();
        var ahead = Flow.leaderInstance.Object.Position + Vector3.Forward * 4;
        var ally = DinoTemplates.Walker.Instantiate(ahead, Quaternion.Identity);
        ally.Setup(2);
        FightManager.instance.AddToPlayerGroup([ally.fightComponent]);
        game.Run(2.5f);

        Assert.Equal([ally.fightComponent], game.Army);
        Assert.Contains(ally, game.Board.allDinos);
        Assert.InRange(Vector3.Distance(ally.Object.Position, Flow.leaderInstance.Object.Position), 0, 1.5);
    }
}
