/*
 * Plays one open-world map to its end: the caged boss refuses to fight, the other groups fall, the
 * cage opens, and beating the boss leads to the next map. LeaveResult waits for the win popup and
 * sees the reload through.
 */
using Zevo.Game.Fight.Results;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.OpenWorld;

public class MapPlayTests
{
    [Fact]
    public void TheBossLeavesItsCageWhenTheOthersHaveFallenAndItsDefeatOpensTheNextMap()
    {
        using var game = new TestGame().WithMap(1).InLevel(2).SetOut(Melee(15), Melee(14));
        // The boss is the last group; the refusals are counted from the event subscribed below.
        var (boss, refusals) = (game.Groups[^1], 0);
        game.Maps.CurrentOpenWorldMap.OnAnyEnemyGroupFailedToEngaged += () => refusals++;
        Assert.False(boss.TryEngageFight());
        Assert.Equal((1, true), (refusals, boss.BossCage.Object.Active));

        foreach (var group in game.Groups[..^1])
        {
            game.MarchInto(group);
            // Refused while this fight is already running, and again below once the group is
            // defeated.
            Assert.False(group.TryEngageFight());
            game.RunUntil(() => group.GroupIsDefeated);
            Assert.False(group.TryEngageFight());
        }

        var leader = Gameplay.instance.leaderInstance;
        // The way to the boss is still closed at this point, until the cage has opened.
        Assert.False(WalkableSurface.Current!.CanReach(leader.Object.Position, boss.Object.Position));
        game.Run(2.5f);
        // The leader is held while the view goes to the cage, and must be free again within 2.2
        // seconds of the checks here.
        Assert.True(boss.BossCage.animator.IsIn("OpenCage") && !leader.Enabled);
        Assert.InRange(Vector2.Distance(PixelAt(boss.Object.Position + Vector3.Up), Screen.Center), 0, 150);
        game.RunUntil(() => leader.Enabled, atMostSeconds: 2.2f);

        game.MarchInto(boss);
        LeaveResult(game);
        Assert.Equal((2, 3), (game.Maps.OpenWorldCurrentMapIndex, Gameplay.ShownLevel));
        // These are the groups of the new map, so none may carry over a defeat.
        Assert.DoesNotContain(game.Groups, group => group.GroupIsDefeated);
    }

    static void LeaveResult(TestGame game)
    {
        game.RunUntil(() => UIService.Instance.CurrentActivePopup is WinZevoPopup popup && game.CanClick(popup.continueButton), 90);
        game.Click(((WinZevoPopup)UIService.Instance.CurrentActivePopup!).continueButton);
        // Waiting for the reload to begin keeps WaitForLevel from accepting the level that was
        // just won.
        game.RunUntil(() => GameManager.Instance.IsReloading);
        game.WaitForLevel();
    }
}
